using System.Runtime.CompilerServices;

namespace Quillora.Harness;

/// <summary>
/// Hands out the boots' load contexts, and unloads finished ones only while no boot plays: a context torn down on the
/// finalizer thread beside a boot that was playing now and then left that boot's statics garbled and the process died.
/// </summary>
/// <remarks>
/// Finished contexts wait until no boot is playing. Once <see cref="MostWaiting"/> wait, no new boot starts before they are
/// gone, so a test process holds at most that many besides the boots in play, however many it runs. A context that is
/// still held when the collections are over (a failed boot's exception, a thread that it left running) is kept for good,
/// so that it can never be torn down later beside a boot.
/// </remarks>
static class BootContexts
{
    public const int MostWaiting = 8;

    const int MostCollections = 12;

    static readonly object Gate = new();
    static readonly List<BootContext> Finished = [];
    static readonly List<object> Kept = [];
    static int playing;
    static bool isUnloading;

    public static BootContext Begin()
    {
        lock (Gate)
        {
            while (isUnloading || Finished.Count >= MostWaiting) Monitor.Wait(Gate);
            playing++;
            return new BootContext();
        }
    }

    /// <param name="context">Emptied here, since the context must not be held on the caller's stack.</param>
    /// <param name="mayUnload">False when what the boot left may still be in use, as a failure is.</param>
    public static void End(StrongBox<BootContext?> context, bool mayUnload)
    {
        BootContext[] unloading;
        lock (Gate)
        {
            playing--;
            if (mayUnload) Finished.Add(context.Value!);
            else Keep(context.Value!);
            context.Value = null;
            if (playing > 0 || Finished.Count == 0)
            {
                Monitor.PulseAll(Gate);
                return;
            }
            (unloading, isUnloading) = ([.. Finished], true);
            Finished.Clear();
        }

        try
        {
            Unload(unloading);
        }
        finally
        {
            lock (Gate)
            {
                isUnloading = false;
                Monitor.PulseAll(Gate);
            }
        }
    }

    static void Unload(BootContext[] contexts)
    {
        var gone = new WeakReference[contexts.Length];
        for (var i = 0; i < contexts.Length; i++)
        {
            gone[i] = new WeakReference(contexts[i]);
            contexts[i].Unload();
        }
        Array.Clear(contexts);

        for (var i = 0; i < MostCollections && gone.Any(context => context.IsAlive); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        foreach (var context in gone)
        {
            if (context.Target is BootContext held) Keep(held);
        }
    }

    // A type holds its context's code and statics; the context itself may be collected once it unloads.
    static void Keep(BootContext context)
    {
        lock (Gate) Kept.AddRange(context.Assemblies.Select(assembly => assembly.GetTypes()[0]));
    }
}
