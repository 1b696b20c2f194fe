using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumbrook.Harness;

/// <summary>A real HTTP server on a free port of this machine. It handles each request on a thread of the pool.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Host = "127.0.0.1";

    const int PortAttempts = 10;

    readonly HttpListener _listener;

    /// <param name="handle">Answers with <see cref="Reply"/>, or leaves the client waiting by not answering.</param>
    public LoopbackServer(Func<HttpListenerContext, Task> handle)
    {
        (_listener, port) = Listen();
        _ = Task.Run(async () =>
        {
            while (_listener.IsListening)
                _ = handle(await _listener.GetContextAsync());
        });
    }

    public int port { get; }

    public string address => $"http://{Host}:{port}";

    public static Task<string> ReadBody(HttpListenerContext context) =>
        new StreamReader(context.Request.InputStream).ReadToEndAsync();

    public static async Task Reply(HttpListenerContext context, string body, int status = 200)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        context.Response.StatusCode = status;
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    public void Dispose() => _listener.Abort();

    // A listener cannot choose its own port, and another test may take a free one first.
    static (HttpListener, int) Listen()
    {
        for (int attempt = 1; ; attempt++)
        {
            int port = FreePort();
            var listener = new HttpListener { Prefixes = { $"http://{Host}:{port}/" } };
            try
            {
                listener.Start();
                return (listener, port);
            }
            catch (HttpListenerException) when (attempt < PortAttempts) { }
        }
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
