namespace quillora;

/// <summary>The hub's way to the host's crash reporter.</summary>
public static class CrashReportHelper
{
    public static void SetCustomKey(string name, string value) => Platform.Host.Crashes.SetCustomKey(name, value);

    /// <summary>Records a failure that the app survived.</summary>
    public static void LogException(string message) => Platform.Host.Crashes.LogException(message);

    public static void SetUserId(string userId)
    {
        Platform.Host.Crashes.SetUserId(userId);
        SetCustomKey("userId", userId);
    }
}
