using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// Keeps a label's bitmap. While the label grows or shrinks the old one is stretched; once its size has settled it is
/// painted again to match the surface pixel for pixel.
/// </summary>
internal sealed class TextCache : IDisposable
{
    const float MostStretch = 1.3f;
    const int SettledAfterFrames = 8;

    static readonly SKPaint Paint = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    TextBitmap? bitmap;
    TextInk paintedWith;
    float lastDensity;
    Vector2 lastPlace;
    int steadyFrames;

    public void Draw(Painter painter, TextLayout layout, in TextInk ink, float alpha)
    {
        float density = painter.Density;
        steadyFrames = IsSame(density, lastDensity) ? steadyFrames + 1 : 0;
        lastDensity = density;
        bool settled = steadyFrames >= SettledAfterFrames || Picture.WaitsUntilSharp;

        if (bitmap is null || ink != paintedWith
            || (settled ? !IsSame(density, bitmap.Density) : density > bitmap.Density * MostStretch))
        {
            bitmap?.Dispose();
            // Something that pops up from nothing is about to be shown at its full size.
            bitmap = new TextBitmap(layout, ink, settled ? density : MathF.Max(density, Warmup.UsualDensity));
            paintedWith = ink;
        }

        if (settled && IsSame(density, bitmap.Density) && HasStopped(painter.Matrix)) SnapToPixels(painter, bitmap.Area);
        Paint.Color = Color.White.WithAlpha(alpha * painter.Alpha).ToSkia();
        painter.Canvas.DrawImage(bitmap.Image, bitmap.Area, Smooth, Paint);
    }

    /// <summary>Drops the bitmap. The next draw paints a new one.</summary>
    public void Dispose()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    static bool IsSame(float a, float b) => MathF.Abs(a - b) <= b * 0.001f;

    // Snapping keeps small text crisp, but would make drifting text jitter.
    bool HasStopped(Matrix3x2 matrix)
    {
        bool stopped = matrix.Translation == lastPlace || Picture.WaitsUntilSharp;
        lastPlace = matrix.Translation;
        return stopped;
    }

    static void SnapToPixels(Painter painter, SKRect area)
    {
        var corner = Vector2.Transform(new Vector2(area.Left, area.Top), painter.Matrix);
        painter.Matrix *= Matrix3x2.CreateTranslation(Vector2.Round(corner) - corner);
    }
}
