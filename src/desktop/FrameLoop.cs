using System.Diagnostics;

namespace Quillora.Desktop;

/// <summary>
/// Reads input, steps the logic and draws, at the display's pace, until the app is to end. Once the child has not touched
/// the screen for a while, frames are drawn less often, the more so the more each costs; the logic keeps its steps, and
/// the next touch brings every frame back. A film, or a scene that has just opened, is watched as a touch is followed.
/// </summary>
public sealed class FrameLoop
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>A sleep may last this much longer than asked, and must not miss the display's next turn.</summary>
    static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    /// <summary>For this long after a touch every frame is drawn: what the finger sets going follows it at once.</summary>
    public static readonly TimeSpan EveryFrameFor = TimeSpan.FromSeconds(0.5);

    /// <summary>Frames a second, at most, while what a touch set going settles: a fling coasting, a popup landing.</summary>
    public const float SettlingRate = 30;

    /// <summary>
    /// While what a touch set going settles, drawing takes this share of one core at most: a screen full of things that
    /// bob and turn costs some 25 ms a frame in memory, and so comes twenty times a second rather than thirty.
    /// </summary>
    public const float SettlingCores = 0.5f;

    /// <summary>Untouched for this long, the screen is being looked at, not played.</summary>
    public static readonly TimeSpan QuietAfter = TimeSpan.FromSeconds(2);

    /// <summary>Frames a second while the child only looks, when they cost little: enough for things that bob and turn.</summary>
    public const float QuietRate = 15;

    /// <summary>
    /// While the child only looks, drawing takes this share of one core at most: frames that cost more come less often. The
    /// logic's steps and the look at each frame take another hundredth or two, and the whole is to stay within a twentieth.
    /// Without a graphics card a frame that changes most of the screen costs some 20 ms, and comes five times a second.
    /// </summary>
    public const float QuietCores = 0.03f;

    /// <summary>However much they cost, frames come this often at least: what the child watches must still move.</summary>
    public const float SlowestRate = 5;

    /// <summary>How much of the cost of each new frame drawn is taken into the running estimate.</summary>
    const float CostWeight = 0.25f;

    readonly Window window;
    readonly PhoneView view;
    readonly WindowInput input;
    readonly WindowTurn turn;
    long lastLively = Stopwatch.GetTimestamp();

    public FrameLoop(Window window, PhoneView view, WindowInput input)
    {
        (this.window, this.view, this.input, turn) = (window, view, input, new WindowTurn(window));
        Stage.SceneLoaded += _ => lastLively = Stopwatch.GetTimestamp();
    }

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
        var (lastFrame, lastDrawn, drawn, cost) = (Stopwatch.GetTimestamp(), 0L, 0, TimeSpan.Zero);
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
            if (Cutscene.IsAnyPlaying) lastLively = frame;
            var hasTurned = turn.Follow();
            var displayTurn = TimeSpan.FromSeconds(1 / window.RefreshRate);
            var sinceLively = Stopwatch.GetElapsedTime(Math.Max(input.LastTouched, lastLively), frame);
            // A frame that is due within half the display's turn is drawn now, so that a slower rate keeps an even beat. A
            // window that has just turned is empty until it is drawn.
            if (hasTurned || Stopwatch.GetElapsedTime(lastDrawn, frame) > PauseBetweenFrames(sinceLively, cost) - displayTurn / 2)
            {
                lastDrawn = frame;
                var before = Environment.CpuUsage.TotalTime;
                if (view.Present())
                {
                    drawn++;
                    // What the rasteriser's threads did for the frame is counted too: the frame is shown once they finish.
                    cost += (Environment.CpuUsage.TotalTime - before - cost) * CostWeight;
                }
            }

            // Drawing in software, in memory or through OpenGL, does not wait for the display, and would draw frames that
            // nobody sees.
            var spare = displayTurn - Stopwatch.GetElapsedTime(frame) - SleepSlack;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        }
        return drawn;
    }

    /// <summary>
    /// How long to wait, at least, from one frame drawn to the next: none right after a touch; then, while what it set going
    /// settles and once the child only looks, long enough that drawing keeps its share of a core, between the settling and
    /// the quiet rate, then between the quiet and the slowest rate.
    /// </summary>
    /// <param name="sinceLively">How long ago the child last touched the screen, a film played or a scene opened.</param>
    /// <param name="frameCost">What a frame has lately cost to draw, in time of the processor.</param>
    public static TimeSpan PauseBetweenFrames(TimeSpan sinceLively, TimeSpan frameCost)
    {
        if (sinceLively < EveryFrameFor) return TimeSpan.Zero;
        if (sinceLively < QuietAfter) return TimeSpan.FromSeconds(Math.Clamp(frameCost.TotalSeconds / SettlingCores, 1 / SettlingRate, 1 / QuietRate));
        return TimeSpan.FromSeconds(Math.Clamp(frameCost.TotalSeconds / QuietCores, 1 / QuietRate, 1 / SlowestRate));
    }
}
