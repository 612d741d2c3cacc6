namespace Quillora.Engine;

/// <summary>What an <see cref="HttpCall"/> needs besides its address and body.</summary>
public sealed class HttpOptions
{
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>How long the server may stay silent, in real time. A slow answer that keeps arriving is never cut off.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The largest file that a download may write; one that grows past it fails, and nothing of it is left.</summary>
    public long MaxFileBytes { get; init; } = long.MaxValue;

    /// <summary>The free space that a download leaves on its disk; one that would take more fails, and nothing of it is left.</summary>
    public long KeepFreeBytes { get; init; }
}
