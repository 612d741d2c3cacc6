namespace Quillora.Kit.Arcade;

/// <summary>The arcade games' running commentary. It is silent: nothing reaches the console or a log file.</summary>
public static class Logger
{
    public static void Log(object? context, params ReadOnlySpan<object?> message) { }

    public static void LogWarning(object? context, params ReadOnlySpan<object?> message) { }

    public static void LogSuccess(object? context, params ReadOnlySpan<object?> message) { }

    public static void LogError(object? context, params ReadOnlySpan<object?> message) { }
}
