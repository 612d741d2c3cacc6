using Quillora.Engine;

namespace Quillora.Bench;

/// <summary>
/// Frames over the budget, each with what went on in it: where the play was, what other threads were making, and the
/// collector's pauses, by its counts and, once its events have come in, by its own account of each collection.
/// </summary>
sealed class SlowFrames : IDisposable
{
    // Two cores may take longer, as the budgets allow.
    readonly double budget = Environment.ProcessorCount <= 2 ? 50 : 33;
    readonly CollectorWatch collector = new();
    readonly List<Frame> slow = [];
    readonly DateTime began = DateTime.UtcNow;

    DateTime start;
    TimeSpan pausedBefore;
    int[] countsBefore = [];
    string[] makingBefore = [];
    FrameCause causeBefore;

    sealed record Frame(
        DateTime Start, DateTime End, double Logic, double Drawing, string Where, string[] Making, TimeSpan Paused, int[] Collections,
        (string Picture, double Milliseconds)[] MadeHere, string Cause);

    /// <summary>A frame's first step is about to run.</summary>
    public void Begin()
    {
        start = DateTime.UtcNow;
        pausedBefore = GC.GetTotalPauseDuration();
        countsBefore = Counts();
        makingBefore = Backstage.Making();
        Warmup.TakeReadInFrames();
        causeBefore = FrameCause.Now();
    }

    /// <summary>The frame has been drawn.</summary>
    public void End(double logic, double drawing, Scenario scenario)
    {
        if (logic + drawing <= budget) return;
        var cause = (FrameCause.Now() - causeBefore).Describe(logic + drawing);
        var counts = Counts();
        slow.Add(new Frame(start, DateTime.UtcNow, logic, drawing, scenario.Where(),
            [.. makingBefore.Concat(Backstage.Making()).Distinct()], GC.GetTotalPauseDuration() - pausedBefore,
            [.. counts.Select((count, generation) => count - countsBefore[generation])], Warmup.TakeReadInFrames(), cause));
    }

    /// <summary>Tells of the slow frames on the error stream, once the collector's late events have come in.</summary>
    public void Tell()
    {
        Thread.Sleep(1500);
        Console.Error.WriteLine($"  {slow.Count} frames over {budget} ms:");
        foreach (var frame in slow)
        {
            Console.Error.WriteLine($"  at {(frame.Start - began).TotalSeconds,6:0.0} s: {frame.Logic + frame.Drawing:0.0} ms "
                + $"(steps {frame.Logic:0.0}, drawing {frame.Drawing:0.0}) in {frame.Where}");
            Console.Error.WriteLine($"    {frame.Cause}");
            Console.Error.WriteLine($"    collector paused it {frame.Paused.TotalMilliseconds:0.0} ms, collections by generation "
                + string.Join("/", frame.Collections));
            foreach (var collection in collector.Within(frame.Start, frame.End)) Console.Error.WriteLine($"    {collection}");
            if (frame.MadeHere.Length > 0)
                Console.Error.WriteLine($"    read in the frame: {string.Join(", ", frame.MadeHere.Select(made => $"{made.Picture} {made.Milliseconds:0.0} ms"))}");
            if (frame.Making.Length > 0) Console.Error.WriteLine($"    other threads made: {string.Join(", ", frame.Making)}");
        }
    }

    static int[] Counts() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];

    public void Dispose() => collector.Dispose();
}
