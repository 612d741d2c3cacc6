using SkiaSharp;

namespace Quillora.Engine;

/// <summary>The shape that an <see cref="EraseMask"/> is stamped with: an 8-bit strength a texel, from the bottom row up.</summary>
public sealed class MaskBrush
{
    readonly byte[] strengths;
    (int Width, int Height, byte[] Strengths)? sized;

    MaskBrush(int width, int height, byte[] strengths) => (Width, Height, this.strengths) = (width, height, strengths);

    /// <summary>In its own texels: the size that a stamp has unless it is given another.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>A disc, full strength inside and fading to nothing over the outer <paramref name="softness"/> of its radius.</summary>
    public static MaskBrush Round(int diameter, float softness = 0.25f)
    {
        var strengths = new byte[diameter * diameter];
        var radius = diameter / 2f;
        var hard = radius * (1 - Math.Clamp(softness, 0, 1));
        for (var y = 0; y < diameter; y++)
        {
            for (var x = 0; x < diameter; x++)
            {
                var distance = float.Hypot(x + 0.5f - radius, y + 0.5f - radius);
                var strength = distance <= hard ? 1 : Math.Clamp((radius - distance) / MathF.Max(radius - hard, 1e-3f), 0, 1);
                strengths[y * diameter + x] = (byte)MathF.Round(strength * 255);
            }
        }
        return new(diameter, diameter, strengths);
    }

    /// <summary>A picture's opacity as a brush, at its size in picture pixels unless given another.</summary>
    public static MaskBrush Of(Sprite picture, int? width = null, int? height = null)
    {
        var (w, h) = (width ?? Math.Max(1, (int)MathF.Round(picture.Size.X)), height ?? Math.Max(1, (int)MathF.Round(picture.Size.Y)));
        return new(w, h, Opacity(picture, w, h));
    }

    /// <summary>The picture's opacity over a grid of that size, a byte a cell, from the bottom row up.</summary>
    internal static byte[] Opacity(Sprite picture, int width, int height)
    {
        var strengths = new byte[width * height];
        var box = picture.Picture.Box;
        if (box.Width <= 0 || box.Height <= 0) return strengths;
        var raster = picture.Picture.Rasterise(MathF.Max(width / box.Width, height / box.Height));
        if (raster is null) return strengths;
        using (raster.Image)
        using (var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul)))
        {
            surface.Canvas.Scale(width / box.Width, height / box.Height);
            surface.Canvas.Translate(-box.Left, -box.Top);
            surface.Canvas.DrawImage(raster.Image, raster.Area, new SKSamplingOptions(SKFilterMode.Linear));
            using var pixels = surface.PeekPixels();
            var rows = pixels.GetPixelSpan();
            for (var row = 0; row < height; row++)
                rows.Slice(row * pixels.RowBytes, width).CopyTo(strengths.AsSpan((height - 1 - row) * width, width));
        }
        return strengths;
    }

    /// <summary>The strengths at a size, resampled and kept for the next stamp of that size.</summary>
    internal byte[] At(int width, int height)
    {
        if (width == Width && height == Height) return strengths;
        if (sized is { } known && known.Width == width && known.Height == height) return known.Strengths;
        var resampled = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            var v = Math.Clamp((y + 0.5f) * Height / height - 0.5f, 0, Height - 1);
            var (y0, fy) = ((int)v, v - (int)v);
            var y1 = Math.Min(y0 + 1, Height - 1);
            for (var x = 0; x < width; x++)
            {
                var u = Math.Clamp((x + 0.5f) * Width / width - 0.5f, 0, Width - 1);
                var (x0, fx) = ((int)u, u - (int)u);
                var x1 = Math.Min(x0 + 1, Width - 1);
                var bottom = strengths[y0 * Width + x0] * (1 - fx) + strengths[y0 * Width + x1] * fx;
                var top = strengths[y1 * Width + x0] * (1 - fx) + strengths[y1 * Width + x1] * fx;
                resampled[y * width + x] = (byte)MathF.Round(bottom * (1 - fy) + top * fy);
            }
        }
        sized = (width, height, resampled);
        return resampled;
    }
}
