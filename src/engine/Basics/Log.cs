namespace Quillora.Engine;

/// <summary>The console log. Whoever hosts the engine listens, and decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    /// <summary>A failure that the app expects and deals with.</summary>
    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>A mistake in our own code or content. A child plays on; a test fails.</summary>
    public static void Fault(string line, Exception? error = null) =>
        Written?.Invoke(LogLevel.Fault, error is null ? line : $"{line}: {error}");

    /// <summary>Calls back, and turns what the callback throws into a fault.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Fault("A callback failed", error);
        }
    }
}
