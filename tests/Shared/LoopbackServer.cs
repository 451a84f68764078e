using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading.Tasks;

namespace Zelvoria.Testing;

/// <summary>
/// An HTTP server on 127.0.0.1 that records every request with its raw body and answers as the test scripts it
/// (by default 200 with <c>{"code":0}</c>).
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<Recorded> _requests = new();

    public LoopbackServer()
    {
        BaseUrl = "http://127.0.0.1:" + FreePort();
        _listener.Prefixes.Add(BaseUrl + "/");
        _listener.Start();
        _ = ServeAsync();
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string BaseUrl { get; }

    /// <summary>Chooses the reply to each request; it may wait before answering.</summary>
    public Func<Recorded, Task<Reply>> Answer { get; set; } = _ => Task.FromResult(Reply.Json("{\"code\":0}"));

    public IReadOnlyList<Recorded> Requests => [.. _requests];

    /// <summary>A base address on which nothing listens.</summary>
    public static string ClosedAddress() => "http://127.0.0.1:" + FreePort();

    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose() => _listener.Close();

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => HandleAsync(context));
        }
    }

    private async Task HandleAsync(HttpListenerContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.InputStream.CopyToAsync(body);
        var recorded = new Recorded(request.HttpMethod, request.RawUrl ?? "", request.Headers, body.ToArray());
        _requests.Enqueue(recorded);
        try
        {
            var reply = await Answer(recorded);
            context.Response.StatusCode = reply.Status;
            foreach (var (name, value) in reply.Headers)
                context.Response.AddHeader(name, value);
            context.Response.ContentLength64 = reply.Body.Length;
            await context.Response.OutputStream.WriteAsync(reply.Body);
            context.Response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
        {
            // The test is over, or the client gave up on the reply.
        }
    }

    public sealed record Recorded(
        string Method, string Target, System.Collections.Specialized.NameValueCollection Headers, byte[] Body)
    {
        public string Text => System.Text.Encoding.UTF8.GetString(Body);

        public string Path => Target.Split('?')[0];
    }

    public sealed record Reply(int Status, byte[] Body, (string Name, string Value)[] Headers)
    {
        public static Reply Json(string text, int status = 200) =>
            new(status, System.Text.Encoding.UTF8.GetBytes(text), [("Content-Type", "application/json")]);
    }
}
