namespace CodingGame;

/// <summary>A bush that puts on a little show when it is tapped, and takes no tap until the show is over.</summary>
public abstract class TappableBush : Component
{
    public required Rig bush_skel { get; init; }
    public required Blocker coll { get; init; }

    protected sealed override void OnPressed(Pointer pointer)
    {
        coll.Enabled = false;
        bush_skel.Clear();
        Run(Perform());
    }

    protected abstract IEnumerable<Wait> Perform();

    /// <summary>Plays each of the acts once, and then rests.</summary>
    protected IEnumerable<Wait> Act(string[] acts, string rest)
    {
        foreach (var act in acts)
        {
            var entry = bush_skel.Play(act);
            yield return Wait.Until(() => entry.IsComplete);
        }

        bush_skel.Play(rest, loop: true);
        coll.Enabled = true;
    }
}
