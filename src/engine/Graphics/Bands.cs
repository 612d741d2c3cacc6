using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// Pixels in memory, drawn in bands of rows on all cores at once. What is to be drawn is recorded first and then played
/// into each band that it reaches: one core alone takes several times as long as OpenGL done in software, which spreads
/// its work over the cores.
/// </summary>
public sealed class Bands : IDisposable
{
    const int MostBands = 32;

    readonly SKPictureRecorder recorder = new();
    readonly Band[] all, playing;
    readonly SKRect area;
    bool isRecording;

    /// <param name="pixels">A surface in memory, which must outlive the bands.</param>
    public Bands(SKSurface pixels)
    {
        using var map = pixels.PeekPixels();
        area = SKRect.Create(map.Width, map.Height);
        // Twice as many bands as cores, so that the cores that draw the emptier ones take on more of them.
        var count = Math.Min(Math.Clamp(2 * Environment.ProcessorCount, 1, MostBands), map.Height);
        all = new Band[count];
        playing = new Band[count];
        for (var i = 0; i < count; i++)
        {
            // Each band draws over all the pixels, within its rows: moved to its rows instead, a shape would be rounded
            // to other pixels.
            var (top, bottom) = (map.Height * i / count, map.Height * (i + 1) / count);
            all[i] = new Band(SKSurface.Create(map.Info, map.GetPixels(), map.RowBytes), top, bottom);
        }
    }

    /// <summary>A canvas over all the pixels, whose drawing reaches them at <see cref="Play"/>.</summary>
    public SKCanvas Record()
    {
        isRecording = true;
        return recorder.BeginRecording(area, useRTree: true);
    }

    /// <summary>Draws what was recorded since <see cref="Record"/>, and answers the part of the pixels that it reached.</summary>
    public SKRectI Play()
    {
        // Skia cannot end a recording that it never began.
        if (!isRecording) return SKRectI.Empty;
        isRecording = false;
        using var drawing = recorder.EndRecording();
        var reached = SKRectI.Intersect(SKRectI.Ceiling(drawing.CullRect, outwards: true), SKRectI.Ceiling(area));
        if (reached.IsEmpty) return SKRectI.Empty;
        var count = 0;
        foreach (var band in all)
        {
            if (band.Top < reached.Bottom && band.Bottom > reached.Top) playing[count++] = band;
        }
        if (count == 1) playing[0].Draw(drawing);
        else Parallel.For(0, count, i => playing[i].Draw(drawing));
        return reached;
    }

    public void Dispose()
    {
        foreach (var band in all) band.Surface.Dispose();
        recorder.Dispose();
    }

    /// <summary>A run of the rows, which one core draws at a time.</summary>
    sealed record Band(SKSurface Surface, int Top, int Bottom)
    {
        public void Draw(SKPicture drawing)
        {
            var canvas = Surface.Canvas;
            canvas.Save();
            canvas.ClipRect(new SKRect(0, Top, Surface.Canvas.DeviceClipBounds.Right, Bottom));
            canvas.DrawPicture(drawing);
            canvas.Restore();
        }
    }
}
