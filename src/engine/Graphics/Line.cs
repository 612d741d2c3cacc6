using SkiaSharp;

namespace Quillora.Engine;

/// <summary>A round-ended line through points in its node's space.</summary>
public sealed class Line : Visual
{
    static readonly SKPaint Stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    public List<Vector2> Points { get; init; } = [];

    /// <summary>In local units.</summary>
    public float Width { get; set; } = 0.1f;

    public override Rect LocalBounds
    {
        get
        {
            if (Points.Count == 0) return default;
            var bounds = new Rect(Points[0], Vector2.Zero);
            foreach (var point in Points) bounds = bounds.Union(new Rect(point, Vector2.Zero));
            return bounds.Grown(Width / 2);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        Stroke.Color = Color.WithAlpha(Alpha * painter.Alpha).ToSkia();
        Stroke.StrokeWidth = Width;
        var canvas = painter.Canvas;
        for (var i = 1; i < Points.Count; i++) canvas.DrawLine(Points[i - 1].X, Points[i - 1].Y, Points[i].X, Points[i].Y, Stroke);
    }
}
