using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillora.Testing;

/// <summary>A real HTTP server that can misbehave: it can stop part-way through an answer, and go on or hang up later.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly TaskCompletionSource<bool> goOn = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    /// <summary>The bodies to serve, by path. Any other path is a 404.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public int Status { get; set; } = 200;

    /// <summary>Every file is answered with a body that never ends, and says no length.</summary>
    public bool Endless { get; set; }

    /// <summary>When set, a body is sent a byte at a time, with this pause before each: never silent for long, never done.</summary>
    public TimeSpan? Drip { get; set; }

    /// <summary>The share of a body that is sent before waiting for <see cref="Resume"/> or <see cref="HangUp"/>.</summary>
    public double StallAt { get; set; } = 1;

    public void Resume() => goOn.TrySetResult(true);

    public void HangUp() => goOn.TrySetResult(false);

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) continue;
        Requests.Enqueue(path);

        if (Endless && Files.ContainsKey(path))
        {
            await stream.WriteAsync("HTTP/1.1 200 X\r\nConnection: close\r\n\r\n"u8.ToArray());
            var chunk = new byte[64 << 10];
            while (client.Connected) await stream.WriteAsync(chunk);
            return;
        }

        var (status, body) = Files.TryGetValue(path, out var file) ? (Status, file) : (404, "Not here"u8.ToArray());
        if (Drip is { } pause && status == 200)
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 X\r\nContent-Length: {body.Length}\r\n\r\n"));
            for (var at = 0; at < body.Length && client.Connected; at++)
            {
                await Task.Delay(pause);
                await stream.WriteAsync(body.AsMemory(at, 1));
            }
            return;
        }

        var sentFirst = (int)(body.Length * StallAt);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n"));
        await stream.WriteAsync(body.AsMemory(0, sentFirst));
        if (sentFirst < body.Length && await goOn.Task) await stream.WriteAsync(body.AsMemory(sentFirst));
    }
}
