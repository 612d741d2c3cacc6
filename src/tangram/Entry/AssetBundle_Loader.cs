namespace tangram;

/// <summary>Loads the game's bundle behind the loading screen, and opens one of its scenes.</summary>
sealed class AssetBundle_Loader : GameLoader<AssetBundle_Loader>
{
    /// <summary>The scene to open.</summary>
    public required string key { get; init; }

    protected override string PackTag => Rooms.TangramPack;
    protected override string BundleFile => $"Tangram/Android/{TangramModule.BundleName}";
    protected override string FirstScene => key;
    protected override float MinimumSeconds => 0.8f;

    protected override void OnBundleLoaded(Bundle bundle) => TWLogger.log(bundle.SceneNames[0]);
}
