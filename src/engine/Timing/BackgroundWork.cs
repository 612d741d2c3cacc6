namespace Quillora.Engine;

/// <summary>Work on other threads that the game is waiting for. A test holds its virtual clock while there is any.</summary>
public static class BackgroundWork
{
    static int running;

    public static bool IsBusy => Volatile.Read(ref running) > 0;

    public static Task Run(Func<Task> work)
    {
        Interlocked.Increment(ref running);
        var task = Task.Run(work);

        // Counted down only once the task is complete, so whoever sees no work left also sees every result.
        task.ContinueWith(_ => Interlocked.Decrement(ref running), TaskScheduler.Default);
        return task;
    }
}
