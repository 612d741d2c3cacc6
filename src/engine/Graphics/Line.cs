/*
 * Each pair of neighbouring points becomes its own segment, which Draw either mentions to a
 * looking painter or strokes on the canvas.
 */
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
        var colour = Color.WithAlpha(Alpha * painter.Alpha);
        // All lines share this paint, so colour and width are set anew before any segment is
        // stroked.
        Stroke.Color = colour.ToSkia();
        Stroke.StrokeWidth = Width;
        // Fewer than two points draw nothing.
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            // The ends go in as values because the area alone can't tell (0,0)–(1,1) from
            // (0,1)–(1,0); a changed width shows in the area.
            if (painter.IsLooking) painter.Mention(null, Rect.Between(from, to).Grown(Width / 2), new Vector4(from.X, from.Y, to.X, to.Y), colour, hasSoftEdges: true);
            else painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke);
        }
    }
}
