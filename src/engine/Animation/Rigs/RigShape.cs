using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Quillora.Engine;

/// <summary>The bones, slots, attachments and pictures of one rig file, shared by all rigs that show it.</summary>
sealed class RigShape : IShared
{
    const string SkinMark = "--";

    static readonly ConditionalWeakTable<SvgFile, RigShape> Shapes = [];
    static readonly HashSet<string> NotDrawn =
        ["defs", "title", "desc", "metadata", "style", "clipPath", "mask", "symbol", "pattern", "linearGradient", "radialGradient"];

    readonly ConditionalWeakTable<RigAnimation, RigMotion> motions = [];
    readonly Dictionary<string, int> names = [];
    readonly SvgFile file;

    RigShape(SvgFile file)
    {
        this.file = file;
        Origin = PivotOf(file.Root) ?? new(file.Page.MidX, file.Page.Bottom);
        Read(file.Root, null);

        SetupAttachments = new string?[NameCount];
        foreach (var slot in Parts.Where(part => part.Kind == RigPartKind.Slot).OrderBy(part => part.Skin is null))
        {
            SetupAttachments[slot.NameIndex] = slot.Hidden ? null
                : slot.HasAttachments ? slot.Children.Find(IsSetupAttachment)?.Name
                : slot.Name;
        }
    }

    /// <summary>The point of the file that lies on the rig's node.</summary>
    public Vector2 Origin { get; }

    /// <summary>Parents come before their children.</summary>
    public List<RigPart> Parts { get; } = [];

    /// <summary>Each run of drawing between named groups, in draw order.</summary>
    public List<(RigPart Part, Sprite Sprite)> Pictures { get; } = [];

    /// <summary>By part: how many pictures are drawn up to the end of the part and all within it.</summary>
    public List<int> PictureEnds { get; } = [];

    /// <summary>By name index.</summary>
    public string?[] SetupAttachments { get; }

    public int NameCount => names.Count;

    public string Address => file.Address;

    /// <summary>The shape at an address. A missing one is a fault, and has no parts.</summary>
    public static RigShape Load(string address)
    {
        if (SvgFile.Find(address) is { } file) return Shapes.GetValue(file, static file => new(file));
        Log.Fault($"There is no rig \"{address}\" in the loaded bundles.");
        return new(new SvgFile(address, "<svg/>"));
    }

    public RigMotion Bind(RigAnimation animation)
    {
        if (!motions.TryGetValue(animation, out var motion)) motions.Add(animation, motion = new(animation, this));
        return motion;
    }

    /// <summary>The part of this kind and name that the skin uses, or else any.</summary>
    public RigPart? Find(RigPartKind kind, string name, string? skin = null)
    {
        RigPart? found = null;
        foreach (var part in Parts)
        {
            if (part.Kind == kind && part.Name == name && (found is null || (skin is not null && part.Skin == skin))) found = part;
        }
        return found;
    }

    public int Bone(string name, string user) => IndexOf(Find(RigPartKind.Bone, name), "bone", name, user);

    public int Slot(string name, string user) => IndexOf(Find(RigPartKind.Slot, name), "slot", name, user);

    public int BoneOrSlot(string name, string user) =>
        IndexOf(Find(RigPartKind.Bone, name) ?? Find(RigPartKind.Slot, name), "bone or slot", name, user);

    /// <summary>The full name of a slot's attachment, which may be given without the slot's name in front.</summary>
    public string? Attachment(int slot, string? name, string user)
    {
        if (name is null) return null;
        foreach (var part in Parts)
        {
            if (part.Kind == RigPartKind.Slot && part.NameIndex == slot && !part.HasAttachments && part.Name == name) return name;
            if (part.Kind == RigPartKind.Attachment && part.Parent!.NameIndex == slot && AnswersTo(part, name)) return part.Name;
        }
        IndexOf(null, "attachment", name, user);
        return null;
    }

