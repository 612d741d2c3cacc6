namespace Quillora.Engine;

/// <summary>Shows a picture with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>A size in local units to stretch the picture to. A picture with slice borders keeps those as they are.</summary>
    public Vector2? Size { get; set; }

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

    /// <summary>A node that only shows a picture, named after it.</summary>
    public static Node Of(Sprite sprite, int sortingOrder = 0, params ReadOnlySpan<IPart?> parts) =>
        new Node(sprite.Name, new SpriteView(sprite) { SortingOrder = sortingOrder }).With(parts);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null) return;
        painter.Matrix = Flip * painter.Matrix;
        if (Size is null) painter.Draw(Sprite, Matrix3x2.CreateScale(UnitsPerPixel), Color);
        else painter.Draw(Sprite, Area, Color, borderScale: UnitsPerPixel);
    }

    protected internal override void Prepare(Warmup warmup) => warmup.Need(Sprite);
}
