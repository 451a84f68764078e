using System.Net.Http;
using System.Net.Http.Headers;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvoria.Engine;

/// <summary>
/// The platform's HTTP client. Every request ends within <see cref="Timeout"/>. The asynchronous forms complete on
/// the frame loop's thread; the blocking forms never wait on the loop, so calling them from a frame cannot deadlock.
/// Nothing here retries or logs: callers decide what a failure means.
/// </summary>
public sealed class HttpTransport : IDisposable
{
    private const string GetContentType = "text/html;charset=UTF-8";
    private const string FormContentType = "application/x-www-form-urlencoded";

    private readonly HttpClient _client = new(new SocketsHttpHandler())
    {
        // Each request has its own bound, which also covers reading the body.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private readonly Action<Action> _post;

    internal HttpTransport(Action<Action> post) => _post = post;

    public TimeSpan Timeout { get; set; } = TimeSpan.FromMilliseconds(5000);

    /// <summary>A GET that accepts gzip and deflate; the reply text, decompressed and read as UTF-8.</summary>
    public Task<string> GetAsync(string url) => OnLoop(SendAsync(() => GetRequest(url), byCharset: false));

    /// <summary>
    /// A POST of <paramref name="body"/> as UTF-8 form data on a connection closed afterwards; the reply is read in
    /// the charset its content type names and unpacked if the server compressed it anyway.
    /// </summary>
    public Task<string> PostAsync(string url, string body) => OnLoop(SendPostAsync(url, FormBody(body)));

    /// <summary>
    /// A POST that returns only once the body has left for the server (or the request has failed, or the time-out
    /// has passed); the reply is awaited. For the moment the process is about to end.
    /// </summary>
    public Task<string> PostBodyFirst(string url, string body)
    {
        var content = new BodyFirstContent(Encoding.UTF8.GetBytes(body));
        var sending = Task.Run(() => SendPostAsync(url, content));
        Task.WaitAny([content.Written, sending], Timeout);
        return OnLoop(sending);
    }

    /// <inheritdoc cref="GetAsync"/>
    /// <exception cref="HttpRequestException">And the others of a failed request, as the asynchronous form fails.</exception>
    public string Get(string url) => Block(() => SendAsync(() => GetRequest(url), byCharset: false));

    /// <inheritdoc cref="PostAsync"/>
    public string Post(string url, string body) => Block(() => SendPostAsync(url, FormBody(body)));

    public void Dispose() => _client.Dispose();

    private static string Block(Func<Task<string>> request) =>
        Task.Run(request).GetAwaiter().GetResult();

    private static HttpRequestMessage GetRequest(string url)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, CheckedAddress(url))
        {
            Content = new ByteArrayContent([]),
        };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", GetContentType);
        request.Headers.AcceptEncoding.Add(new StringWithQualityHeaderValue("gzip"));
        request.Headers.AcceptEncoding.Add(new StringWithQualityHeaderValue("deflate"));
        return request;
    }

    private static HttpRequestMessage PostRequest(string url, ByteArrayContent body)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, CheckedAddress(url)) { Content = body };
        request.Headers.ConnectionClose = true;
        body.Headers.ContentType = new MediaTypeHeaderValue(FormContentType);
        return request;
    }

    /// <exception cref="ArgumentException">The address is not an absolute http or https one.</exception>
    private static Uri CheckedAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new ArgumentException("Only http and https addresses can be requested.", nameof(url));

    private static ByteArrayContent FormBody(string body) => new(Encoding.UTF8.GetBytes(body));

    private Task<string> SendPostAsync(string url, ByteArrayContent body) =>
        SendAsync(() => PostRequest(url, body), byCharset: true);

    private async Task<string> SendAsync(Func<HttpRequestMessage> makeRequest, bool byCharset)
    {
        using var request = makeRequest();
        using var timeout = new CancellationTokenSource(Timeout);
        try
        {
            using var reply = await _client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            return await HttpReply.ReadAsync(reply, byCharset, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException cancelled) when (timeout.IsCancellationRequested)
        {
            throw new TimeoutException($"No reply within {Timeout.TotalMilliseconds} ms.", cancelled);
        }
    }

    /// <summary>Completes the caller's task from the frame loop, whatever thread the transfer finished on.</summary>
    private Task<string> OnLoop(Task<string> transfer)
    {
        var done = new TaskCompletionSource<string>();
        transfer.ContinueWith(
            finished => _post(() => Complete(done, finished)),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return done.Task;
    }

    private static void Complete(TaskCompletionSource<string> done, Task<string> finished)
    {
        if (finished.IsCompletedSuccessfully)
            done.SetResult(finished.Result);
        else if (finished.Exception is { } failure)
            done.SetException(failure.InnerExceptions);
        else
            done.SetCanceled();
    }
}
