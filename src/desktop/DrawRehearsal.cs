using SkiaSharp;

namespace Quillora.Desktop;

/// <summary>
/// Draws once, unseen, in each way that the engine draws. The first use of each compiles a shader, which without a
/// graphics card would stop a frame of play for up to a tenth of a second.
/// </summary>
static class DrawRehearsal
{
    static readonly SKRect Area = SKRect.Create(20, 20, 40, 40);

    public static void Perform(SKCanvas canvas)
    {
        using var bitmap = SKSurface.Create(new SKImageInfo(32, 32));
        bitmap.Canvas.Clear(SKColors.White.WithAlpha(200));
        using var image = bitmap.Snapshot();
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Orange, SKBlendMode.Modulate);

        foreach (var angle in (float[])[0, 10])
        {
            canvas.Save();
            canvas.RotateDegrees(angle);
            DrawShapes(canvas);
            DrawPictures(canvas, image, filter: null);
            DrawPictures(canvas, image, tint);
            canvas.Restore();
        }

        using var window = new SKRoundRect(Area, 8);
        canvas.Save();
        canvas.ClipRoundRect(window, antialias: true);
        DrawPictures(canvas, image, filter: null);
        canvas.Restore();

        foreach (var mode in (SKBlendMode[])[SKBlendMode.DstIn, SKBlendMode.DstOut]) DrawMasked(canvas, image, mode);

        // A dial that fills round its middle clips to a wedge, which is drawn in another way at each stage of its sweep.
        foreach (var sweep in (float[])[30, 60, 90, 120, 150, 210, -250, 270, 330]) DrawInWedge(canvas, image, sweep);
    }

    static void DrawInWedge(SKCanvas canvas, SKImage image, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Area.MidX, Area.MidY);
        builder.ArcTo(SKRect.Create(Area.Left - Area.Width, Area.Top - Area.Height, 3 * Area.Width, 3 * Area.Height), 90, sweep, false);
        using var wedge = builder.Detach();
        canvas.Save();
        canvas.ClipPath(wedge, antialias: true);
        DrawPictures(canvas, image, filter: null);
        canvas.Restore();
    }

    static void DrawShapes(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        canvas.DrawRect(Area, paint);
        paint.IsAntialias = true;
        canvas.DrawRoundRect(Area, 8, 8, paint);
    }

    static void DrawPictures(SKCanvas canvas, SKImage image, SKColorFilter? filter)
    {
        using var paint = new SKPaint { ColorFilter = filter };
        foreach (var alpha in (byte[])[255, 128])
        {
            paint.Color = SKColors.White.WithAlpha(alpha);
            canvas.DrawImage(image, Area, new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.DrawImage(image, SKRect.Create(20, 20, 8, 8), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
            canvas.DrawImageNinePatch(image, SKRectI.Create(8, 8, 16, 16), Area, SKFilterMode.Linear, paint);
        }
    }

    static void DrawMasked(SKCanvas canvas, SKImage image, SKBlendMode mode)
    {
        using var keep = new SKPaint { BlendMode = mode };
        var saved = canvas.Save();
        canvas.ClipRect(Area);
        canvas.SaveLayer();
        DrawPictures(canvas, image, filter: null);
        canvas.SaveLayer(keep);
        DrawPictures(canvas, image, filter: null);
        canvas.RestoreToCount(saved);
    }
}
