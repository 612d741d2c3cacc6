namespace TWAssetBundle;

/// <summary>Given the asset, or null when the bundle lacks it.</summary>
public delegate void OnAssetLoadCompleteCallback(object? assetObj);
