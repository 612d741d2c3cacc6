namespace TWAssetBundle;

/// <summary>What to say, and whom to tell afterwards, when a download cannot start. An empty message means the usual one.</summary>
public record struct PreDownloadCheckConfig
{
    public string LowDiskSpaceMessage
    {
        readonly get => string.IsNullOrEmpty(field) ? "Not enough space on the device. Please clear some space and try again!" : field;
        set;
    }

    public string NetworkErrorMessage
    {
        readonly get => string.IsNullOrEmpty(field)
            ? "You appear to be offline. Please check your network settings and then try again!"
            : field;
        set;
    }

    public Action? lowDiskSpaceCallBack { get; set; }

    public Action? networkErrorCallback { get; set; }
}
