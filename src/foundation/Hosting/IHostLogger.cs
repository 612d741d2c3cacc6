namespace Quillora.Foundation;

/// <summary>Keeps the log file that support tickets attach. May be called from any thread.</summary>
public interface IHostLogger
{
    void logApp(string line);

    /// <summary>Null when there is no log file.</summary>
    string? getLogFilePath();
}
