using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Zelvoria.Testing;

/// <summary>
/// A minimal web app on 127.0.0.1 and a port of the system's choosing. It records every request with its raw body and
/// answers as the test scripts it (by default 200 with <c>{"code":0}</c>).
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentQueue<Recorded> _requests = new();

    public LoopbackServer()
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        // A test may end while a scripted reply is still waiting; that must not hold the test up.
        builder.WebHost.UseShutdownTimeout(TimeSpan.FromMilliseconds(200));
        _app = builder.Build();
        _app.Run(HandleAsync);
        _app.StartAsync().GetAwaiter().GetResult();
        string address = _app.Services.GetRequiredService<IServer>().Features
            .GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();
        BaseUrl = address.TrimEnd('/');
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

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        _app.StopAsync(patience.Token).GetAwaiter().GetResult();
        _app.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        string target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var recorded = new Recorded(request.Method, target, HeadersOf(request), body.ToArray());
        _requests.Enqueue(recorded);
        try
        {
            var reply = await Answer(recorded);
            context.Response.StatusCode = reply.Status;
            foreach (var (name, value) in reply.Headers)
                context.Response.Headers[name] = value;
            context.Response.ContentLength = reply.Body.Length;
            await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The client gave up on the reply, or the test is over.
        }
    }

    private static NameValueCollection HeadersOf(HttpRequest request)
    {
        var headers = new NameValueCollection();
        foreach (var (name, values) in request.Headers)
            headers.Add(name, values.ToString());
        return headers;
    }

    public sealed record Recorded(string Method, string Target, NameValueCollection Headers, byte[] Body)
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
