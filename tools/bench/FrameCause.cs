using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillora.Bench;

/// <summary>
/// What a slow frame spent its time on, read around it on the main thread: pictures made as they were first drawn and files
/// read from a bundle (a load's work, which a scene change does ahead), the collector, the main thread's own work, or
/// neither: then it waited, for the cores that a busy machine gave to others, or for other threads.
/// </summary>
readonly record struct FrameCause(TimeSpan Pictures, int PictureCount, TimeSpan Reading, TimeSpan Collector, TimeSpan OwnWork, string? LastPicture = null)
{
    /// <summary>Less than this of a kind does not count as the frame's cause.</summary>
    static readonly TimeSpan Notable = TimeSpan.FromMilliseconds(10);

    public static FrameCause Now() =>
        new(OnTheSpot.MakingPictures, OnTheSpot.PicturesMade, OnTheSpot.Reading, GC.GetTotalPauseDuration(), ThreadTime(), OnTheSpot.LastPicture);

    public static FrameCause operator -(FrameCause after, FrameCause before) => new(after.Pictures - before.Pictures,
        after.PictureCount - before.PictureCount, after.Reading - before.Reading, after.Collector - before.Collector, after.OwnWork - before.OwnWork, after.LastPicture);

    /// <summary>The kind of cause, for counting; the first that applies.</summary>
    public string Kind(double milliseconds) =>
        Pictures >= Notable ? "pictures made on the spot"
        : Reading >= Notable ? "bundle read on the spot"
        : Collector >= Notable ? "collector"
        : OwnWork.TotalMilliseconds >= milliseconds / 2 ? "own work"
        : "waited";

    public string Describe(double milliseconds) =>
        $"{Kind(milliseconds)}: main thread ran {OwnWork.TotalMilliseconds:0} ms"
        + (PictureCount > 0 ? $", {PictureCount} pictures made in {Pictures.TotalMilliseconds:0} ms (the last {LastPicture})" : "")
        + (Reading >= Notable ? $", read {Reading.TotalMilliseconds:0} ms" : "")
        + (Collector >= Notable ? $", collector {Collector.TotalMilliseconds:0} ms" : "");

    const int ThisThreadsTime = 3;

    static TimeSpan ThreadTime()
    {
        if (!OperatingSystem.IsLinux() || clock_gettime(ThisThreadsTime, out var time) != 0) return TimeSpan.Zero;
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

#pragma warning disable SYSLIB1054 // A struct of two integers needs no marshalling.
    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Timespec time);
#pragma warning restore SYSLIB1054
}
