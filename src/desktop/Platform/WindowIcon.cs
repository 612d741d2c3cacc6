using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Quillora.Desktop;

/// <summary>The picture that stands for the window in the task bar.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;

    // Made on another thread while the window opens; it also warms the SVG parser for the first scene.
    static readonly Task<SKBitmap> Picture = Task.Run(Draw);

    public static void Prepare() => _ = Picture;

    public static void Apply(SDL_Window* window)
    {
        var bitmap = Picture.Result;
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static SKBitmap Draw()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(source)!;
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
