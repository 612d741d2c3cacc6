namespace Quillora.Engine;

/// <summary>What an <see cref="HttpCall"/> needs besides its address and body.</summary>
public sealed class HttpOptions
{
    /// <summary>The space that a download leaves free on its disk, unless told otherwise.</summary>
    public const long DownloadKeepsFree = 64 << 20;

    /// <summary>The slowest that a download may be on average, about a tenth of a weak mobile line.</summary>
    public const long SlowestDownload = 16 << 10;

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>How long the server may stay silent, in real time. A slow answer that keeps arriving is held to <see cref="SlowestBytesPerSecond"/>.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The largest file that a download may write; one that grows past it fails, and nothing of it is left.</summary>
    public long MaxFileBytes { get; init; } = long.MaxValue;

    /// <summary>The free space that a download leaves on its disk; one that would take more fails, and nothing of it is left.</summary>
    public long KeepFreeBytes { get; init; }

    /// <summary>
    /// The slowest that a download may be on average, beyond its <see cref="Patience"/>: a server that sends a byte now and
    /// then is never silent for long, but is cut off all the same. Zero for no floor.
    /// </summary>
    public long SlowestBytesPerSecond { get; init; }

    /// <summary>The limits that every download of content takes: its largest size, the room it leaves, and a floor of speed.</summary>
    public static HttpOptions ForDownload(long maxFileBytes) =>
        new() { MaxFileBytes = maxFileBytes, KeepFreeBytes = DownloadKeepsFree, SlowestBytesPerSecond = SlowestDownload };
}
