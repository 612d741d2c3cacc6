namespace Quillora.Foundation;

/// <summary>The way to the installed host.</summary>
public static class Platform
{
    static IHost? host;

    public static bool HasHost => host is not null;

    /// <exception cref="InvalidOperationException">No host is installed.</exception>
    public static IHost Host => host ?? throw new InvalidOperationException("No host is installed.");

    public static IHostDevice Device => Host.Device;

    public static void Install(IHost? newHost) => host = newHost;
}
