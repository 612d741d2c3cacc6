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
    bool stoppedBefore;
    long lookedAt = -1;
    Matrix3x2 placed;
    float opacity;

    /// <summary>
    /// While the painter looks, settles the bitmap and its place for this frame; a frame looked at twice, as by a still
    /// taken beside the window, counts once. Drawing then only draws what was settled.
    /// </summary>
    public void Draw(Painter painter, TextLayout layout, in TextInk ink, float alpha)
    {
        if (painter.IsLooking || bitmap is null) Settle(painter, layout, ink, alpha);
        if (painter.IsLooking) return;
        painter.Matrix = placed;
        Paint.Color = Color.White.WithAlpha(opacity).ToSkia();
        painter.Canvas.DrawImage(bitmap!.Image, bitmap.Area, Smooth, Paint);
    }

    void Settle(Painter painter, TextLayout layout, in TextInk ink, float alpha)
    {
        float density = painter.Density;
        var isNewFrame = lookedAt != Clock.Step;
        lookedAt = Clock.Step;
        if (isNewFrame) steadyFrames = IsSame(density, lastDensity) ? steadyFrames + 1 : 0;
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

        var hasStopped = HasStopped(painter.Matrix, isNewFrame);
        if (settled && IsSame(density, bitmap.Density) && hasStopped) SnapToPixels(painter, bitmap.Area);
        (placed, opacity) = (painter.Matrix, alpha * painter.Alpha);
        painter.Mention(bitmap, new Rect(bitmap.Area.Left, bitmap.Area.Top, bitmap.Area.Width, bitmap.Area.Height), new Vector4(opacity));
    }

    /// <summary>Drops the bitmap. The next draw paints a new one.</summary>
    public void Dispose()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    static bool IsSame(float a, float b) => MathF.Abs(a - b) <= b * 0.001f;

    // Snapping keeps small text crisp, but would make drifting text jitter.
    bool HasStopped(Matrix3x2 matrix, bool isNewFrame)
    {
        if (!isNewFrame) return matrix.Translation == lastPlace ? stoppedBefore : false;
        bool stopped = matrix.Translation == lastPlace || Picture.WaitsUntilSharp;
        lastPlace = matrix.Translation;
        return stoppedBefore = stopped;
    }

    static void SnapToPixels(Painter painter, SKRect area)
    {
        var corner = Vector2.Transform(new Vector2(area.Left, area.Top), painter.Matrix);
        painter.Matrix *= Matrix3x2.CreateTranslation(Vector2.Round(corner) - corner);
    }
}
