using System.Diagnostics.Tracing;

namespace Quillora.Bench;

/// <summary>
/// The runtime's own account of each collection: when it began to stop the managed threads, when they had all stopped,
/// when it began and ended its work and when it let them go on. Its events come on a thread of their own, a little late.
/// </summary>
sealed class CollectorWatch : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords Collector = (EventKeywords)1;

    // The runtime's numbers for its collector's events.
    const int Started = 1, Ended = 2, Resumed = 3, Stopping = 9, Stopped = 8;

    readonly List<Moment> moments = [];

    public enum Kind { Stopping, Stopped, Started, Ended, Resumed }

    /// <summary>One event: its time, and for a start the generation collected and whether beside the threads.</summary>
    public readonly record struct Moment(DateTime At, Kind Kind, int Generation, bool IsBeside, ulong Thread);

    /// <summary>The collections within a span of time, one line each: generation, and milliseconds to stop the threads, of work, until all went on.</summary>
    public IEnumerable<string> Within(DateTime from, DateTime to)
    {
        Moment[] seen;
        lock (moments) seen = [.. moments.Where(moment => moment.At >= from.AddMilliseconds(-500) && moment.At <= to)];
        DateTime? stopping = null, stopped = null, started = null;
        var (generation, isBeside, thread) = (-1, false, 0ul);
        foreach (var moment in seen)
        {
            switch (moment.Kind)
            {
                case Kind.Stopping:
                    (stopping, stopped, started, thread) = (moment.At, null, null, moment.Thread);
                    break;
                case Kind.Stopped:
                    stopped = moment.At;
                    break;
                case Kind.Started:
                    (started, generation, isBeside) = (moment.At, moment.Generation, moment.IsBeside);
                    break;
                case Kind.Resumed when stopping is { } begun && moment.At >= from && begun <= to:
                    var work = started is { } s ? (moment.At - s).TotalMilliseconds : double.NaN;
                    yield return $"gen{generation}{(isBeside ? " beside" : "")} from thread {thread}: "
                        + $"stopping threads {((stopped ?? begun) - begun).TotalMilliseconds:0.0} ms, then {work:0.0} ms, "
                        + $"all {(moment.At - begun).TotalMilliseconds:0.0} ms";
                    stopping = null;
                    break;
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime) EnableEvents(source, EventLevel.Informational, Collector);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        Kind? kind = written.EventId switch
        {
            Stopping => Kind.Stopping,
            Stopped => Kind.Stopped,
            Started => Kind.Started,
            Ended => Kind.Ended,
            Resumed => Kind.Resumed,
            _ => null,
        };
        if (kind is not { } known) return;
        var (generation, isBeside) = (-1, false);
        if (known == Kind.Started && written.Payload is { Count: >= 4 } payload)
            (generation, isBeside) = (Convert.ToInt32(payload[1]), Convert.ToInt32(payload[3]) == 1);
        lock (moments) moments.Add(new Moment(written.TimeStamp.ToUniversalTime(), known, generation, isBeside, (ulong)written.OSThreadId));
    }
}
