namespace CodingGame;

/// <summary>The root that lives from the splash until the child leaves the game.</summary>
public sealed class DoNotDestroy : Sole<DoNotDestroy>
{
    protected override void OnStarted() => Node.Persist();

    protected override void StandDown() => Node.Destroy();
}
