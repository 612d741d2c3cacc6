/*
 * Holds calls together with the game time at which they are due. Add appends an entry, and CallDue
 * runs the due ones and then sweeps out those that are over. Cancel only blanks the call, so
 * indexes stay valid when a running call cancels others. While game time stands, nothing new falls
 * due.
 */
using System.Runtime.InteropServices;

namespace Quillora.Engine;

/// <summary>Calls that components have asked for later. They die with their component, and with nothing less.</summary>
static class DelayedCalls
{
    static readonly List<Entry> Entries = [];

    public static void Add(Component owner, Action call, float seconds, float? period) =>
        Entries.Add(new Entry(owner, call, Clock.ExactTime + seconds, period));

    /// <summary>Cancels the owner's calls of one method, or with null all of them.</summary>
    public static void Cancel(Component owner, Action? call)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(Entries))
        {
            if (entry.Owner == owner && (call is null || call == entry.Call)) entry.Call = null;
        }
    }

    public static bool IsPending(Component owner, Action call)
    {
        foreach (var entry in Entries)
        {
            if (entry.Owner == owner && entry.Call == call) return true;
        }
        return false;
    }

    public static void CallDue()
    {
        // The count is taken first, so a call added meanwhile waits for the next round.
        for (int i = 0, count = Entries.Count; i < count; i++)
        {
            var entry = Entries[i];
            if (entry.IsOver || !Clock.HasReached(entry.Due)) continue;
            // Stored before the call runs, so that the call can cancel its own repetition.
            // Counting from the due time prevents drift: 1.0 with period 0.5 gives 1.5, even when
            // called at 1.01.
            Entries[i] = entry.Period is { } period ? entry with { Due = entry.Due + period } : entry with { Call = null };
            Log.Guard(entry.Call);
        }
        Entries.RemoveAll(static entry => entry.IsOver);
    }

    record struct Entry(Component Owner, Action? Call, double Due, float? Period)
    {
        public readonly bool IsOver => Call is null || Owner.IsDestroyed;
    }
}
