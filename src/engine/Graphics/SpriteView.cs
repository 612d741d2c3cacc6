namespace Quillora.Engine;

/// <summary>Shows a picture with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>A size in local units to stretch the picture to. A picture with slice borders keeps those as they are.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Hides the picture where it says so. Stretched over the whole picture, it ignores slice borders.</summary>
    public EraseMask? Mask { get; set; }

    public override Rect LocalBounds => Area.Transformed(Flip);

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    Rect Area
    {
        get
        {
            if (Sprite is null) return default;
            var size = Size ?? Sprite.Size * UnitsPerPixel;
            return new Rect(-Sprite.Pivot * size, size);
        }
    }

    /// <summary>Where a world point lies on the mask, in its texels; beyond its edges for a point off the picture.</summary>
    public Vector2 TexelAt(Vector2 point)
    {
        if (Mask is null || Area.IsEmpty) return default;
        var local = Vector2.Transform(Node.ToLocal(point), Flip);
        return (local - Area.Min) / Area.Size * new Vector2(Mask.Width, Mask.Height);
    }

    /// <summary>A node that only shows a picture, named after it.</summary>
    public static Node Of(Sprite sprite, int sortingOrder = 0, params ReadOnlySpan<IPart?> parts) =>
        new Node(sprite.Name, new SpriteView(sprite) { SortingOrder = sortingOrder }).With(parts);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null) return;
        painter.Matrix = Flip * painter.Matrix;
        if (Mask is not null) painter.Draw(Sprite, Size is null ? Matrix3x2.CreateScale(UnitsPerPixel) : Stretch(Sprite, Area), Color, Mask);
        else if (Size is null) painter.Draw(Sprite, Matrix3x2.CreateScale(UnitsPerPixel), Color);
        else painter.Draw(Sprite, Area, Color, borderScale: UnitsPerPixel);
    }

    static Matrix3x2 Stretch(Sprite sprite, Rect area) =>
        Matrix3x2.CreateTranslation(-sprite.Bounds.Min) * Matrix3x2.CreateScale(area.Size / sprite.Size) * Matrix3x2.CreateTranslation(area.Min);

    protected internal override void Prepare(Warmup warmup)
    {
        if (Sprite is null) return;
        // Stretched to a size, it is shown at that size; slice borders keep their own.
        var stretch = Size is { } size && Sprite.Slice is null && Sprite.Size.X > 0 && Sprite.Size.Y > 0
            ? Vector2.Abs(size / (Sprite.Size * warmup.UnitsPerPixel(this)))
            : Vector2.One;
        warmup.Need(Sprite, MathF.Max(stretch.X, stretch.Y));
    }
}
