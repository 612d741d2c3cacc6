namespace Quillora.Engine;

/// <summary>
/// Work on other threads, counted so that whoever drives the clock can tell it runs: slow work, such as a download or a
/// child process, and preparations that a real machine finishes within a frame or so, such as pictures being made or a
/// bundle being read.
/// </summary>
public static class BackgroundWork
{
    static int running, preparing;

    /// <summary>Whether slow work runs.</summary>
    public static bool IsBusy => Volatile.Read(ref running) > 0;

    /// <summary>Whether a preparation runs.</summary>
    public static bool IsPreparing => Volatile.Read(ref preparing) > 0;

    public static Task Run(Func<Task> work)
    {
        Interlocked.Increment(ref running);
        var task = Task.Run(work);

        // Counted down only once the task is complete, so whoever sees no work left also sees every result.
        task.ContinueWith(_ => Interlocked.Decrement(ref running), TaskScheduler.Default);
        return task;
    }

    /// <summary>Runs a preparation: work that a real machine finishes within a frame or so.</summary>
    public static Task Prepare(Func<Task> work)
    {
        Interlocked.Increment(ref preparing);
        var task = Task.Run(work);
        task.ContinueWith(_ => Interlocked.Decrement(ref preparing), TaskScheduler.Default);
        return task;
    }
}
