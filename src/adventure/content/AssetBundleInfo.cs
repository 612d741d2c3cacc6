namespace OttoAndOla;

/// <summary>One episode of the catalogue: its pack, its version and the room its download needs.</summary>
public sealed class AssetBundleInfo
{
    /// <summary>The episode id in lower case: the pack's tag and the bundle's file name.</summary>
    public required string bundleName { get; init; }

    /// <summary>"v" and a number.</summary>
    public required string version { get; init; }

    /// <summary>Megabytes of free space that the download needs.</summary>
    public required int bundleSize { get; init; }

    public Bundle? bundle { get; set; }

    /// <summary>Whether the episode lies in the cache. Only the web download sets it.</summary>
    public bool isDownloaded
    {
        get => Store.GetInt(bundleName + "_isDownloaded", 0) == 1;
        set => Store.SetInt(bundleName + "_isDownloaded", value ? 1 : 0);
    }

    /// <summary>Where the web download finds it: the content server's address is a setting.</summary>
    public string url => TWAppConfig.Instance.StringValueForKeyWithDefault("OttoNOlaBaseURL", AssetBundleManager.DefaultBaseUrl)
        + "android/" + bundleName + "/" + bundleName + "." + version;
}
