using SkiaSharp;

namespace Quillora.Desktop;

/// <summary>
/// The bars beside the phone's picture, where the window's shape differs from the phone's: the scene itself, stretched over
/// the whole window, blurred by being made very small, and dimmed, so that they are calm and of the game's own colours.
/// </summary>
sealed class SceneBars
{
    /// <summary>The width of the small copy: enough for the colours of the scenery, too little for its shapes.</summary>
    const int Width = 16;

    static readonly SKPaint Dim = new() { Color = new SKColor(0x2A, 0x1A, 0x5E, 0x80) };

    /// <summary>
    /// The bars are spread out on the processor at this fraction of the window's size, and stretched from there: the small
    /// copy has no detail that a finer spread would keep, and a quarter of the window took a frame's worth of time.
    /// </summary>
    const int Coarseness = 16;

    static readonly SKPaint Blurred = new() { ImageFilter = SKImageFilter.CreateBlur(40f / Coarseness, 40f / Coarseness, SKShaderTileMode.Clamp) };
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    SKImage? small;

    /// <summary>
    /// Takes and paints bars once, small, where a frame will cover them: the first scene's bars then come without the
    /// pause of doing it all for the first time.
    /// </summary>
    public static void Rehearse(SKCanvas canvas, SKImage? picture)
    {
        var bars = new SceneBars();
        bars.Take(picture);
        bars.Draw(canvas, new SKSizeI(4 * Coarseness, 2 * Coarseness), SKRect.Create(Coarseness, 0, Coarseness, 2 * Coarseness));
        bars.small?.Dispose();
    }

    /// <summary>Keeps a small copy of what the phone shows now.</summary>
    public void Take(SKImage? picture)
    {
        using (picture)
        {
            if (picture is null) return;
            var height = Math.Max(1, Width * picture.Height / picture.Width);
            using var surface = SKSurface.Create(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.DrawImage(picture, SKRect.Create(Width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            small?.Dispose();
            small = surface.Snapshot();
        }
    }

    /// <summary>Paints the bars, leaving the phone's area alone; false while there is no copy yet.</summary>
    public bool Draw(SKCanvas canvas, SKSizeI size, SKRect phone)
    {
        if (small is null) return false;
        canvas.Save();
        canvas.ClipRect(phone, SKClipOperation.Difference);
        // Spread out on the processor first, where smoothing is sure to be done.
        var softSize = new SKSizeI(Math.Max(1, size.Width / Coarseness), Math.Max(1, size.Height / Coarseness));
        using var soft = SKSurface.Create(new SKImageInfo(softSize.Width, softSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var scale = MathF.Max((float)softSize.Width / small.Width, (float)softSize.Height / small.Height);
        var (width, height) = (small.Width * scale, small.Height * scale);
        soft.Canvas.DrawImage(small, SKRect.Create((softSize.Width - width) / 2, (softSize.Height - height) / 2, width, height), Smooth, Blurred);
        using var spread = soft.Snapshot();
        canvas.DrawImage(spread, SKRect.Create(size), Smooth);
        canvas.DrawRect(SKRect.Create(size), Dim);
        canvas.Restore();
        return true;
    }
}
