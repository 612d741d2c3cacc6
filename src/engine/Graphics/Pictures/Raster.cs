using SkiaSharp;

namespace Quillora.Engine;

/// <summary>A bitmap of a picture: the area of the page that it covers, and its pixels to a picture pixel.</summary>
sealed record Raster(SKImage Image, SKRect Area, float Density) : IShared;
