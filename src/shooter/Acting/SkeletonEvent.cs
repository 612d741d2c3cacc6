namespace CometBlaster;

/// <summary>Plays a second rig's flourish when the rig on this node signals for it.</summary>
public sealed class SkeletonEvent : Component
{
    public const string Signal = "2x_bone";

    public required Rig skeletonAnim { get; init; }

    protected override void OnStarted() => Node.Get<Rig>().Signalled += (_, signal) =>
    {
        if (signal != Signal) return;
        Logger.Log(this, "2x Anim");
        skeletonAnim.Node.Show();
        skeletonAnim.Play("2x");
    };
}
