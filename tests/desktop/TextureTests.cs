using Quillora.Engine;
using SkiaSharp;

namespace Quillora.Desktop.Tests;

[Collection(nameof(Window))]
public sealed class TextureTests
{
    const int Side = 256;

    [Fact]
    public void AReleaseKeepsTheTexturesOfHiddenPicturesAndGivesBackThoseOfFreedOnes()
    {
        using var display = new VirtualDisplay();
        // The window's library reads the process's own environment, which the runtime's copy does not reach.
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        using var window = new Window("Textures", new SKSizeI(320, 240));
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
        using var display = new VirtualDisplay();
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        using var window = new Window("Textures", new SKSizeI(320, 240));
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
