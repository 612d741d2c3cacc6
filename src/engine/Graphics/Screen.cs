using SkiaSharp;

namespace Quillora.Engine;

/// <summary>The virtual phone's screen. Its size depends on its orientation alone, never on the window.</summary>
public static class Screen
{
    public const int LongSide = 1920;
    public const int ShortSide = 1080;

    /// <summary>That of a phone with a diagonal of five and a half inches.</summary>
    public const float Dpi = 400;

    public static Orientation Orientation
    {
        get;
        set
        {
            var resolved = value == Orientation.Automatic ? Orientation.LandscapeLeft : value;
            if (field == resolved) return;
            field = resolved;
            Canvas.FitAll();
        }
    }

    public static bool IsPortrait => Orientation is Orientation.Portrait or Orientation.PortraitUpsideDown;
    public static int Width => IsPortrait ? ShortSide : LongSide;
    public static int Height => IsPortrait ? LongSide : ShortSide;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>Draws the stage as it is now into a new picture, which the caller disposes.</summary>
    public static SKImage Capture(float scale = 1)
    {
        var size = Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
        Renderer.Draw(surface.Canvas, SKRect.Create(size.X, size.Y), waitForSharpPictures: true);
        return surface.Snapshot();
    }

    public static byte[] CapturePng(float scale = 1)
    {
        using var image = Capture(scale);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png?.ToArray() ?? [];
    }
}
