namespace Quillora.Foundation;

/// <summary>The app log, which support tickets attach. May be used from any thread.</summary>
public static class TWLogger
{
    /// <summary>Where no host is installed, as in a tool, the line goes to the console log.</summary>
    public static void log(string message)
    {
        if (Platform.HasHost) Platform.Host.Logger.logApp(message);
        else Log.Info(message);
    }

    /// <summary>Null when there is no log file.</summary>
    public static string? GetLogFilePath() => Platform.Host.Logger.getLogFilePath();
}
