namespace TWAssetBundle;

/// <summary>Told whether the bundle is loaded.</summary>
public delegate void OnBundleLoadCompleteCallback(bool status);
