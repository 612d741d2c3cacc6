using System.Diagnostics;

namespace Quillora.Desktop;

/// <summary>Reads input, steps the logic and draws, at the display's pace, until the app is to end.</summary>
sealed class FrameLoop(Window window)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>A sleep may last this much longer than asked, and must not miss the display's next turn.</summary>
    static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    readonly PhoneView view = new(window);

    /// <summary>Opens the first scene and shows it. Whatever else a start needs is better done behind that picture.</summary>
    public void ShowFirstPicture()
    {
        Loop.Step();
        view.Present();
        Log.Info(DesktopApp.FirstPictureLine);
    }

    public void Run()
    {
        var input = new WindowInput(window);
        window.ShowIcon();
        view.Rehearse();
        window.WaitForDisplay(true);

        var lastFrame = Stopwatch.GetTimestamp();
        for (input.Poll(); !Loop.IsQuitRequested; input.Poll())
        {
            var frame = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(lastFrame, frame);
            lastFrame = frame;

            Mixer.Paused = window.IsMinimised;
            Loop.SetPaused(Mixer.Paused);
            if (Loop.IsPaused)
            {
                Thread.Sleep(MinimisedNap);
                continue;
            }

            Loop.Advance((float)elapsed.TotalSeconds);
            view.Present();

            // Software OpenGL does not wait for the display, and would draw frames that nobody sees.
            var spare = TimeSpan.FromSeconds(1 / window.RefreshRate) - Stopwatch.GetElapsedTime(frame) - SleepSlack;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        }
    }
}
