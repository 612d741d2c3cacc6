using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>An SVG document, from which sprites are cut: the whole page, a sheet's groups, or the parts of a rig.</summary>
public sealed partial class SvgFile : IShared
{
    /// <summary>Half the side of the page that cuts are drawn on, so that nothing falls off its edge.</summary>
    const int Reach = 16384;

    static readonly string[] PageAttributes = ["width", "height", "viewBox"];

    readonly Dictionary<string, XElement> byId = [];
    readonly Dictionary<string, Sprite> groups = [];

    public SvgFile(string address, string xml, Bundle? source = null) : this(address, XElement.Parse(xml), source) { }

    SvgFile(string address, XElement root, Bundle? source)
    {
        (Address, Source, Root) = (address, source, root);
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id) byId.TryAdd(id, element);
        }
        Page = Numbers(Root, "viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : SKRect.Create(Numbers(Root, "width").FirstOrDefault(), Numbers(Root, "height").FirstOrDefault());
    }

    public string Address { get; }

    /// <summary>The bundle that it was read from.</summary>
    public Bundle? Source { get; }
    public XElement Root { get; }

    /// <summary>The view box, with y down as in the file.</summary>
    public SKRect Page { get; }

    /// <summary>The whole page as one sprite. Its margins count for its size, but cost nothing to draw.</summary>
    public Sprite Whole => field ??= Describe(Root, Address[(Address.LastIndexOf('/') + 1)..], WholePage, Page);

    /// <summary>The ids of the top-level groups: a sheet's sprites.</summary>
    public IEnumerable<string> GroupIds =>
        Root.Elements(Root.Name.Namespace + "g").Select(group => group.Attribute("id")?.Value).OfType<string>();

    /// <summary>The file at an address such as "kit/cast/capz", or null.</summary>
    public static SvgFile? Find(string address)
    {
        var path = Assets.PathOf(address, "art", ".svg");
        // Every picture cut from it holds it, so it is kept while any of them is on the stage or in a template.
        return Assets.Cached(path, bytes => Parse(address, bytes, Assets.SourceOf(path)), whileUsed: true);
    }

    internal static bool IsFile(string path) => Assets.AddressOf(path, "art", ".svg") is not null;

    /// <summary>Parses a file of a bundle that is being prepared, on the calling thread.</summary>
    internal static void Precache(Bundle bundle, string path) =>
        Assets.Precache(bundle, path, bytes => Parse(Assets.AddressOf(path, "art", ".svg")!, bytes, bundle));

    // From the bytes, which spares a copy of the whole text.
    static SvgFile Parse(string address, byte[] bytes, Bundle? source) =>
        new(address, XElement.Load(new MemoryStream(bytes, writable: false)), source);

    /// <summary>The numbers in an attribute such as data-pivot; none if it is absent.</summary>
    public static float[] Numbers(XElement element, string attribute) =>
        [.. Number().Matches(element.Attribute(attribute)?.Value ?? "").Select(match => float.Parse(match.ValueSpan))];

    /// <summary>One sprite of a sheet. The group's own transform only lays it out on the sheet, and is left out.</summary>
    public Sprite? Group(string id)
    {
        if (groups.TryGetValue(id, out var known)) return known;
        if (!byId.TryGetValue(id, out var group)) return null;
        SKRect? box = Numbers(group, "data-box") is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : null;
        return groups[id] = Describe(group, id, () => Extract([group], keepsTransform: element => element != group), box);
    }

    /// <summary>
    /// A sprite of some elements, with its pivot at the origin of their coordinates. They inherit their ancestors' styles;
    /// <paramref name="keepsTransform"/> says which of them and of the ancestors keep their transforms. A display="none"
    /// on them or above them is ignored.
    /// </summary>
    public Sprite Cut(string name, IReadOnlyList<XElement> elements, Func<XElement, bool> keepsTransform) =>
        new(name, new Picture($"{Address}#{name}", () => Extract(elements, keepsTransform), box: null) { Source = Source }, SKPoint.Empty);

    Sprite Describe(XElement element, string name, Func<string> source, SKRect? box)
    {
        Vector4? slice = Numbers(element, "data-slice") is { Length: 4 } borders ? new Vector4(borders) : null;
        SKPoint? pivot = Numbers(element, "data-pivot") is [var x, var y] ? new SKPoint(x, y) : null;
        return new Sprite(name, new Picture($"{Address}#{name}", source, box, isCropped: slice is null) { Source = Source }, pivot, slice);
    }

    string WholePage()
    {
        var page = new XElement(Root);
        page.SetAttributeValue("width", Page.Width);
        page.SetAttributeValue("height", Page.Height);
        return page.ToString(SaveOptions.DisableFormatting);
    }

    string Extract(IReadOnlyList<XElement> elements, Func<XElement, bool> keepsTransform)
    {
        var page = new XElement(Root.Name, Root.Attributes().Where(attribute => !PageAttributes.Contains(attribute.Name.LocalName)));
        page.SetAttributeValue("width", 2 * Reach);
        page.SetAttributeValue("height", 2 * Reach);
        page.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");

        var shells = new Dictionary<XElement, XElement> { [Root] = page };
        foreach (var element in elements) ShellOf(element.Parent).Add(Shown(element, new XElement(element)));
        page.AddFirst(Root.Descendants(Root.Name.Namespace + "style"));
        page.AddFirst(DefinitionsFor(page));
        return page.ToString(SaveOptions.DisableFormatting);

        XElement ShellOf(XElement? ancestor)
        {
            if (shells.TryGetValue(ancestor ?? Root, out var shell) || ancestor is null) return shell ?? page;
            shell = shells[ancestor] = Shown(ancestor, new XElement(ancestor.Name, ancestor.Attributes().Where(a => a.Name != "id")));
            ShellOf(ancestor.Parent).Add(shell);
            return shell;
        }

        XElement Shown(XElement original, XElement copy)
        {
            copy.SetAttributeValue("display", null);
            if (!keepsTransform(original)) copy.SetAttributeValue("transform", null);
            return copy;
        }
    }

    /// <summary>Copies of everything that the page refers to and does not hold, and of what that refers to in turn.</summary>
    XElement DefinitionsFor(XElement page)
    {
        var definitions = new XElement(Root.Name.Namespace + "defs");
        var present = new HashSet<string>();
        var pending = new Queue<XElement>();
        Take(page);
        while (pending.TryDequeue(out var holder))
        {
            var values = holder.DescendantsAndSelf().SelectMany(e => e.Attributes().Select(a => a.Value).Append(e.HasElements ? "" : e.Value));
            foreach (var id in values.Where(value => value.Contains('#')).SelectMany(value => Reference().Matches(value)))
            {
                if (present.Contains(id.Groups[1].Value) || !byId.TryGetValue(id.Groups[1].Value, out var definition)) continue;
                definitions.Add(new XElement(definition));
                Take(definition);
            }
        }
        return definitions;

        void Take(XElement element)
        {
            present.UnionWith(element.DescendantsAndSelf().Attributes("id").Select(id => id.Value));
            pending.Enqueue(element);
        }
    }

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    [GeneratedRegex("""(?:^|url\(\s*['"]?)#([^\s'")]+)""")]
    private static partial Regex Reference();
}
