using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillora.Hub.Tests.Parents;

/// <summary>A real HTTP server on loopback that records what it is sent, and answers as a test tells it to.</summary>
sealed class WebServer : IDisposable
{
    readonly HttpListener listener = new();

    public WebServer(string url)
    {
        listener.Prefixes.Add(url + "/");
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>A null answer leaves the request hanging.</summary>
    public Func<Request, Reply?> Answer { get; set; } = _ => new Reply(404, "");

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>An address to put in the settings before the server is started, inside the app's run.</summary>
    public static string FreeUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public void Dispose() => listener.Abort();

    void Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                Handle(listener.GetContext());
            }
            catch (Exception failure) when (failure is HttpListenerException or InvalidOperationException or IOException)
            {
                // The client has given up, or the test is over.
            }
        }
    }

    void Handle(HttpListenerContext context)
    {
        using var body = new StreamReader(context.Request.InputStream, Encoding.UTF8);
        var request = new Request(context.Request.HttpMethod, context.Request.RawUrl ?? "", context.Request.Headers, body.ReadToEnd());
        Requests.Enqueue(request);
        if (Answer(request) is not { } reply) return;
        context.Response.StatusCode = reply.Status;
        context.Response.Headers["X-Request-Id"] = reply.RequestId;
        context.Response.Close(reply.Body, willBlock: true);
    }

    public sealed record Request(string Method, string Path, System.Collections.Specialized.NameValueCollection Headers, string Body);

    public sealed record Reply(int Status, byte[] Body)
    {
        public string RequestId { get; init; } = "request-7";

        public Reply(int status, string body) : this(status, Encoding.UTF8.GetBytes(body)) { }
    }
}
