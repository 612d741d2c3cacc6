using SkiaSharp;

namespace Quillora.Desktop.Tests;

/// <remarks>The window's library has one display per process: tests that open a window take turns.</remarks>
[Collection(nameof(Window))]
public sealed class KeptPixelsTests
{
    [Fact]
    public void AFrameThatDrawsPartOfTheWindowShowsItOverWhatTheLastOnesDrew()
    {
        using var display = new VirtualDisplay();
        // The window's library reads the process's own environment, which the runtime's copy does not reach.
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        using var window = new Window("Kept", new SKSizeI(320, 240));
        using var green = new SKPaint { Color = SKColors.Lime };
        var place = display.WaitForWindow("Kept");
        var input = new WindowInput(window);

        Assert.True(window.Present((kept, _, _, isNew) =>
        {
            Assert.True(isNew);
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

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
