/*
 * Starts bundle loads in the background and files the results under "game_bundle" keys in the
 * dictionary that the rest of the manager reads. Every loader builds a key and a path and passes
 * them to Request, which starts a load, joins a pending one or finds the bundle loaded. When a
 * load ends, TakeIn moves it from the pending dictionary to the loaded one. The loader's callback
 * is then told what IsLoaded says, so it depends on TakeIn having run.
 */
namespace TWAssetBundle;

// Each loader is a sequence for the caller to run. A bundle that fails to load leaves no entry, so it can be tried again,
// and one that is already loaded is simply reported as such.
public sealed partial class TWAssetBundleManager
{
    const string LoadFailure = "Failed to load AssetBundle!";

    readonly Dictionary<string, BundleLoad> pendingLoads = [];
    /// <summary>
    /// Request sets this even for a bundle already loaded; StopDownload unloads this key when no
    /// plain download is under way.
    /// </summary>
    string? latestKey;

    static string StreamingAssets => Platform.Device.StreamingFolder;

    public IEnumerable<Wait> LoadBundleFromStreamingAsset(string gameName, string packName, OnBundleLoadCompleteCallback? callback) =>
        LoadBundleFromPath(StreamingAssets, gameName, packName, callback);

    public IEnumerable<Wait> LoadBundleFromStreamingAsset(
        string gameName, string packName, string path, OnBundleLoadCompleteCallback? callback) =>
        LoadBundleFromPath(StreamingAssets, gameName, packName, path, callback);

    /// <summary>
    /// Base "/data", game "hub" and pack "icons" give "/data/hub/Android/icons".
    /// </summary>
    public IEnumerable<Wait> LoadBundleFromPath(string path, string gameName, string packName, OnBundleLoadCompleteCallback? callback) =>
        LoadBundleFromPath(path, gameName, packName, $"Android/{packName}", callback);

    public IEnumerable<Wait> LoadBundleFromPath(
        string basePath, string gameName, string packName, string path, OnBundleLoadCompleteCallback? callback)
    {
        var key = Key(gameName, packName);
        if (Request(key, $"{basePath}/{gameName}/{path}") is { } load) yield return load;
        callback?.Invoke(IsLoaded(key));
    }

    public IEnumerable<Wait> LoadBundle(
        string gameName, TWAssetBundleInfo bundleInfo, GetCurrentProgress? progress, OnBundleLoadCompleteCallback? callback)
    {
        var key = Key(gameName, bundleInfo.bundleName);
        yield return Wait.For(Watch(Request(key, $"{StreamingAssets}/{bundleInfo.FileName}"), progress));
        Report(key, callback);
    }

    public IEnumerable<Wait> LoadBundle(
        string gameName,
        string individualBundleName,
        TWAssetBundleInfo bundleInfo,
        GetCurrentProgress? progress,
        OnBundleLoadCompleteCallback? callback)
    {
        var key = Key(gameName, bundleInfo.bundleName);
        var folder = $"{bundleInfo.bundleName.ToLowerInvariant()}.{bundleInfo.version}";
        // Bundle "Hub" at "v2" with the individual name "Icons" gives "hub.v2/icons.v1" under the
        // streaming folder.
        var path = Path.Combine(StreamingAssets, folder, individualBundleName.ToLowerInvariant() + ".v1");
        var startedAt = Clock.RealTime;
        yield return Wait.For(Watch(Request(key, path), progress));
        Log.Info($"The load time for the bundle is {Clock.RealTime - startedAt}");
        Report(key, callback);
    }

    /// <summary>The load to wait for, or null when the bundle is there already.</summary>
    BundleLoad? Request(string key, string path)
    {
        Log.Info(path);
        latestKey = key;
        if (IsLoaded(key)) return null;
        // A second request joins the load under way, so the path of the first one counts.
        if (pendingLoads.TryGetValue(key, out var pending)) return pending;

        // The result is taken in here, because the caller's routine may end with its scene before the load does.
        var load = pendingLoads[key] = Bundle.LoadAsync(path);
        load.WhenDone(() => TakeIn(key, load));
        return load;
    }

    void TakeIn(string key, BundleLoad load)
    {
        // Unload drops the pending entry, and a later request may have put a new load under the
        // same key. Either way this load is no longer wanted, and its bundle must be unloaded here
        // because nothing else holds it.
        if (pendingLoads.GetValueOrDefault(key) != load)
        {
            load.Bundle?.Unload();
            return;
        }

        pendingLoads.Remove(key);
        // Assigning by index replaces an entry whose bundle was unloaded elsewhere, where Add
        // would throw.
        if (load.Bundle is { } bundle) loadedBundleList[key] = bundle;
    }

    static IEnumerable<Wait> Watch(BundleLoad? load, GetCurrentProgress? progress)
    {
        // A null load ends the sequence at once, without a progress call; a finished load gets no
        // closing call with 1 either.
        while (load is { IsDone: false })
        {
            progress?.Invoke(load.Progress);
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    void Report(string key, OnBundleLoadCompleteCallback? callback)
    {
        var isLoaded = IsLoaded(key);
        if (!isLoaded) Log.Info(LoadFailure);
        callback?.Invoke(isLoaded);
    }
}
