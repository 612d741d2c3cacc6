using System.Diagnostics;

namespace Quillora.Desktop;

/// <summary>Reads input, steps the logic and draws, at the display's pace, until the app is to end.</summary>
sealed class FrameLoop(Window window)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>A sleep may last this much longer than asked, and must not miss the display's next turn.</summary>
    static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    public void Run()
    {
        var input = new WindowInput(window);
        var view = new PhoneView(window);
        window.WaitForDisplay(true);

        var hasDrawn = false;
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
            if (!hasDrawn) Log.Info(DesktopApp.FirstPictureLine);
            hasDrawn = true;

            // Software OpenGL does not wait for the display, and would draw frames that nobody sees.
            var spare = TimeSpan.FromSeconds(1 / window.RefreshRate) - Stopwatch.GetElapsedTime(frame) - SleepSlack;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        }
    }
}
