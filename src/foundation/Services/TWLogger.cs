namespace Quillora.Foundation;

/// <summary>The app log, which support tickets attach. May be used from any thread.</summary>
public static class TWLogger
{
    public static void log(string message) => Platform.Host.Logger.logApp(message);

    /// <summary>Null when there is no log file.</summary>
    public static string? GetLogFilePath() => Platform.Host.Logger.getLogFilePath();
}
