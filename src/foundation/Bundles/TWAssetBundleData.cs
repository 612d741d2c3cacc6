namespace TWAssetBundle;

/// <summary>The bundles of one game.</summary>
/// <param name="isZip">They travel as zip archives.</param>
public sealed record TWAssetBundleData(string GameName, bool isZip, IReadOnlyList<TWAssetBundleInfo> assetBundles);
