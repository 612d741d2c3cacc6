namespace GlamTowne;

/// <summary>Starts a looping animation after a moment drawn at random, so that a row of rigs does not move as one.</summary>
public sealed class RigRandomAnimation : Component
{
    public required string animatioName { get; init; }

    // An animation begun in the meantime, such as a chosen boy's cheer, is not cut short: its end may be awaited.
    protected override void OnStarted() => After(Chance.Range(0f, 1f), () =>
    {
        var rig = Node.Get<Rig>();
        if (rig.Current() is null) rig.Play(animatioName, loop: true);
    });
}
