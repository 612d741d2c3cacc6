using System.Diagnostics;

namespace Quillora.Host;

/// <summary>Hands an address to the user's browser as one argument, with no shell in between.</summary>
static class SystemBrowser
{
    public static void Open(Uri address)
    {
        var url = address.AbsoluteUri;
        using var process = OperatingSystem.IsWindows()
            ? Process.Start("rundll32", ["url.dll,FileProtocolHandler", url])
            : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]);
    }
}
