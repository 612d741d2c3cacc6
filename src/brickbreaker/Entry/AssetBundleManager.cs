namespace BrickBreaker;

/// <summary>Loads the game's bundle behind the loading screen, and opens its first scene in that screen's place.</summary>
public sealed class AssetBundleManager : GameLoader<AssetBundleManager>
{
    public const string GameName = "LetterWall";
    public const string BundleName = "letterwall.v1";

    protected override string PackTag => Rooms.LetterWallPack;

    protected override string BundleFile => $"{GameName}/Android/{BundleName}";

    protected override bool OutlivesItsScene => false;

    protected override void OnLoadBegun() => Log.Info("OnLoadAssetBundle");

    protected override IEnumerable<Wait> ReadBundle()
    {
        Log.Info("Inside GetCallbackFromLoadingAssetBundle");
        var bundles = TWAssetBundleManager.Instance;
        yield return Wait.For(bundles.LoadBundleFromPath(PackFolder, GameName, BundleName,
            loaded => asstBundle = loaded ? bundles.GetBundleFromLoadedList(GameName, BundleName) : null));
    }

    protected override void ReleaseBundle()
    {
        if (TWAssetBundleManager.Exists()) TWAssetBundleManager.Instance.UnloadAssetBundle(GameName, BundleName, true);
    }

    // Only a transition turns the screen, so it stays upright whatever the stack's entry says.
    protected override IEnumerable<Wait> OpenFirstScene()
    {
        yield return TWSceneManager.Instance.ReplaceScene(new SceneInfoWrapper(FirstScene, IsPortrait: false));
    }

    protected override void OnLoadFailed() => Log.Error("Bundle is not there!!");
}
