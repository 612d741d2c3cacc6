namespace rooftoprunner;

/// <summary>Leaves the opening story for the game.</summary>
public sealed class IntroScene : Component
{
    bool hasLeft;

    public void OnVideoSkip()
    {
        // The story can end in the very step in which it is skipped.
        if (hasLeft) return;
        hasLeft = true;
        Stage.LoadAsync(Constants.Scene_roofTopRunner);
        Assets.ReleaseUnused();
        Destroy();
    }
}
