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
