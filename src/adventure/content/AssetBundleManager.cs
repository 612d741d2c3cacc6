namespace OttoAndOla;

/// <summary>
/// The catalogue of the six episodes and their bundles: which are cached, how big they are, where their files lie; it
/// gives the runner its templates and unloads an episode when it ends.
/// </summary>
public sealed class AssetBundleManager : Component
{
    /// <summary>The catalogue, a table among the built-in content: name, version and size of each episode.</summary>
    public const string CataloguePath = "adventure/ScriptableObjects/AssetBundleData_Android.txt";

    /// <summary>The content server for the web download; a setting gives the real one.</summary>
    public const string DefaultBaseUrl = "";

    public static AssetBundleManager? Instance { get; private set; }

    public List<AssetBundleInfo> assetBundleData { get; private set; } = [];

    public bool bIsInitialized { get; private set; }

    public static string pathLocal => Path.Combine(Platform.Device.DataFolder, "AssetBundles") + "/";

    /// <summary>The cache file of an episode.</summary>
    public static string CacheFile(AssetBundleInfo entry) => pathLocal + entry.bundleName + "." + entry.version;

    /// <summary>The bundle file inside an installed pack.</summary>
    public static string PackFile(string tag) => TWODRManager.Instance.GetResourcesPath(tag) + "/" + tag + "/" + tag;

    public void Initialize()
    {
        assetBundleData = ReadCatalogue(Assets.ReadText(CataloguePath) ?? "");
        Run(CheckCache());
    }

    public AssetBundleInfo? GetAssetBundleInfo(string name) => Matching(name).FirstOrDefault();

    public bool IsAssetBundleDownloaded(string name) => GetAssetBundleInfo(name)?.isDownloaded ?? false;

    public int GetAssetBundleSize(string name) => GetAssetBundleInfo(name)?.bundleSize ?? 100;

    /// <summary>A template of a loaded episode, or null.</summary>
    public object? LoadAsset(string bundleName, string assetName)
    {
        var key = bundleName.ToLowerInvariant();
        foreach (var entry in assetBundleData)
        {
            Log.Info("Bundle Name: " + entry.bundleName);
            if (entry.bundleName == key) return entry.bundle is { IsLoaded: true } bundle ? bundle.FindTemplate(assetName) : null;
        }
        return null;
    }

    /// <summary>After the web download, which alone marks an episode as cached.</summary>
    public void UpdateAssetBundle(string name, Bundle bundle)
    {
        foreach (var entry in Matching(name))
        {
            entry.bundle = bundle;
            entry.isDownloaded = true;
        }
    }

    public void UpdateAssetBundleForODR(string name, Bundle bundle)
    {
        foreach (var entry in Matching(name)) entry.bundle = bundle;
    }

    public void UnloadAssetBundle(string name)
    {
        foreach (var entry in Matching(name)) entry.bundle?.Unload();
        // The episodes' menu shows at once: a collection that stopped the game would show as a stutter.
        Assets.ReleaseUnusedWhilePlaying();
    }

    public void UnloadAssetBundles()
    {
        foreach (var entry in assetBundleData) entry.bundle?.Unload();
    }

    /// <summary>Deletes the cache files of the versions before this one.</summary>
    public void DeleteOldBundles(string bundleName, string version)
    {
        if (!int.TryParse(version.Replace("v", " ").Trim(), out var current)) return;
        for (var k = 1; k < current; k++)
        {
            var file = pathLocal + bundleName + ".v" + k;
            if (!Directory.Exists(pathLocal) || !File.Exists(file)) continue;
            File.Delete(file);
            TWLogger.log("AssetBundleManager: Deleted File Name -> " + bundleName + ".v" + k);
        }
    }

    /// <summary>
    /// Loads an episode's bundle from a file, under the name its templates are registered with, or null when the file is
    /// missing or damaged. An archive without the episode's pictures is as damaged as one that cannot be read: its stories
    /// and games would play on an empty screen.
    /// </summary>
    public static Bundle? LoadBundle(string file, string bundleName)
    {
        if (Bundle.Load(file, bundleName) is not { } bundle) return null;
        var pictures = $"adventure/art/{bundleName}/";
        if (bundle.Entries.Any(entry => entry.StartsWith(pictures, StringComparison.Ordinal))) return bundle;
        bundle.Unload();
        Log.Error($"Cannot load the bundle {file}: it holds none of the episode's pictures");
        return null;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        TWLogger.log("AssetBundleManager -> Unloaded from memory!");
        if (Instance == this) Instance = null;
    }

    IEnumerable<Wait> CheckCache()
    {
        foreach (var entry in assetBundleData.Where(entry => entry.isDownloaded))
        {
            DeleteOldBundles(entry.bundleName, entry.version);
            if (Directory.Exists(pathLocal) && !File.Exists(CacheFile(entry))) entry.isDownloaded = false;
        }
        yield return Wait.Seconds(0.1f);
        bIsInitialized = true;
    }

    IEnumerable<AssetBundleInfo> Matching(string name)
    {
        var key = name.ToLowerInvariant();
        return assetBundleData.Where(entry => entry.bundleName == key);
    }

    /// <summary>Rows of "name | version | megabytes"; # begins a comment.</summary>
    internal static List<AssetBundleInfo> ReadCatalogue(string text)
    {
        var entries = new List<AssetBundleInfo>();
        foreach (var (line, number) in text.Split('\n').Select((line, index) => (line.Trim(), index + 1)))
        {
            if (line == "" || line.StartsWith('#')) continue;
            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            if (cells.Length != 3 || !int.TryParse(cells[2], out var size) || !int.TryParse(cells[1].TrimStart('v'), out _) || !cells[1].StartsWith('v'))
            {
                Log.Error($"{CataloguePath}, line {number}: expected \"name | v<number> | megabytes\", found \"{line}\"");
                continue;
            }
            entries.Add(new AssetBundleInfo { bundleName = cells[0], version = cells[1], bundleSize = size });
        }
        return entries;
    }
}
