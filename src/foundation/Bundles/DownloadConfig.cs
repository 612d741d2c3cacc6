namespace TWAssetBundle;

/// <summary>Which bundle to download, and whom to tell.</summary>
public readonly record struct DownloadConfig(
    string gameName,
    TWAssetBundleInfo bundleInfo,
    GetCurrentProgress? downloadProgressCallback = null,
    OnBundleDownloadCallback? downloadCompleteCallback = null);
