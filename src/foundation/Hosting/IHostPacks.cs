namespace Quillora.Foundation;

/// <summary>Resource packs, addressed by tag. Every call answers at once; a download is started and then polled.</summary>
public interface IHostPacks
{
    bool checkIfResourcesAvailable(string tag);
    void startDownload(string tag);
    void cancelDownload(string tag);

    /// <summary>0 to 1.</summary>
    float downloadProgress(string tag);

    TWODRDownloadStatus getAssetPackState(string tag);

    /// <summary>Why the download failed, in words for the user.</summary>
    string downloadError(string tag);

    /// <summary>The pack's folder.</summary>
    string getAbsoluteAssetPath(string tag);

    /// <summary>
    /// Moves a downloaded pack that turned out damaged out of the way, so that the next start fetches it again. A pack that
    /// lies beside the program stays.
    /// </summary>
    void setAside(string tag);
}
