using System.Text;

namespace Quillora.Engine;

/// <summary>
/// One HTTP request, running in the background from the moment it is made. It never throws: whatever goes wrong, from a bad
/// address to an error status, ends it with an <see cref="Error"/>.
/// </summary>
public sealed class HttpCall
{
    const long MaxBytesInMemory = 64 << 20;

    /// <summary>How much of a download arrives between two looks at its disk's free space.</summary>
    const long DiskLookEvery = 4 << 20;

    readonly CancellationTokenSource cancellation = new();
    readonly Dictionary<string, string> responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    readonly HttpOptions options;
    volatile float progress;

    HttpCall(HttpMethod method, string url, HttpContent? body, string? file, HttpOptions? options)
    {
        this.options = options ?? new();
        Completion = BackgroundWork.Run(() => Run(method, url, body, file));
    }

    /// <summary>Lets a routine wait with <c>yield return call</c>.</summary>
    public static implicit operator Wait(HttpCall call) => Wait.Until(() => call.IsDone);

    public static HttpCall Get(string url, HttpOptions? options = null) => new(HttpMethod.Get, url, null, null, options);

    public static HttpCall Post(string url, HttpContent body, HttpOptions? options = null) =>
        new(HttpMethod.Post, url, body, null, options);

    public static HttpCall PostJson(string url, string json, HttpOptions? options = null) =>
        Post(url, new StringContent(json, Encoding.UTF8, "application/json"), options);

    /// <summary>Streams the answer into a file, which appears whole or not at all.</summary>
    public static HttpCall Download(string url, string file, HttpOptions? options = null) =>
        new(HttpMethod.Get, url, null, file, options);

    /// <summary>Completes, and never faults, when the call is over: for code that runs outside the frame loop.</summary>
    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>The whole answer has arrived, with a status of 200 to 299.</summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why the call failed, in words that a parent can read.</summary>
    public string? Error { get; private set; }

    /// <summary>A download failed because it grew past its largest size.</summary>
    public bool WasTooLarge { get; private set; }

    /// <summary>A download failed because it would have taken the free space that it must leave on its disk.</summary>
    public bool LackedRoom { get; private set; }

    /// <summary>A download failed because it arrived slower than its floor of speed.</summary>
    public bool WasTooSlow { get; private set; }

    /// <summary>The HTTP status, or 0 when no server answered.</summary>
    public int Status { get; private set; }

    /// <summary>The share of the answer that has arrived, 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>The answer's body, also after an error status. Empty for a download.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A header of the answer, once the call is done.</summary>
    public string? Header(string name) => IsDone ? responseHeaders.GetValueOrDefault(name) : null;

    public void Cancel() => cancellation.Cancel();

    async Task Run(HttpMethod method, string url, HttpContent? body, string? file)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            Error = "No valid web address is set.";
            return;
        }

        using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        watchdog.CancelAfter(options.Patience);
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
            client.Timeout = Timeout.InfiniteTimeSpan;
            using var request = new HttpRequestMessage(method, address) { Content = body };
            foreach (var (name, value) in options.Headers) request.Headers.Add(name, value);

            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, watchdog.Token);
            Status = (int)response.StatusCode;
            foreach (var (name, values) in response.Headers) responseHeaders[name] = string.Join(", ", values);
            if (!response.IsSuccessStatusCode) Error = $"The server answered with error {Status}.";

            if (file is null) await ReceiveBytes(response.Content, watchdog);
            else if (Error is null) await ReceiveFile(response.Content, file, watchdog);
            if (Error is null) progress = 1;
        }
        catch (Exception failure)
        {
            Error ??= Describe(failure, timedOut: watchdog.IsCancellationRequested);
        }
    }

    async Task ReceiveBytes(HttpContent content, CancellationTokenSource watchdog)
    {
        using var memory = new MemoryStream();
        await Copy(content, memory, MaxBytesInMemory, watchdog, disk: null);
        Bytes = memory.ToArray();
    }

    async Task ReceiveFile(HttpContent content, string file, CancellationTokenSource watchdog)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var partial = $"{file}.{Guid.NewGuid():N}.part";
        try
        {
            await using (var target = File.Create(partial))
            {
                await Copy(content, target, options.MaxFileBytes, watchdog, disk: partial);
                target.Flush(flushToDisk: true);
            }
            cancellation.Token.ThrowIfCancellationRequested();
            File.Move(partial, file, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    /// <param name="disk">The file that a download writes, on the disk whose free space it keeps.</param>
    async Task Copy(HttpContent content, Stream target, long limit, CancellationTokenSource watchdog, string? disk)
    {
        await using var source = await content.ReadAsStreamAsync(watchdog.Token);
        var buffer = new byte[64 << 10];
        long received = 0, nextLookAtDisk = 0;
        if (content.Headers.ContentLength > limit) TooLarge("The answer is larger than a download may be.");

        // Besides the silence, the whole download has a time: its size at the floor of speed, and the patience on top.
        using var overall = CancellationTokenSource.CreateLinkedTokenSource(watchdog.Token);
        var floor = disk is null ? 0 : options.SlowestBytesPerSecond;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        if (floor > 0 && (content.Headers.ContentLength ?? (limit < long.MaxValue ? limit : null)) is long size)
            overall.CancelAfter(options.Patience + TimeSpan.FromSeconds(Math.Min(size / (double)floor, int.MaxValue / 1000.0)));
        while (await ReadOrTooSlow(source, buffer, overall, watchdog) is var count and > 0)
        {
            received += count;
            if (floor > 0 && clock.Elapsed > options.Patience + TimeSpan.FromSeconds(received / (double)floor)) TooSlow();
            if (received > limit) TooLarge(limit == MaxBytesInMemory ? "The answer is too large." : "The answer is larger than a download may be.");
            if (disk is not null && received >= nextLookAtDisk)
            {
                if (DiskSpace.FreeBytesAt(disk) - count < options.KeepFreeBytes)
                {
                    LackedRoom = true;
                    throw new IOException("There is not enough space left on the disk.");
                }
                nextLookAtDisk = received + DiskLookEvery;
            }

            try
            {
                target.Write(buffer, 0, count);
            }
            catch (IOException failure) when (DiskSpace.IsFull(failure))
            {
                LackedRoom = true;
                throw;
            }
            if (content.Headers.ContentLength is long total and > 0) progress = (float)received / total;
            watchdog.CancelAfter(options.Patience);
        }
    }

    async Task<int> ReadOrTooSlow(Stream source, byte[] buffer, CancellationTokenSource overall, CancellationTokenSource watchdog)
    {
        try
        {
            return await source.ReadAsync(buffer, overall.Token);
        }
        catch (OperationCanceledException) when (overall.IsCancellationRequested && !watchdog.IsCancellationRequested)
        {
            TooSlow();
            throw;
        }
    }

    void TooSlow()
    {
        WasTooSlow = true;
        throw new TimeoutException("The download was too slow.");
    }

    void TooLarge(string reason)
    {
        WasTooLarge = true;
        throw new InvalidDataException(reason);
    }

    string Describe(Exception failure, bool timedOut) => failure switch
    {
        _ when cancellation.IsCancellationRequested => "The request was cancelled.",
        _ when WasTooSlow => "The download was too slow.",
        _ when timedOut => "The server took too long to answer.",
        HttpRequestException => "The server could not be reached.",
        HttpIOException or IOException { InnerException: System.Net.Sockets.SocketException } => "The connection was lost.",
        _ => failure.Message,
    };
}
