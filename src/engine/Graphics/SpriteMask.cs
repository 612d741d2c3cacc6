namespace Quillora.Engine;

/// <summary>An unseen picture. World visuals that ask for <see cref="Masking"/> show only inside or outside such shapes.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    internal static List<SpriteMask> Running { get; } = [];

    /// <summary>A mask inside a sorting group cuts only that group's visuals.</summary>
    internal bool AppliesTo(Visual visual) => Node.FindAbove<SortingGroup>() is not { } group || visual.Node.IsWithin(group.Node);

    /// <summary>Whether it cuts that visual: it applies to it, and its picture overlaps the visual's.</summary>
    internal bool Reaches(Visual visual)
    {
        if (Sprite is null || !AppliesTo(visual)) return false;
        var (scale, box) = (visual.UnitsPerPixel, Sprite.Bounds);
        var shape = new Rect(box.X * scale, box.Y * scale, box.Width * scale, box.Height * scale);
        return shape.Transformed(Node.PlaneMatrix).Overlaps(visual.WorldBounds);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
