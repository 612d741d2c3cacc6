/*
 * Queues parts with a due time on the game clock, and Sweep destroys those that are due.
 */
namespace Quillora.Engine;

/// <summary>Holds what has been destroyed until the end of the step.</summary>
static class Destruction
{
    static readonly List<(IPart Part, double Due)> Doomed = [];

    public static void Schedule(IPart part, float after) => Doomed.Add((part, Clock.ExactTime + after));

    public static void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (part, due) = Doomed[i];
            if (part.IsDestroyed) continue;
            // Parts not yet due slide to the front: of due, waiting, due, the second moves to
            // index 0 and two entries are cut.
            if (!Clock.HasReached(due)) Doomed[kept++] = Doomed[i];
            else if (part is Node node) node.DestroyNow();
            else if (part is Component component) component.DestroyNow();
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }
}