    /// <summary>Whether a slot has an attachment of this name, with or without the slot's name in front, in the skin.</summary>
    public bool HasAttachment(string slot, string name, string? skin)
    {
        if (Find(RigPartKind.Slot, slot) is not { } found) return false;
        foreach (var part in Parts)
        {
            if (part.Skin is not null && part.Skin != skin) continue;
            if (part.Kind == RigPartKind.Slot && part.NameIndex == found.NameIndex && !part.HasAttachments && part.Name == name) return true;
            if (part.Kind == RigPartKind.Attachment && part.Parent!.NameIndex == found.NameIndex && AnswersTo(part, name)) return true;
        }
        return false;
    }

    static bool AnswersTo(RigPart attachment, string name)
    {
        var slot = attachment.Parent!.Name;
        return attachment.Name == name
            || (attachment.Name.StartsWith(slot, StringComparison.Ordinal)
                && attachment.Name.AsSpan(slot.Length) is ['-', .. var rest] && rest.SequenceEqual(name));
    }

    static bool IsSetupAttachment(RigPart part) =>
        part is { Kind: RigPartKind.Attachment, Hidden: false } && part.Skin == part.Parent!.Skin;

    static Vector2? PivotOf(XElement element) => SvgFile.Numbers(element, "data-pivot") switch
    {
        [] => null,
        [var x, var y] => new(x, y),
        _ => throw new FormatException($"The pivot of \"{NameOf(element)}\" is not two numbers."),
    };

    static bool IsHidden(XElement element) => (string?)element.Attribute("display") == "none";

    static string? NameOf(XElement element) =>
        element.Name.LocalName == "g" ? (string?)element.Attribute("data-name") ?? (string?)element.Attribute("id") : null;

    int IndexOf(RigPart? part, string what, string name, string user)
    {
        if (part is null) Log.Fault($"{user} finds no {what} \"{name}\" in the rig \"{Address}\".");
        return part?.NameIndex ?? -1;
    }

    void Read(XElement group, RigPart? parent)
    {
        var part = AddPart(group, parent);
        List<XElement> run = [];
        foreach (var child in group.Elements().Where(child => !NotDrawn.Contains(child.Name.LocalName)))
        {
            if (child.DescendantsAndSelf().All(element => NameOf(element) is null))
            {
                if (!IsHidden(child)) run.Add(child);
                continue;
            }
            CutRun();
            Read(child, part);
        }
        CutRun();
        PictureEnds[part.Index] = Pictures.Count;

        void CutRun()
        {
            if (run.Count > 0) Pictures.Add((part, file.Cut(part.Name, run, keepsTransform: run.Contains)));
            run = [];
        }
    }

    RigPart AddPart(XElement group, RigPart? parent)
    {
        var fullName = NameOf(group);
        var (name, skin) = fullName?.Split(SkinMark, 2) is [var plain, var suffix] ? (plain, suffix) : (fullName ?? "", null);
        var pivot = PivotOf(group);
        var kind = fullName is null ? RigPartKind.Group
            : pivot is not null ? RigPartKind.Bone
            : parent?.Kind == RigPartKind.Slot ? RigPartKind.Attachment
            : RigPartKind.Slot;
        names.TryAdd(name, names.Count);

        var part = new RigPart
        {
            Index = Parts.Count,
            Parent = parent,
            Kind = kind,
            Name = name,
            NameIndex = names[name],
            Skin = skin,

            // The group that begins a skin is hidden only for the sake of plain viewers.
            Hidden = IsHidden(group) && (skin is null || skin == parent?.Skin),
            Pivot = pivot ?? Vector2.Zero,
            Setup = SvgTransform.Parse((string?)group.Attribute("transform")),
        };
        Parts.Add(part);
        PictureEnds.Add(0);
        parent?.Children.Add(part);
        if (kind == RigPartKind.Attachment) parent!.HasAttachments = true;
        return part;
    }
}
