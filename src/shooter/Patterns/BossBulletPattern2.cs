/*
 * The base timer calls Shot all the time, and Shot launches one bubble from each emitter only
 * while firingStart is on. Cycle flips that flag, beginning with the rest whenever the component
 * is enabled.
 */
namespace CometBlaster;

/// <summary>Streams of bubbles that rest for four seconds, then run for five.</summary>
public sealed class BossBulletPattern2 : Emitter
{
    bool firingStart;

    public required Node[] emmiters { get; init; }

    protected override void OnEnabled()
    {
        Run(Cycle());
        base.OnEnabled();
    }

    protected override void Shot()
    {
        if (!firingStart) return;
        foreach (var emitter in emmiters) Shots.Launch(Shots.Hell, emitter);
    }

    IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            firingStart = false;
            yield return Helpers.GetWait(4);
            firingStart = true;
            yield return Helpers.GetWait(5);
        }
    }
}
