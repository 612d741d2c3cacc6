using System.Runtime.InteropServices;

namespace Quillora.Engine;

/// <summary>
/// Work that no frame waits on, such as pictures made ahead of their first showing. Beside a window it runs at a lower
/// priority than the frames: on a machine with few cores, a batch of pictures spread over all of them would otherwise take
/// the cores that draw the frame, which then comes late.
/// </summary>
public static class Backstage
{
    /// <summary>How much lower, on the scale of the system's scheduler, it runs: a tenth of a core's share beside the frames.</summary>
    const int Lower = 10;

    const int ThisThread = 0;

    /// <summary>Whether the work gives way to a window's frames. Unset, as with no window, it runs as any other.</summary>
    public static bool GivesWayToFrames { get; set; }

    [ThreadStatic] static bool isAside;

    /// <summary>Whether the calling thread is doing work that gives way to the frames.</summary>
    internal static bool IsAside => isAside;

    /// <summary>Does the work on the calling thread, lowered for as long as it takes.</summary>
    internal static T Aside<T>(Func<T> work)
    {
        if (!GivesWayToFrames || !OperatingSystem.IsLinux()) return work();
        isAside = true;
        var before = Priority();
        var isLowered = before is { } usual && SetPriority(ThisThread, gettid(), usual + Lower) == 0;
        try
        {
            return work();
        }
        finally
        {
            isAside = false;
            if (isLowered) SetPriority(ThisThread, gettid(), before!.Value);
        }
    }

    // Only the calling thread; .NET's own priorities do nothing on Linux.
    static int? Priority()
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
