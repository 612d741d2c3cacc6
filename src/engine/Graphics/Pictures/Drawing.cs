using SkiaSharp;
using Svg.Skia;

namespace Quillora.Engine;

/// <summary>A parsed SVG: its strokes, ready to be replayed at any size, and the area that they cover.</summary>
sealed record Drawing(SKPicture? Strokes, SKRect Ink) : IShared
{
    /// <summary>The longer side of the small rendering in which the ink is measured.</summary>
    const float ProbeSize = 512;

    public static Drawing Empty { get; } = new(null, SKRect.Empty);

    /// <summary>Parses a page whose size equals its view box, keeping the view box's coordinates.</summary>
    public static Drawing Parse(string xml)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(xml) is not { } page) return Empty;
        var origin = svg.SourceDocument?.ViewBox ?? default;
        var cull = page.CullRect;
        cull.Offset(origin.MinX, origin.MinY);

        // Only a recorder with an R-tree shrinks the picture's bounds to what is drawn.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(cull, useRTree: true);
        canvas.Translate(origin.MinX, origin.MinY);
        page.Playback(canvas);
        var strokes = recorder.EndRecording();
        return new Drawing(strokes, MeasureInk(strokes));
    }

    public SKImage Render(SKRect area, int width, int height)
    {
        using var surface = SKSurface.Create(Raster.Pixels(width, height));
        surface.Canvas.Scale(width / area.Width, height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        if (Strokes is not null) surface.Canvas.DrawPicture(Strokes);
        return surface.Snapshot();
    }

    /// <summary>Skia's own bounds take in every control point; a sprite centred on those would sit askew.</summary>
    static SKRect MeasureInk(SKPicture strokes)
    {
        var rough = (SKRect)SKRectI.Ceiling(strokes.CullRect, outwards: true);
        if (rough.Width <= 0 || rough.Height <= 0) return SKRect.Empty;
        var step = MathF.Ceiling(MathF.Max(rough.Width, rough.Height) / ProbeSize);
        var (width, height) = ((int)MathF.Ceiling(rough.Width / step), (int)MathF.Ceiling(rough.Height / step));
        using var probe = new Drawing(strokes, rough).Render(SKRect.Create(rough.Left, rough.Top, width * step, height * step), width, height);
        using var pixmap = probe.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();

        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right == 0
            ? SKRect.Empty
            : new SKRect(rough.Left + left * step, rough.Top + top * step, rough.Left + right * step, rough.Top + bottom * step);
    }
}
