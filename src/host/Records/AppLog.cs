/*
 * Stamps each line with the local time and appends it as UTF-8 to a RollingFile of 1 MiB, whose
 * own write failures go to standard error.
 */
using System.Text;

namespace Quillora.Host;

/// <summary>The log file that support tickets attach.</summary>
sealed class AppLog(string path) : IHostLogger, IDisposable
{
    const long MaxBytes = 1 << 20;

    readonly RollingFile file = new(path, MaxBytes, Console.Error.WriteLine);

    public void logApp(string line) => file.Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n"));

    public string? getLogFilePath() => File.Exists(path) ? path : null;

    public void Dispose() => file.Dispose();
}
