namespace Quillora.Foundation;

/// <summary>The state of a resource pack.</summary>
public enum TWODRDownloadStatus
{
    UNKNOWN = 0,
    DOWNLOADING = 1,
    CANCELLED = 2,
    FAILED = 3,
    SUCCESSFULL = 4,
}
