namespace Quillora.Foundation;

/// <summary>Facts about the machine and the installed app.</summary>
public interface IHostDevice
{
    /// <summary>Where the app may keep files of its own.</summary>
    string DataFolder { get; }

    /// <summary>The app's own read-only bundles.</summary>
    string StreamingFolder { get; }

    long FreeDiskMegabytes { get; }

    /// <summary>What the app saves does not reach the disk now: it is full, or the data folder cannot be written.</summary>
    bool SavesFail { get; }
    bool IsNetworkReachable { get; }

    /// <summary>The user's language as a tag such as "en", "de-AT" or "zh-CN".</summary>
    string SystemLanguage { get; }

    bool IsTablet { get; }
    string Model { get; }
    string SystemDescription { get; }
    string AppId { get; }
    string AppVersion { get; }

    /// <summary>Shows an http or https address in the browser. Anything else is logged and refused.</summary>
    /// <returns>Whether the browser was started.</returns>
    bool OpenUrl(string url);
}
