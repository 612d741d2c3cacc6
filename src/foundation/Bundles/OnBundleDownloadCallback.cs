namespace TWAssetBundle;

/// <summary>Told whether the download succeeded.</summary>
public delegate void OnBundleDownloadCallback(bool status);
