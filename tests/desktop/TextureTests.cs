using Quillora.Engine;
using SkiaSharp;

namespace Quillora.Desktop.Tests;

/// <remarks>
/// The window's library has one display per process, and a second window made in the same process after the first has
/// closed may hang as it is made: the tests share one window.
/// </remarks>
public sealed class TextureTests(TextureTests.OneWindow shared) : IClassFixture<TextureTests.OneWindow>
{
    const int Side = 256;

    public sealed class OneWindow : IDisposable
    {
        public OneWindow()
        {
            // The window's library reads the process's own environment, which the runtime's copy does not reach.
            Assert.Equal(0, setenv("DISPLAY", Display.Name, 1));
            // The tests are of the textures that a graphics card, or OpenGL done in software, keeps.
            Window = new Window(Title, new SKSizeI(320, 240), WindowDrawing.OpenGl);
        }

        public const string Title = "Textures";

        internal VirtualDisplay Display { get; } = new();

        public Window Window { get; }

        public void Dispose()
        {
            Window.Dispose();
            Display.Dispose();
        }
    }

    [Fact]
    public void AReleaseKeepsTheTexturesOfHiddenPicturesAndGivesBackThoseOfFreedOnes()
    {
        var window = shared.Window;
        using var hidden = Bitmap(SKColors.Red);
        using var shown = Bitmap(SKColors.Green);
        var freed = Bitmap(SKColors.Blue);

        // The window's own picture, which it keeps from frame to frame, counts too.
        Draw(window);
        window.ReleaseUnusedMemory();
        var own = window.TextureBytes;

        Draw(window, hidden, freed);
        freed.Dispose();
        for (var frame = 0; frame < 3; frame++) Draw(window, shown);
        window.ReleaseUnusedMemory();

        const int Texture = Side * Side * 4;
        Assert.InRange(window.TextureBytes - own, 2 * Texture, 3 * Texture - 1);
    }

    [Fact]
    public void ADrawnPictureIsKeptOnlyOnTheCardWithTheSamePixelsAndComesBackIntoMemoryForACapture()
    {
        const string Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100">
              <circle cx="50" cy="50" r="40" fill="#E0457B"/><rect x="110" y="20" width="70" height="60" rx="12" fill="#3A8FD6"/>
            </svg>
            """;
        var picture = new Picture("test", () => Svg, null);

        var shown = picture.RasterFor(1)!;
        using var expected = picture.Rasterise(shown.Density)!.Image;
        Assert.Equal((GraphicsCard.Context, false), (shown.Card, shown.HasMipmaps));
        using (var pixels = shown.Image.ToRasterImage()) Assert.Equal(Pixels(expected), Pixels(pixels));

        var shrunk = picture.RasterFor(0.3f)!;
        Assert.Equal((shown.Density, true), (shrunk.Density, shrunk.HasMipmaps));
        using (var pixels = shrunk.Image.ToRasterImage()) Assert.Equal(Pixels(expected), Pixels(pixels));

        Picture.WaitsUntilSharp = true;
        try
        {
            var captured = picture.RasterFor(shown.Density)!;
            Assert.Equal((null, false), (captured.Card, captured.Image.IsTextureBacked));
            Assert.Equal(Pixels(expected), Pixels(captured.Image));
        }
        finally
        {
            Picture.WaitsUntilSharp = false;
            picture.Keep(null);
        }
    }

    [Fact]
    public void AFrameThatDrawsPartOfTheWindowShowsItOverWhatTheLastOnesDrew()
    {
        var (display, window) = (shared.Display, shared.Window);
        using var green = new SKPaint { Color = SKColors.Lime };
        var place = display.WaitForWindow(OneWindow.Title);
        var input = new WindowInput(window);

        Assert.True(window.Present((kept, _, _, _) =>
        {
            kept.Clear(SKColors.Red);
            return Drawn.Kept;
        }));
        Assert.True(window.Present((kept, _, _, isNew) =>
        {
            Assert.False(isNew);
            kept.DrawRect(SKRect.Create(200, 20, 40, 40), green);
            return Drawn.Kept;
        }));
        Assert.False(window.Present((_, _, _, _) => Drawn.Nothing));

        VirtualDisplay.Until("both frames are on the screen", () =>
        {
            // The window manager may show the window only now: the screen then asks for its picture again.
            input.Poll();
            window.Present((_, _, _, _) => Drawn.Nothing);
            return (ColourAt(220, 40), ColourAt(20, 200)) == (0x00FF00, 0xFF0000);
        });

        int ColourAt(int x, int y)
        {
            // The pointer's own picture lies below and right of its tip.
            display.Xdotool("mousemove", "--window", place, $"{x + 8}", $"{y + 8}");
            var pointer = display.Xdotool("getmouselocation").Split(' ', ':');
            return display.Pixel(int.Parse(pointer[1]) - 8, int.Parse(pointer[3]) - 8);
        }
    }

    static byte[] Pixels(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        return pixmap.GetPixelSpan().ToArray();
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    static SKImage Bitmap(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }

    static void Draw(Window window, params SKImage[] images) => window.Present((kept, _, _, _) =>
    {
        foreach (var image in images) kept.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return Drawn.Kept;
    });
}
