namespace Quillora.Foundation;

/// <summary>Records failures, each with the user and the custom keys that were set at the time.</summary>
public interface IHostCrashReporter
{
    void SetCustomKey(string name, string value);
    void SetUserId(string userId);

    /// <summary>Records a failure that the app survived.</summary>
    void LogException(string message);
}
