/*
 * Runs a sequence of waits as a stack of enumerators, the innermost on top. Routines calls Begin
 * once, then ResumeIfDue twice a step; when IsDue finds the current wait over, RunToNextWait pulls
 * steps until one has to wait or the stack is empty. Stopping, finishing and failing all end in
 * Stop, which marks the operation as done and lowers the owner's count.
 */
namespace Quillora.Engine;

/// <summary>A timed sequence that is under way.</summary>
public sealed class Routine : Operation
{
    readonly Stack<IEnumerator<Wait>> nested = new(2);
    Wait wait;
    long waitingSince;
    double deadline;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        owner.RunningRoutines++;
        nested.Push(steps.GetEnumerator());
    }

    internal Component Owner { get; }

    public void Stop()
    {
        // The constructor raised the owner's count once, so a second call must not lower it again.
        if (IsDone) return;
        Owner.RunningRoutines--;
        Finish();
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        try
        {
            if (!IsDone && IsDue(atEndOfFrame)) RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Owner.Report(error);
        }
    }

    bool IsDue(bool atEndOfFrame)
    {
        if (atEndOfFrame) return wait.Kind == WaitKind.EndOfFrame;
        // A wait begun in this step cannot end in it, so even Seconds(0) lasts until the next one.
        // End-of-frame waits are exempt and can end in the step that began them.
        return waitingSince != Clock.Step && wait.Kind switch
        {
            WaitKind.EndOfFrame => false,
            WaitKind.Seconds => Clock.HasReached(deadline),
            WaitKind.RealSeconds => Clock.HasReachedReal(deadline),
            _ => wait.Kind == WaitKind.Frame || IsFulfilled(),
        };
    }

    bool IsFulfilled() => wait.Subject is Operation { IsDone: true } || (wait.Subject is Func<bool> condition && condition());

    internal void Begin()
    {
        // With the default wait, which is Frame, this makes the routine due at once, so its first
        // steps run inside Start.
        waitingSince = -1;
        ResumeIfDue(atEndOfFrame: false);
    }

    void RunToNextWait()
    {
        while (!IsDone && nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nested.Pop().Dispose();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerable<Wait> inner)
            {
                nested.Push(inner.GetEnumerator());
            }
            else if (!IsFulfilled())
            {
                // A wait already fulfilled never gets here: the loop goes straight on to the
                // following step.
                waitingSince = Clock.Step;
                deadline = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Clock.ExactRealTime : Clock.ExactTime);
                return;
            }
        }
        Stop();
    }
}
