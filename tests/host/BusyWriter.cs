namespace Quillora.Host.Tests;

/// <summary>
/// A program that saves without pause and prints each count that has reached the disk, until it is killed; or, with
/// <see cref="PoolTakenFlag"/>, one that saves once while every thread of the shared pool is taken, and says whether the
/// save got through.
/// </summary>
static class BusyWriter
{
    public const string PoolTakenFlag = "--pool-taken";
    public const string Saved = "saved", NotSaved = "not saved";

    /// <summary>Far longer than a save takes, on any machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static void Main(string[] args)
    {
        using var host = DesktopHost.Open(args[0], args[0]);
        if (args is [_, PoolTakenFlag])
        {
            SaveWhileThePoolIsTaken(host, Path.Combine(args[0], "preferences.json"));
            return;
        }
        for (var count = host.Preferences.getIntForKey("count", 0) + 1; ; count++)
        {
            host.Preferences.setIntForKey("count", count);
            host.Preferences.setStringForKey("ballast", new string((char)('a' + count % 26), 200_000));
            host.Flush();
            Console.WriteLine(count);
        }
    }

    // As pictures being made can take it: every thread busy, and no more to be had.
    static void SaveWhileThePoolIsTaken(DesktopHost host, string file)
    {
        ThreadPool.GetMinThreads(out var workers, out var waiters);
        if (!ThreadPool.SetMaxThreads(workers, waiters)) throw new InvalidOperationException("The pool cannot be held to its size.");
        using var release = new ManualResetEventSlim();
        var taken = 0;
        for (var i = 0; i < workers; i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ =>
            {
                Interlocked.Increment(ref taken);
                release.Wait();
            }, null);
        }
        SpinWait.SpinUntil(() => Volatile.Read(ref taken) == workers);

        host.Preferences.setIntForKey("count", 1);
        var isSaved = SpinWait.SpinUntil(() => File.Exists(file) && File.ReadAllText(file).Contains("count"), Patience);
        Console.WriteLine(isSaved ? Saved : NotSaved);
        release.Set();
    }
}
