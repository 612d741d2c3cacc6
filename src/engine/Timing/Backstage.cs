using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Quillora.Engine;

/// <summary>
/// Work that no frame waits on, such as pictures made ahead of their first showing. Beside a window it runs at a lower
/// priority than the frames: on a machine with few cores, a batch of pictures spread over all of them would otherwise take
/// the cores that draw the frame, which then comes late.
/// </summary>
/// <remarks>
/// It runs on threads of its own that stay lowered, while the caller waits: a user without the right to raise a thread's
/// priority again cannot undo a lowering, and the shared pool's threads would stay lowered for the rest of the run, for all
/// that they do later, such as the reading of a bundle that a change of scene waits on.
/// </remarks>
public static class Backstage
{
    /// <summary>How much lower, on the scale of the system's scheduler, it runs: a tenth of a core's share beside the frames.</summary>
    const int Lower = 10;

    const int ThisThread = 0;

    static readonly BlockingCollection<Action> Queue = [];
    static readonly Lock Hiring = new();
    static bool isHired;

    [ThreadStatic] static bool isAside;

    /// <summary>Whether the work gives way to a window's frames. Unset, as with no window, it runs as any other.</summary>
    public static bool GivesWayToFrames { get; set; }

    /// <summary>Whether the calling thread is doing work that gives way to the frames.</summary>
    internal static bool IsAside => isAside;

    static readonly ConcurrentDictionary<int, string> Underway = new();

    /// <summary>What such work is making at this moment, one entry a thread: for a benchmark to tell what a slow frame shared the cores with.</summary>
    public static string[] Making() => [.. Underway.Values];

    /// <summary>Does work on the calling thread under a name that <see cref="Making"/> answers meanwhile.</summary>
    internal static T Doing<T>(string what, Func<T> work)
    {
        var thread = Environment.CurrentManagedThreadId;
        Underway[thread] = what;
        try
        {
            return work();
        }
        finally
        {
            Underway.TryRemove(thread, out _);
        }
    }

    /// <summary>Does the work on a lowered thread, and waits for it there.</summary>
    internal static T Aside<T>(Func<T> work)
    {
        if (!GivesWayToFrames || !OperatingSystem.IsLinux() || isAside) return work();
        Hire();
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        Queue.Add(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
        return result;
    }

    static void Hire()
    {
        lock (Hiring)
        {
            if (isHired) return;
            isHired = true;
            for (var i = 0; i < Environment.ProcessorCount; i++) new Thread(Serve) { IsBackground = true, Name = "Backstage" }.Start();
        }
    }

    static void Serve()
    {
        isAside = true;
        if (Priority() is { } usual) SetPriority(ThisThread, gettid(), usual + Lower);
        foreach (var job in Queue.GetConsumingEnumerable()) job();
    }

    // Only the calling thread; .NET's own priorities do nothing on Linux.
    internal static int? Priority()
    {
        try
        {
            Marshal.SetLastPInvokeError(0);
            var priority = GetPriority(ThisThread, gettid());
            return priority == -1 && Marshal.GetLastPInvokeError() != 0 ? null : priority;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

#pragma warning disable SYSLIB1054 // The engine has no unsafe code for the generated form; integers need no marshalling.
    [DllImport("libc", EntryPoint = "getpriority", SetLastError = true)]
    static extern int GetPriority(int which, int who);

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc")]
    static extern int gettid();
#pragma warning restore SYSLIB1054
}
