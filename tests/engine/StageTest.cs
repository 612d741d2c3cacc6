// The engine's services are static, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quillora.Engine.Tests;

/// <summary>A test on an empty stage. A fault that it does not take out of <see cref="Faults"/> fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Clock.TimeScale = 1;
        Clock.TargetRate = 60;
        Screen.Orientation = Orientation.LandscapeLeft;
        Chance.Seed(1);
        Log.Written += Record;
    }

    protected List<string> Faults { get; } = [];

    public virtual void Dispose()
    {
        // Losing focus lifts every finger and key.
        Loop.SetFocus(false);
        Loop.SetFocus(true);
        Stage.Clear();
        Steps(2);
        foreach (var bundle in Assets.Bundles) bundle.Unload();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    protected static void Show(params Node[] roots) => Stage.Show("Test", roots);

    /// <summary>
    /// Steps the stage. While pictures are made or a bundle is read on other threads the clock stands still, as a real
    /// machine finishes them within a frame or so: what a test sees then does not hang on how busy this one is.
    /// </summary>
    protected static void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            AwaitPreparations();
            Loop.Step();
        }
    }

    /// <summary>A preparation that takes this long in real time counts as hung.</summary>
    static readonly TimeSpan PreparationPatience = TimeSpan.FromMinutes(5);

    static void AwaitPreparations()
    {
        // A steady step allocates nothing, and the tests that say so step through here too.
        if (!BackgroundWork.IsPreparing) return;
        var since = System.Diagnostics.Stopwatch.GetTimestamp();
        while (BackgroundWork.IsPreparing)
        {
            Assert.True(System.Diagnostics.Stopwatch.GetElapsedTime(since) < PreparationPatience, $"Pictures or a bundle were still being prepared after {PreparationPatience.TotalMinutes:0} minutes.");
            Thread.Sleep(1);
        }
    }

    protected static void Seconds(float seconds) => Steps((int)MathF.Round(seconds * Clock.TargetRate));

    protected static void Tap(Vector2 screenPoint)
    {
        Touches.Press(screenPoint);
        Touches.Release(screenPoint);
        Steps(3);
    }

    void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Fault) Faults.Add(line);
    }
}
