namespace GlamTowne;

/// <summary>
/// For a developer's screen: opens the salon from its start, as the hub would. A screen inside the salon first ends its own
/// visit, bundle and all, so that the salon's records are not loaded twice.
/// </summary>
public sealed class TestExitScreen : Component
{
    public void OnLaunchSceneClicked()
    {
        AssetBundle_Loader.instance?.UnloadBundle();
        AssetBundle_Loader.instance?.Purge();
        SoundManager.Instance?.Purge();
        Stage.Load(SalonModule.EntryScene);
    }
}
