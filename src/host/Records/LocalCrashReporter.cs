using System.Collections.Concurrent;

namespace Quillora.Host;

/// <summary>Crash records that never leave the machine.</summary>
sealed class LocalCrashReporter(Journal journal) : IHostCrashReporter
{
    readonly ConcurrentDictionary<string, string> keys = [];

    public void SetCustomKey(string name, string value) => keys[name] = value;

    public void SetUserId(string userId) => keys["user"] = userId;

    public void LogException(string message) => journal.Add("exception", message, keys);

    /// <summary>Records the exception that is about to end the process.</summary>
    public void LogCrash(object exception) => journal.Add("crash", exception.ToString(), keys);
}
