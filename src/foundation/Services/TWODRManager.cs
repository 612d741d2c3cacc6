namespace Quillora.Foundation;

/// <summary>Resource packs by tag. A download is started and then polled.</summary>
public sealed class TWODRManager : Service<TWODRManager>
{
    public static TWODRManager sharedInstance => Instance;

    static IHostPacks Packs => Platform.Host.Packs;

    /// <summary>Calls back before it returns. A pack is there whole or not at all, so the folder name plays no part.</summary>
    public void CheckIfResourcesAvailable(string tag, string folderName, ResourceAvailableCallback callback) =>
        callback(tag, Packs.checkIfResourcesAvailable(tag));

    public void StartDownload(string tag) => Packs.startDownload(tag);

    public void CancelDownload(string tag) => Packs.cancelDownload(tag);

    /// <summary>0 to 1.</summary>
    public float DownloadProgress(string tag) => Packs.downloadProgress(tag);

    public TWODRDownloadStatus DownloadStatus(string tag) => Packs.getAssetPackState(tag);

    /// <summary>Why the download failed, in words for the user.</summary>
    public string DownloadError(string tag) => Packs.downloadError(tag);

    /// <summary>The pack's absolute folder.</summary>
    public string GetResourcesPath(string tag) => Packs.getAbsoluteAssetPath(tag);

    /// <summary>A pack whose bundle cannot be opened is set aside, to be downloaded afresh.</summary>
    public void SetAside(string tag) => Packs.setAside(tag);

    /// <summary>Does nothing: a pack that has arrived stays.</summary>
    public void ReleaseResources()
    {
    }
}
