using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillora.Harness;

// All times are seconds of the app's own clock, whatever its time scale.
public sealed partial class App
{
    const float UsualPatience = 60;

    /// <summary>The real time that one wait grants to other threads before they count as hung.</summary>
    static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The real time that a preparation is granted before it counts as hung: an episode's pictures took more than 90 s on
    /// a machine with twenty times as much to do as it has cores, and more than 300 s beside four processes of tests each
    /// playing episodes. A test process is stopped after 20 minutes all the same.
    /// </summary>
    static readonly TimeSpan PreparationPatience = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Whether the clock stands still while pictures are made or a bundle is read on other threads, as a real machine
    /// would finish them within a frame or so, however busy this one is. The benchmark lets them run as the window does.
    /// </summary>
    public bool WaitsForPreparations { get; set; } = true;

    /// <summary>After each logic step, for a watcher of the whole play; what it throws ends the play.</summary>
    public event Action? Stepped;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            if (WaitsForPreparations) AwaitPreparations();
            // While a download or a child process runs, the app's time passes no faster than theirs.
            if (BackgroundWork.IsBusy) Thread.Sleep(TimeSpan.FromSeconds(Clock.RealDelta));
            step();
            FailOnFault();
            Stepped?.Invoke();
        }
    }

    static void AwaitPreparations()
    {
        if (!BackgroundWork.IsPreparing) return;
        var real = Stopwatch.StartNew();
        while (BackgroundWork.IsPreparing)
        {
            if (real.Elapsed > PreparationPatience) throw new PlayException($"Pictures or a bundle were still being prepared after {PreparationPatience.TotalSeconds:0} s.");
            Thread.Sleep(1);
        }
    }

    public void Wait(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime + Clock.RealDelta / 2 < end;) Step();
    }

    /// <summary>Fails after <paramref name="within"/> seconds, not counting those in which other threads are at work.</summary>
    public void WaitUntil(Func<bool> condition, float within = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Happens(condition, within)) throw new PlayException($"Waited {within:0.#} s in vain until {what}.");
    }

    /// <summary>Waits until the target can be seen.</summary>
    public void WaitFor(Target target, float within = UsualPatience) => Await(target, Aim.ToSee, within);

    public void WaitForScene(string name, float within = UsualPatience) => WaitUntil(() => Scene == name, within, $"\"{name}\" opens");

    bool Happens(Func<bool> condition, float within)
    {
        var real = Stopwatch.StartNew();
        for (var waited = 0.0; !condition(); Step())
        {
            if (waited >= within) return false;
            if (!BackgroundWork.IsBusy || real.Elapsed > BackgroundPatience) waited += Clock.RealDelta;
        }
        return true;
    }

    Aim Await(Target target, Func<Target, Aim> aimAt, float within)
    {
        Aim aim = default;
        return Happens(() => (aim = aimAt(target)).IsClear, within)
            ? aim
            : throw new PlayException($"After {within:0.#} s, {target} {aim.Obstacle}.");
    }
}
