/*
 * Loads a bundle, then opens the section's home scene from a node that persists across the change.
 * OnStarted makes this loader the shared instance and runs Load_Scene; the section's menu later
 * calls UnloadBundle through that instance on its way out. If the bundle cannot be had, Load_Scene
 * cleans up the same way and returns to the hub.
 */
using quillora;

namespace stem;

/// <summary>Loads the STEM section's bundle and opens its scene. It outlives that, to unload the bundle when the child leaves.</summary>
public sealed class AssetBundle_Loader : Component
{
    public const string SceneName = "STEM_LoadingScene";
    public const string HomeSceneName = "stemhomescene";

    Bundle? asstBundle;

    public static AssetBundle_Loader? instance { get => field.OrNull(); private set; }

    public void LoadBundle()
    {
        // An older loader is destroyed without UnloadBundle, so a bundle it had loaded stays for
        // Load_Scene to find.
        if (instance != this) instance?.Node.Destroy();
        instance = this;
        Node.Persist();
        Run(Load_Scene());
    }

    public void UnloadBundle()
    {
        // Null after a failed load, when there is nothing to unload.
        if (asstBundle is not null) HubBundle.Stem.Unload();
        instance = null;
        Node.Destroy();
    }

    protected override void OnStarted() => LoadBundle();

    IEnumerable<Wait> Load_Scene()
    {
        var bundle = HubBundle.Stem;
        if (!bundle.IsLoaded) yield return Wait.For(bundle.Load());
        asstBundle = TWAssetBundleManager.Instance.GetBundleFromLoadedList(bundle.Game, bundle.Name);
        if (asstBundle is null)
        {
            TWLogger.log($"[AssetBundle_Loader::Load_Scene] {bundle.Name} failed to load");
            UnloadBundle();
            GameExit.ToHub();
            yield break;
        }

        TWLogger.log(asstBundle.SceneNames[0]);
        // The load is started held and let go a frame later, so the scene cannot open within this
        // frame.
        var load = Stage.LoadAsync(HomeSceneName, held: true);
        yield return Wait.Frame;
        load.IsHeld = false;
    }
}
