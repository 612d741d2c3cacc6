namespace TWAssetBundle;

/// <summary>Told how far a load or a download has come, 0 to 1.</summary>
public delegate void GetCurrentProgress(float progress);
