using System.Diagnostics;

namespace Quillora.Desktop;

/// <summary>
/// Reads input, steps the logic and draws, at the display's pace, until the app is to end. Once the child has not touched
/// the screen for a while, frames are drawn less often; the logic keeps its steps, and the next touch brings every frame back.
/// </summary>
public sealed class FrameLoop(Window window, PhoneView view, WindowInput input)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>A sleep may last this much longer than asked, and must not miss the display's next turn.</summary>
    static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    /// <summary>Untouched for this long, the screen is being looked at, not played.</summary>
    public static readonly TimeSpan QuietAfter = TimeSpan.FromSeconds(2);

    /// <summary>Frames a second while the child only looks: enough for things that bob and turn.</summary>
    public const float QuietRate = 15;

    /// <summary>
    /// While the child only looks, frames that change much of the screen come less often: a frame is paid for by the
    /// pixels that it draws, and this many screens' worth are drawn in a second at most.
    /// </summary>
    public const float QuietScreens = 5;

    /// <summary>However much they change, frames come this often at least: what the child watches must still move.</summary>
    public const float SlowestRate = 8;

    readonly WindowTurn turn = new(window);

    public FrameLoop(Window window) : this(window, new PhoneView(window), new WindowInput(window)) { }

    /// <summary>Opens the first scene and shows it. Whatever else a start needs is better done behind that picture.</summary>
    public void ShowFirstPicture()
    {
        Loop.Step();
        view.Present();
        Log.Info(DesktopApp.FirstPictureLine);
    }

    public void Run()
    {
        window.ShowIcon();
        view.Rehearse();
        window.WaitForDisplay(true);
        RunUntil(() => Loop.IsQuitRequested);
    }

    /// <summary>Plays in real time until the condition holds; answers how many frames were drawn.</summary>
    public int RunUntil(Func<bool> isDone)
    {
        var (lastFrame, lastDrawn, drawn, pause) = (Stopwatch.GetTimestamp(), 0L, 0, TimeSpan.Zero);
        for (input.Poll(); !isDone(); input.Poll())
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
            var hasTurned = turn.Follow();
            var displayTurn = TimeSpan.FromSeconds(1 / window.RefreshRate);
            var isQuiet = Stopwatch.GetElapsedTime(input.LastTouched, frame) > QuietAfter;
            // A frame that is due within half the display's turn is drawn now, so that the quiet rate keeps an even beat. A
            // window that has just turned is empty until it is drawn.
            if (hasTurned || !isQuiet || Stopwatch.GetElapsedTime(lastDrawn, frame) > pause - displayTurn / 2)
            {
                lastDrawn = frame;
                if (view.Present()) drawn++;
                pause = TimeSpan.FromSeconds(Math.Clamp(view.DrawnShare / QuietScreens, 1 / QuietRate, 1 / SlowestRate));
            }

            // Software OpenGL does not wait for the display, and would draw frames that nobody sees.
            var spare = displayTurn - Stopwatch.GetElapsedTime(frame) - SleepSlack;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        }
        return drawn;
    }
}
