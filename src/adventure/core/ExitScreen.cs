namespace OttoAndOla;

/// <summary>The menu's way out: every episode is unloaded and the hub takes the child back.</summary>
public sealed class ExitScreen : Component
{
    public const string HubScene = "ExitScreen";

    public void OnExitButtonClicked()
    {
        AssetBundleManager.Instance?.UnloadAssetBundles();
        Assets.ReleaseUnused();
        After(0.25f, GoToQuillora);
    }

    void GoToQuillora() => Stage.Load(HubScene);
}
