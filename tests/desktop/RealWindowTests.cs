/*
 * Starts built programs as processes of their own on a virtual display and plays them with a real
 * mouse and keyboard. RunningProgram opens the window, sends the clicks and gathers the printed
 * lines, while VirtualDisplay.Until repeats a question until it holds, since the programs answer
 * in their own time. Progress is read from those lines and from the colours of single pixels,
 * compared with wide ranges rather than exact values. ColourAt moves the mouse to the pixel it
 * reads, so a Click without a position lands on the pixel last looked at. A test ends with Close,
 * which also checks the exit code, except where no window can open.
 */
using System.Diagnostics;

namespace Quillora.Desktop.Tests;

public sealed class RealWindowTests
{
    const string Sample = "Quillora.Sample.dll";

    /// <summary>These tests follow the program by the lines it prints, and a terminal shows only warnings without it.</summary>
    const string Verbose = "--verbose";

    [Fact]
    public void AChildGetsFromTheSplashToASectionAndBack()
    {
        using var display = new VirtualDisplay();
        var program = new RunningProgram(display, "quillora.dll", Verbose);
        program.WaitForLine(DesktopApp.FirstPictureLine);
        // Recording starts only once the first picture is up, so the empty window before it does
        // not count as dark.
        var recording = program.Record();

        var colours = new HashSet<(int, int, int)>();
        // Add is true only for a colour not seen before, so this ends at the fourth different
        // colour of the middle pixel.
        VirtualDisplay.Until("the picture has changed a few times", () => colours.Add(program.ColourAt(640, 360)) && colours.Count > 3);

        program.ClickUntil(1207, 647, "Playing the intro animation");
        program.WaitForLine("Showing Theme Intro popup");
        VirtualDisplay.Until("the popup dims the sky", () => program.ColourAt(1100, 20) is (_, _, < 170));
        // The mouse already rests at (1100, 20), beside the popup, where the look above left it.
        // Blue must climb from under 170 to over 220, and the gap keeps a half-faded sky from
        // passing for either state.
        VirtualDisplay.Until("a click beside the popup closes it", () =>
        {
            program.Click();
            return program.ColourAt(1100, 20) is (_, _, > 220);
        });
        program.ClickUntil(560, 360, "STEM Clicked");
        VirtualDisplay.Until("the moon's night sky is drawn", () => program.ColourAt(200, 20) is ( > 15 and < 70, < 70, > 70 and < 170));
        program.ClickUntil(73, 73, "Exit Screen: calling unload");
        VirtualDisplay.Until("the home screen's grass is drawn", () => program.ColourAt(960, 560) is ( < 200, > 180, < 140));

        // A game launched from its section, which turns the window upright, and the way back.
        program.ClickUntil(1128, 414, "Arcade Clicked");
        program.ClickUntil(786, 559, "GloopBurst Clicked");
        VirtualDisplay.Until("the game stands upright", () => program.Place() is { Height: var height, Width: var width } && height > width);
        VirtualDisplay.Until("the back key leads out of the game", () =>
        {
            display.Xdotool("key", "Escape");
            // Gives the game time to leave and the window to turn before the size is read;
            // otherwise another Escape would follow while the first was still being answered.
            Thread.Sleep(1000);
            return program.Place() is { Height: var height, Width: var width } && width > height;
        });
        // Must come before Close, since each look asks for the window's place. Disposing also
        // waits for the watching task, so Looks has stopped growing when it is read below.
        recording.Dispose();
        program.Close();

        // Every change of scene, from the splash on, is covered by a fade, a curtain or a picture: never by black.
        Assert.True(recording.Looks.Count > 100, $"Only {recording.Looks.Count} looks at the window");
        // The count above comes first because a recording with hardly any looks would hold no dark
        // ones either, and would pass without having watched anything.
        var dark = recording.Looks.Where(look => look.DarkShare >= 0.5).ToList();
        Assert.True(dark.Count == 0, $"{dark.Count} of {recording.Looks.Count} looks found the window half black or more, "
            + $"after: {string.Join("; ", dark.Select(look => $"\"{look.After}\" ({look.DarkShare:P0})").Distinct())}");
    }

    [Fact]
    public void EachClickArrivesOnceAndChangesThePicture()
    {
        using var display = new VirtualDisplay();
        var program = new RunningProgram(display, Sample, Verbose);

        VirtualDisplay.Until("the button is drawn", () => program.ColourAt(640, 360) is ( > 200, < 100, < 100));
        // The look above left the mouse on the button, so the 20 clicks land there.
        program.Click(times: 20);
        VirtualDisplay.Until("the button turns green", () => program.ColourAt(640, 360) is ( < 150, > 150, < 100));

        // Typing comes after the clicks, so when it has arrived they all have.
        program.PointAt(860, 480);
        // The mouse is placed once, outside the loop, because nothing in the loop moves it. The
        // keys spell "Zox", take back the x and add an e; EndsWith allows for text that an earlier
        // round left in the field.
        VirtualDisplay.Until("the field takes text", () =>
        {
            program.Click();
            display.Xdotool("key", "Z", "o", "x", "BackSpace", "e", "Return");
            return program.Output.Any(line => line.StartsWith("name ", StringComparison.Ordinal) && line.EndsWith("Zoe", StringComparison.Ordinal));
        });
        // Exactly 20, so that a click lost and a click counted twice both fail.
        Assert.Equal(20, program.Output.Count(line => line.StartsWith("tap ", StringComparison.Ordinal)));
        program.Close();
    }

    [Fact]
    public void APortraitPhoneStaysCentredInAResizedWindow()
    {
        using var display = new VirtualDisplay();
        var program = new RunningProgram(display, Sample, Verbose, "--portrait");

        VirtualDisplay.Until("the button is drawn", () => program.ColourAt(640, 360) is ( > 200, < 100, < 100));
        // Beside the picture, the scene's own sky, blurred and dimmed, rather than the plain violet of a window with no scene.
        VirtualDisplay.Until("the bars take on the scene's colours", () => program.ColourAt(100, 360) is (_, > 70, > 120));
        program.Resize(700, 900);
        // (350, 450) is the middle of the new 700 by 900 window. The click on the tile then shows
        // that touches follow the picture to its new place as well.
        VirtualDisplay.Until("the button is in the middle", () => program.ColourAt(350, 450) is ( > 200, < 100, < 100));
        program.PointAt(170, 840);
        program.Click();
        program.WaitForLine("tile 1");
        program.Close();
    }

    [Fact]
    public void TheWindowTurnsUprightWithThePhoneAndBack()
    {
        using var display = new VirtualDisplay();
        var program = new RunningProgram(display, Sample, Verbose);
        VirtualDisplay.Until("the button is drawn", () => program.ColourAt(640, 360) is ( > 200, < 100, < 100));
        var lying = program.Place();

        program.ClickUntil(TurnButton(lying), "turned upright");
        // The width must fit a 1080 by 1920 phone within 8 pixels: a window 900 high should be
        // about 506 wide.
        VirtualDisplay.Until("the window stands upright, nearly as tall as the screen", () => program.Place() is { Height: > 800 } upright
            && Math.Abs(upright.Width - upright.Height * 1080 / 1920) < 8);

        // The button's place is worked out again, since it moves with the window's size: at 506 by
        // 900 it is (46, 46), at 1280 by 720 it is (66, 66).
        program.ClickUntil(TurnButton(program.Place()), "turned on its side");
        VirtualDisplay.Until("the window lies down at its old size", () => program.Place() is var back
            && (back.Width, back.Height) == (lying.Width, lying.Height));
        program.Close();

        // The phone's turning button lies 100 of its pixels in from the top left corner.
        static (int X, int Y) TurnButton((int Left, int Top, int Width, int Height) window) =>
            window.Height > window.Width ? (100 * window.Width / 1080, 100 * window.Height / 1920) : (100 * window.Width / 1920, 100 * window.Height / 1080);
    }

    [Fact]
    public void AMinimisedWindowStopsAndComesBackToPlay()
    {
        using var display = new VirtualDisplay();
        var program = new RunningProgram(display, Sample, Verbose);

        VirtualDisplay.Until("the button is drawn", () => program.ColourAt(640, 360) is ( > 200, < 100, < 100));
        program.Minimise();
        // Waiting here keeps the window from being restored before the program has noticed that it
        // was minimised.
        program.WaitForLine("paused");
        program.Restore();
        program.WaitForLine("playing");
        program.ClickUntil(640, 360, "tap 1");
        program.Close();
    }

    [Fact]
    public void ACalmStartLeavesTheTerminalQuiet()
    {
        using var display = new VirtualDisplay { SoundDriver = null };
        // Started without Verbose, so the clicks below must leave no lines behind.
        var program = new RunningProgram(display, Sample);

        VirtualDisplay.Until("the button is drawn", () => program.ColourAt(640, 360) is ( > 200, < 100, < 100));
        program.Click(times: 3);
        VirtualDisplay.Until("the button turns green", () => program.ColourAt(640, 360) is ( < 150, > 150, < 100));
        program.Close();

        // Where the machine has no sound device, that is said once, in our words, and the sound library says nothing.
        var lines = program.Output.Where(line => line.Length > 0).ToList();
        // Empty lines were dropped because RunningProgram queues one when an output stream ends.
        // No line at all passes too, but a second warning does not.
        Assert.True(lines.All(line => line.StartsWith("Warning: Playing without sound", StringComparison.Ordinal)) && lines.Count <= 1,
            $"The terminal showed: {string.Join(" | ", lines)}");
    }

    [Fact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        var data = Directory.CreateTempSubdirectory("quillora-");
        // Started directly, as RunningProgram would wait for a window that never opens. The child
        // inherits this process's environment, so both display variables are taken out of its
        // copy.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, Sample)]) { RedirectStandardError = true };
        start.Environment["QUILLORA_DATA"] = data.FullName;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var process = Process.Start(start)!;
        // Read to the end before waiting for the exit: a child that fills the pipe would otherwise
        // block, and neither side would move.
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        data.Delete(recursive: true);

        Assert.Equal(1, process.ExitCode);
        // Trim removes the final line break, which would otherwise count as a second, empty line
        // and fail Single.
        Assert.Contains("no display", Assert.Single(complaint.Trim().Split('\n')));
    }
}
