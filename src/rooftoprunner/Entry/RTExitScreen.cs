namespace rooftoprunner;

/// <summary>Goes back to the hub, and drops all that the runner kept alive.</summary>
public sealed class RTExitScreen : Component
{
    public void OnLaunchSceneClicked() => Stage.LoadAsync(Constants.Scene_loading);

    protected override void OnStarted()
    {
        // The bundle goes first, so that nothing of the runner can be left loaded.
        GameExit.ToHub();
        LoadingScene.instance?.UnloadBundle();
        AudioController.Instance.Purge();
    }
}
