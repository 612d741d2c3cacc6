using System.Diagnostics.CodeAnalysis;

namespace Quillora.Engine;

/// <summary>The one rule for what the app may fetch or open: absolute http and https addresses.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
