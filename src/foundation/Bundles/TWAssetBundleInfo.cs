namespace TWAssetBundle;

/// <summary>One version of one bundle.</summary>
/// <param name="version">The letter v and a whole number, as in "v1".</param>
/// <param name="bundleSize">In megabytes.</param>
public sealed record TWAssetBundleInfo(string bundleName, string version, int bundleSize)
{
    public string FileName => $"{bundleName}.{version}";

    /// <summary>Notes how the last download went: 1 for success, 0 for failure.</summary>
    public void SetDownloadStatusForPack(string gameName, int value) => Store.SetInt(FlagKey(gameName), value);

    public bool GetDownloadStatusForPack(string gameName) => Store.GetInt(FlagKey(gameName)) == 1;

    string FlagKey(string gameName) => $"{gameName}_{bundleName}_isDownloaded";
}
