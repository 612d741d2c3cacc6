namespace CodingGame;

/// <summary>A thing on the map that answers a tap by launching the parked rocket. Its clips may also start a scene.</summary>
public sealed class Action_OnMeshClick : Component
{
    /// <summary>The number of that scene.</summary>
    public int x { get; init; }

    public void LoadNextScene() => Run(LevelStart.FromTap(Node, x));

    public void DisableAnim()
    {
        Node.Get<ClipPlayer>().Enabled = false;
        MapWalker.Current.StartLoadingScene(x);
    }

    protected override void OnClicked(Pointer pointer)
    {
        if (!Camera_Map_Controller.Current.UI_active) LevelSelect_Controller.instance?.Relaunch_Rocket();
    }
}
