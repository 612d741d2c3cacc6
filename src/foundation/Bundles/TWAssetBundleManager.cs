namespace TWAssetBundle;

/// <summary>Keeps loaded bundles under "game_bundle", hands out what is inside them, and unloads them.</summary>
public sealed partial class TWAssetBundleManager : Service<TWAssetBundleManager>
{
    const int UnknownBundleSize = 100;
    const float PollSeconds = 0.1f;

    readonly Dictionary<string, Bundle> loadedBundleList = [];

    public static TWAssetBundleManager Manager => Instance;

    /// <summary>The bundles that each game is known to have, by game name.</summary>
    public Dictionary<string, TWAssetBundleData> assetBundleDataList { get; } = [];

    public bool IsAssetBundleLoaded(string gameName, string bundleName) => IsLoaded(Key(gameName, bundleName));

    public Bundle? GetBundleFromLoadedList(string gameName, string bundleName) =>
        IsAssetBundleLoaded(gameName, bundleName) ? loadedBundleList[Key(gameName, bundleName)] : null;

    /// <summary>A template, sprite, sound or text file of a bundle, or null. See <see cref="BundleContents"/> for the names.</summary>
    /// <exception cref="KeyNotFoundException">The bundle is not loaded.</exception>
    public object? LoadAsset(string gameName, string bundleName, string assetName) =>
        LoadAsset<object>(gameName, bundleName, assetName);

    /// <inheritdoc cref="LoadAsset"/>
    /// <remarks>A data record is found only by its own class or one it derives from, never as an object.</remarks>
    public T? LoadAsset<T>(string gameName, string bundleName, string assetName) where T : class
    {
        var bundle = loadedBundleList[Key(gameName, bundleName.ToLowerInvariant())];
        return (typeof(T) == typeof(object) ? null : Records.Find<T>(assetName, bundle))
            ?? BundleContents.Named(bundle, assetName).OfType<T>().FirstOrDefault();
    }

    public IEnumerable<Wait> LoadAssetAsync(string gameName, string bundleName, string assetName, OnAssetLoadCompleteCallback callback)
    {
        var startedAt = Clock.RealTime;
        var asset = LoadAsset(gameName, bundleName, assetName);
        yield return Wait.RealSeconds(PollSeconds);
        Log.Info($"Asset Load time is {Clock.RealTime - startedAt}");
        callback(asset);
    }

    /// <exception cref="KeyNotFoundException">The game is not in <see cref="assetBundleDataList"/>.</exception>
    public TWAssetBundleInfo? GetAssetBundleInfo(string gameName, string bundleName) =>
        assetBundleDataList[gameName].assetBundles.FirstOrDefault(info => info.bundleName == bundleName.ToLowerInvariant());

    /// <summary>In megabytes.</summary>
    public int GetAssetBundleSize(string gameName, string bundleName) =>
        GetAssetBundleInfo(gameName, bundleName)?.bundleSize ?? UnknownBundleSize;

    /// <summary>Unloads a bundle, if it is loaded or on its way, and frees what nothing uses any more.</summary>
    /// <param name="unloadAllLoadedObjects">
    /// Makes no difference: whatever was taken from the bundle stays usable while it is held, and is freed afterwards.
    /// </param>
    public void UnloadAssetBundle(string gameName, string bundleName, bool unloadAllLoadedObjects)
    {
        Unload(Key(gameName, bundleName.ToLowerInvariant()));
        Assets.ReleaseUnused();
    }

    public void UnloadAssetBundle(string gameName, TWAssetBundleInfo bundleInfo) => Unload(Key(gameName, bundleInfo.bundleName));

    /// <exception cref="KeyNotFoundException">The game is not in <see cref="assetBundleDataList"/>.</exception>
    public void UnloadAllBundlesForGame(string game)
    {
        foreach (var info in assetBundleDataList[game].assetBundles) UnloadAssetBundle(game, info);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PersistOrGiveWay();
    }

    protected override void OnDestroyed()
    {
        CancelTransfers();
        foreach (var key in loadedBundleList.Keys.Concat(pendingLoads.Keys).ToArray()) Unload(key);
    }

    static string Key(string gameName, string bundleName) => $"{gameName}_{bundleName}";

    // A game may have unloaded the bundle itself.
    bool IsLoaded(string key) => loadedBundleList.GetValueOrDefault(key) is { IsLoaded: true };

    void Unload(string key)
    {
        pendingLoads.Remove(key);
        if (loadedBundleList.Remove(key, out var bundle)) bundle.Unload();
    }
}
