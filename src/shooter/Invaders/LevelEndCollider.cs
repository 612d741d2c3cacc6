namespace CometBlaster;

/// <summary>Lies along the bottom edge. An invader that gets this far has won.</summary>
public sealed class LevelEndCollider : Component
{
    protected override void OnStarted() => Node.Y = GameController.Current.Boundaries.Y;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Tags.IsInvaderBody(other.Node.Tag)) UIController.Current.OnGameOver();
    }
}
