/*
 * Keeps the running routines in one list, which Loop resumes twice a step, once in mid-step and
 * once at its end. Stopping a routine only marks it as done; Resume removes it after its pass, so
 * indexes stay valid while routines start or stop others.
 */
namespace Quillora.Engine;

/// <summary>Every routine that is under way, in the order they began.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActive)
        {
            Log.Warning($"{owner.GetType().Name} cannot run a routine while \"{owner.Node.Path}\" is inactive.");
            // Takes back the count that the constructor added, and hands the caller a routine that
            // is already done.
            routine.Stop();
            return routine;
        }
        Running.Add(routine);
        routine.Begin();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (var i = 0; owner.RunningRoutines > 0 && i < Running.Count; i++)
        {
            if (Running[i].Owner == owner) Running[i].Stop();
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        // The count is read beforehand, so routines started during the pass, which Start has
        // already begun, are left for the next one.
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].ResumeIfDue(atEndOfFrame);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
