using System.Diagnostics;
using Quillora.Engine;

namespace Quillora.Bench;

/// <summary>
/// Steps the app, draws sixty frames for each of its seconds as fast as it can, and times both. What the scenario itself
/// computes between steps is not counted.
/// </summary>
sealed class Meter
{
    const float FrameSeconds = 1f / 60;

    /// <summary>
    /// Set, the play is told of on the error stream: each frame over the budget, where the play was, what other threads
    /// made and how the collector paused it; and what was resident at the peak.
    /// </summary>
    const string TellSetting = "QUILLORA_BENCH_TELL";

    readonly List<double> frames = [];
    double logic, logicOfFrame;
    long steps, bytes, resident;
    float undrawn;

    static readonly bool Tells = Environment.GetEnvironmentVariable(TellSetting) is { Length: > 0 };
    readonly SlowFrames? slow = Tells ? new SlowFrames() : null;
    readonly PeakMemory? peak = Tells ? new PeakMemory() : null;
    Scenario? scenario;
    bool isPlaying;

    public static Measurement Measure(Scenario scenario)
    {
        using var device = new TestDevice();
        var meter = new Meter();
        using var bench = new Workbench(device.DataFolder, meter.Step);
        var app = bench.App;

        meter.scenario = scenario;
        scenario.Reach(app);
        // The scene's first frames rasterise its pictures, which in the app happens behind a fade.
        app.Wait(0.5f);
        meter.Reset();
        meter.isPlaying = true;
        scenario.Play(app);
        meter.slow?.Tell();
        meter.slow?.Dispose();
        meter.peak?.Tell();
        var played = meter.Read() with { Complaints = [.. scenario.Complaints] };
        return played with { IdleCores = bench.CoresWhileIdle(scenario.Idle) };
    }

    void Step(Workbench bench)
    {
        if (logicOfFrame == 0 && isPlaying) slow?.Begin();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        Loop.Step();
        logicOfFrame += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        steps++;

        undrawn += Clock.RealDelta;
        if (undrawn > FrameSeconds - Clock.RealDelta / 2) Draw(bench);
    }

    void Draw(Workbench bench)
    {
        var start = Stopwatch.GetTimestamp();
        bench.Draw();
        var drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        frames.Add(logicOfFrame + drawing);
        if (isPlaying) slow?.End(logicOfFrame, drawing, scenario!);
        logic += logicOfFrame;
        (logicOfFrame, undrawn) = (0, 0);
        if (frames.Count % 60 != 1) return;
        resident = Math.Max(resident, Environment.WorkingSet);
        if (isPlaying) peak?.Look(scenario!.Where());
    }

    void Reset()
    {
        frames.Clear();
        (logic, logicOfFrame, steps, bytes, resident) = (0, 0, 0, 0, 0);
    }

    Measurement Read()
    {
        if (frames.Count == 0) throw new InvalidOperationException("The scenario played no frame.");
        frames.Sort();
        return new(frames[frames.Count / 2], frames[frames.Count * 95 / 100], frames[^1], logic / steps, (double)bytes / steps, resident >> 20, 0);
    }
}
