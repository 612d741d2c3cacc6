namespace Quillora.Engine;

/// <summary>
/// The scenes and templates of the app itself, or of one bundle. A bundle's exist only while it is loaded, so two games
/// may use the same names.
/// </summary>
public sealed class Catalogue
{
    static readonly Dictionary<string, Catalogue> OfBundles = new(StringComparer.OrdinalIgnoreCase);

    readonly OrderedDictionary<string, Func<IEnumerable<Node>>> scenes = [];
    readonly Dictionary<string, Func<Node>> templates = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What is always there.</summary>
    public static Catalogue App { get; } = new();

    public IReadOnlyList<string> SceneNames => scenes.Keys;

    public static void Install(IModule module) => module.Register(App);

    /// <summary>Whether a scene of that name could be loaded now.</summary>
    public static bool HasScene(string name) => FindScene(name) is not null;

    /// <summary>The template of that name in the app or a loaded bundle, or null.</summary>
    public static Template? FindTemplate(string name) => Available().Select(c => c.OwnTemplate(name)).FirstOrDefault(t => t is not null);

    /// <summary>The catalogue of the bundle whose file has that name.</summary>
    public Catalogue InBundle(string fileName) =>
        OfBundles.TryGetValue(fileName, out var known) ? known : OfBundles[fileName] = new Catalogue();

    /// <summary>Registers a scene by the builder of its top-level nodes.</summary>
    public Catalogue Scene(string name, Func<IEnumerable<Node>> build)
    {
        scenes[name] = build;
        return this;
    }

    public Catalogue Template(string name, Func<Node> build)
    {
        templates[name] = build;
        return this;
    }

    internal static Func<IEnumerable<Node>>? FindScene(string name) =>
        Available().Select(c => c.scenes.GetValueOrDefault(name)).FirstOrDefault(build => build is not null);

    internal Template? OwnTemplate(string name) => templates.TryGetValue(name, out var build) ? new Template(name, build) : null;

    static IEnumerable<Catalogue> Available() => Assets.Bundles.Reverse().Select(bundle => bundle.Catalogue).Append(App);
}
