using SkiaSharp;

namespace Quillora.Engine.Tests;

public class BandsTests
{
    [Theory]
    [InlineData(97, 61)]
    [InlineData(320, 3)]
    public void A_drawing_played_in_bands_is_the_drawing_played_at_once_and_answers_what_it_reached(int width, int height)
    {
        using var ball = Ball();
        var info = new SKImageInfo(width, height);
        using var direct = SKSurface.Create(info);
        using var banded = SKSurface.Create(info);
        using var bands = new Bands(banded);

        // Boxes, a turned bitmap and a layer, each across the seams between bands; then one small change. What each pixel
        // of these shows does not hang on the rows that the clip leaves (a curve's edge does: Skia steps along it from the
        // clip's first row), so a band out of place shows to the pixel.
        Play(direct, canvas => Draw(canvas, ball, width, height));
        Draw(bands.Record(), ball, width, height);
        Assert.Equal(SKRectI.Create(width, height), bands.Play());
        using var paint = new SKPaint { Color = SKColors.Navy };
        Play(direct, canvas => canvas.DrawRect(10, 1, 5, 1, paint));
        bands.Record().DrawRect(10, 1, 5, 1, paint);
        Assert.Equal(new SKRectI(10, 1, 15, 2), bands.Play());

        Assert.Equal(Pixels(direct), Pixels(banded));
        // Nothing recorded reaches nothing, and neither does a second play of the same recording.
        bands.Record();
        Assert.Equal(SKRectI.Empty, bands.Play());
        Assert.Equal(SKRectI.Empty, bands.Play());
    }

    /// <summary>Records a drawing, as the bands do, and plays it onto the whole surface at once.</summary>
    static void Play(SKSurface surface, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(surface.Canvas.DeviceClipBounds.Size)));
        using var drawing = recorder.EndRecording();
        surface.Canvas.DrawPicture(drawing);
    }

    static void Draw(SKCanvas canvas, SKImage ball, int width, int height)
    {
        using var fill = new SKPaint { Color = SKColors.Coral };
        canvas.Clear(SKColors.White);
        canvas.DrawRect(SKRect.Create(width * 0.1f, height * 0.2f, width * 0.5f, height * 0.7f), fill);
        canvas.Save();
        canvas.RotateDegrees(17, width / 2f, height / 2f);
        canvas.DrawImage(ball, SKRect.Create(width * 0.3f, height * 0.1f, width * 0.5f, height * 0.8f), new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.Restore();
        using var layer = new SKPaint { BlendMode = SKBlendMode.Multiply };
        canvas.SaveLayer(layer);
        fill.Color = SKColors.Teal.WithAlpha(150);
        canvas.DrawRect(SKRect.Create(width * 0.5f, 0.5f, width * 0.4f, height - 1), fill);
        canvas.Restore();
    }

    static SKImage Ball()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(15, 15), 25, [SKColors.Gold, SKColors.Purple], SKShaderTileMode.Clamp) };
        surface.Canvas.DrawCircle(20, 20, 18, paint);
        return surface.Snapshot();
    }

    static uint[] Pixels(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        return pixmap.GetPixelSpan<uint>().ToArray();
    }
}
