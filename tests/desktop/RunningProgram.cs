using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillora.Desktop.Tests;

/// <summary>A built program with its window open on a virtual display.</summary>
sealed class RunningProgram
{
    static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(2);
    static readonly TimeSpan KeyIgnoredAfter = TimeSpan.FromSeconds(10);
    static readonly TimeSpan TurnSettles = TimeSpan.FromSeconds(0.3);

    readonly VirtualDisplay display;
    readonly Process process;
    readonly string window;

    public RunningProgram(VirtualDisplay display, string assembly, params string[] arguments)
    {
        this.display = display;
        process = display.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]);
        process.OutputDataReceived += (_, line) => Output.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => Output.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        window = display.WaitForWindow("Quillora");
    }

    public ConcurrentQueue<string> Output { get; } = [];

    public void WaitForLine(string line) => VirtualDisplay.Until($"the program prints \"{line}\"", () => Output.Contains(line));

    /// <summary>Moves the mouse to a pixel of the window, counted from its top left.</summary>
    public void PointAt(int x, int y) => display.Xdotool("mousemove", "--window", window, $"{x}", $"{y}");

    public void Click(int times = 1) => display.Xdotool("click", "--repeat", $"{times}", "--delay", "40", "1");

    /// <summary>Clicks a pixel again and again, since its button may still be on its way in, until the program prints a line.</summary>
    /// <remarks>
    /// Each click is given time to be answered: on a busy machine a second one could otherwise land on the next screen.
    /// </remarks>
    public void ClickUntil((int X, int Y) pixel, string line) => ClickUntil(pixel.X, pixel.Y, line);

    public void ClickUntil(int x, int y, string line) => VirtualDisplay.Until($"a click brings \"{line}\"", () =>
    {
        if (Output.Contains(line)) return true;
        PointAt(x, y);
        Click();
        var clicked = Stopwatch.StartNew();
        while (clicked.Elapsed < AnswerTime)
        {
            if (Output.Contains(line)) return true;
            Thread.Sleep(50);
        }
        return false;
    });

    /// <summary>Points at a pixel of the window, wherever the window manager has put it by now, and reads the screen there.</summary>
    public (int Red, int Green, int Blue) ColourAt(int x, int y)
    {
        PointAt(x, y);
        var place = display.Xdotool("getmouselocation").Split(' ', ':');
        // The pointer's own picture lies below and right of its tip.
        var colour = display.Pixel(int.Parse(place[1]) - 8, int.Parse(place[3]) - 8);
        return (colour >> 16, (colour >> 8) & 0xFF, colour & 0xFF);
    }

    /// <summary>Watches the window's picture until the recording is disposed, and keeps how dark each look at it was.</summary>
    /// <remarks>
    /// The window may turn meanwhile, so where it is is asked at each look. A look within a moment of a turn is left out:
    /// the window manager may show the window's new size empty for a frame before the program has drawn it.
    /// </remarks>
    public FrameRecording Record()
    {
        var last = Place();
        Stopwatch? sinceTurn = null;
        return new(() =>
        {
            var place = Place();
            if (place != last) (last, sinceTurn) = (place, Stopwatch.StartNew());
            if (sinceTurn?.Elapsed < TurnSettles) return null;
            var share = display.DarkShare(place.Left, place.Top, place.Width, place.Height);
            // Reading the screen takes a while: a window that turned meanwhile was read at its old place.
            if (Place() != place) return null;
            return new(share, Output.LastOrDefault() ?? "");
        });
    }

    /// <summary>Where the window's inside is on the screen, and how large.</summary>
    public (int Left, int Top, int Width, int Height) Place()
    {
        var geometry = display.Xdotool("getwindowgeometry", window).Split('\n');
        int[] place = [.. geometry[1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[1].Split(',').Select(int.Parse)];
        int[] size = [.. geometry[2].Split(' ', StringSplitOptions.RemoveEmptyEntries)[1].Split('x').Select(int.Parse)];
        return (place[0], place[1], size[0], size[1]);
    }

    public void Minimise() => display.Xdotool("windowminimize", "--sync", window);

    public void Restore() => display.Xdotool("windowactivate", "--sync", window);

    public void Resize(int width, int height) => display.Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");

    /// <summary>Closes the window as its close button would, and expects a clean end.</summary>
    /// <remarks>
    /// On a busy machine the first press of the key is now and then lost on its way through the window manager, so it is
    /// pressed once more.
    /// </remarks>
    public void Close()
    {
        display.Xdotool("windowactivate", "--sync", window, "key", "alt+F4");
        if (!process.WaitForExit(KeyIgnoredAfter)) display.Xdotool("windowactivate", "--sync", window, "key", "alt+F4");
        Assert.True(process.WaitForExit(VirtualDisplay.Patience), $"The program did not end:\n{string.Join('\n', Output)}");
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}:\n{string.Join('\n', Output)}");
        Assert.DoesNotContain(Output, line => line.StartsWith("Fault:", StringComparison.Ordinal));
    }
}
