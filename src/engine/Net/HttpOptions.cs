namespace Quillora.Engine;

/// <summary>What an <see cref="HttpCall"/> needs besides its address and body.</summary>
public sealed class HttpOptions
{
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>How long the server may stay silent, in real time. A slow answer that keeps arriving is never cut off.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);
}
