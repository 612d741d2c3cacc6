using SkiaSharp;

namespace Quillora.Engine;

/// <summary>A bitmap of a picture: the area of the page that it covers, and its pixels to a picture pixel.</summary>
/// <param name="Card">The graphics card that holds it as a texture, if it is no longer in memory of its own.</param>
/// <param name="HasMipmaps">Whether the texture has the smaller copies that a bitmap shown much smaller than it is needs.</param>
sealed record Raster(SKImage Image, SKRect Area, float Density, GRContext? Card = null, bool HasMipmaps = false) : IShared
{
    /// <summary>Below this share of a bitmap's resolution, plain filtering starts to sparkle.</summary>
    public const float MipmapBelow = 0.5f;

    /// <summary>Whether it is drawn with its smaller copies at a density.</summary>
    public bool IsShrunkAt(float density) => density < Density * MipmapBelow;

    /// <summary>
    /// The kind of pixels that bitmaps are made of: the window's own byte order, premultiplied, so that one drawn unscaled
    /// is copied into the window as it is. In another order every pixel is taken apart and put together again: where the
    /// window is drawn in memory that copy costs ten times as much, and filtering pays for it too.
    /// </summary>
    public static SKImageInfo Pixels(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
