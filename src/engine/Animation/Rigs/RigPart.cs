namespace Quillora.Engine;

/// <summary>One group of a rig's SVG file, in the file's own coordinates (y down).</summary>
sealed class RigPart
{
    public required int Index { get; init; }
    public required RigPart? Parent { get; init; }
    public required RigPartKind Kind { get; init; }
    public required string Name { get; init; }

    /// <summary>The number of <see cref="Name"/>. A part and its stand-ins in other skins share it, and so move as one.</summary>
    public required int NameIndex { get; init; }

    /// <summary>The only skin that has this part, or null.</summary>
    public required string? Skin { get; init; }

    public required bool Hidden { get; init; }
    public required Vector2 Pivot { get; init; }
    public required Matrix3x2 Setup { get; init; }

    public List<RigPart> Children { get; } = [];

    public bool HasAttachments { get; set; }

    public bool IsIn(string? skin)
    {
        if (Skin is not null) return Skin == skin;
        if (skin is null || Parent is null) return true;
        foreach (var sibling in Parent.Children)
        {
            if (sibling.Skin == skin && sibling.NameIndex == NameIndex) return false;
        }
        return true;
    }
}
