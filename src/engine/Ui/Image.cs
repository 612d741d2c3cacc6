using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// Fills its node's rectangle with a picture or, with none, with a plain or rounded box of its colour. A node that was
/// given no size takes the picture's.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Visual
{
    static readonly SKPaint BorderPaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };

    [NotCloned] SKPath? wedge;
    (float Sweep, Rect Area) wedgeShape;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shows the picture as large as fits, undistorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The scale of a sliced picture's borders.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Rounds a plain box. Half its height or more makes a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The colour of a line along the inside of a plain box's edge.</summary>
    public Color Border { get; set; }

    public float BorderWidth { get; set; } = 4;

    public override Rect LocalBounds
    {
        get
        {
            var box = Node.Rect.Local;
            if (Sprite is null) return box;
            if (IsUnsized) return new Rect(-Node.Rect.Pivot * NativeSize, NativeSize);
            if (!KeepsAspect || Sprite.Bounds.IsEmpty) return box;
            var room = box.Size / Sprite.Size;
            var size = Sprite.Size * MathF.Min(room.X, room.Y);
            return new Rect(-Node.Rect.Pivot * size, size);
        }
    }

    /// <summary>The shade that the control around it asks for. It is kept apart so that a game's own colour survives.</summary>
    internal Color ControlTint { get; set; } = Color.White;

    bool IsUnsized => Node.Rect is { SizeDelta: { X: 0, Y: 0 }, Anchor: var anchor } && anchor.Min == anchor.Max;

    Vector2 NativeSize => (Sprite?.Size ?? default) * UnitsPerPixel;

    /// <summary>Gives the node the picture's own size.</summary>
    public void UseNativeSize() => Node.Rect.Size = NativeSize;

    protected override void OnAttached() => _ = Node.Rect;

    protected override void OnCreated()
    {
        if (IsUnsized) UseNativeSize();
    }

    protected override void OnDestroyed() => wedge?.Dispose();

    protected internal override void Prepare(Warmup warmup)
    {
        if (Sprite is null || Sprite.Bounds.IsEmpty) return;
        var stretch = IsUnsized ? Vector2.One : LocalBounds.Size / (Sprite.Size * warmup.UnitsPerPixel(this));
        warmup.Need(Sprite, Sprite.Slice is null ? MathF.Max(stretch.X, stretch.Y) : SliceScale);
    }

    protected internal override void Draw(Painter painter)
    {
        var area = LocalBounds;
        if (Fill <= 0 || area.IsEmpty) return;
        // A dial's wedge reaches far past the box, and the whole of its soft edge has to be drawn alike.
        var isDial = Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise;
        painter.Mention(null, isDial ? area.Grown(area.Size.Length()) : area, new Vector4(Fill, (float)FillDirection, CornerRadius, BorderWidth),
            BorderColour(painter), hasSoftEdges: isDial || (Sprite is null && Border.A > 0));
        int saved = painter.Canvas.Save();
        if (Fill < 1) ClipToFill(painter.Canvas, area);
        if (Sprite is null) DrawBox(painter, area);
        else painter.Draw(Sprite, area, Color * ControlTint, SliceScale * UnitsPerPixel);
        painter.Canvas.RestoreToCount(saved);
    }

    void DrawBox(Painter painter, Rect area)
    {
        float radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        // The box ends under the middle of its border, or its soft edge would show as a fringe around it.
        float inset = Border.A > 0 ? BorderWidth / 2 : 0;
        (area, radius) = (area.Grown(-inset), MathF.Max(radius - inset, 0));
        painter.Fill(area, Color * ControlTint, radius);
        if (inset == 0) return;

        BorderPaint.Color = BorderColour(painter).ToSkia();
        BorderPaint.StrokeWidth = BorderWidth;
        painter.Canvas.DrawRoundRect(area.X, area.Y, area.Width, area.Height, radius, radius, BorderPaint);
    }

    Color BorderColour(Painter painter) => Border * ControlTint * Color.White.WithAlpha(Alpha * painter.Alpha);

    void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            canvas.ClipPath(Wedge(area, Fill * (FillDirection == FillDirection.Clockwise ? -360 : 360)), antialias: true);
            return;
        }
        var (width, height) = (area.Width * Fill, area.Height * Fill);
        canvas.ClipRect(FillDirection switch
        {
            FillDirection.Rightwards => SKRect.Create(area.Left, area.Bottom, width, area.Height),
            FillDirection.Leftwards => SKRect.Create(area.Right - width, area.Bottom, width, area.Height),
            FillDirection.Upwards => SKRect.Create(area.Left, area.Bottom, area.Width, height),
            _ => SKRect.Create(area.Left, area.Top - height, area.Width, height),
        });
    }

    SKPath Wedge(Rect area, float sweep)
    {
        if (wedge is not null && wedgeShape == (sweep, area)) return wedge;
        var around = area.Grown(area.Size.Length());
        using var path = new SKPathBuilder();
        path.MoveTo(area.Centre.X, area.Centre.Y);
        path.ArcTo(SKRect.Create(around.X, around.Y, around.Width, around.Height), 90, sweep, forceMoveTo: false);
        wedge?.Dispose();
        wedgeShape = (sweep, area);
        return wedge = path.Detach();
    }
}
