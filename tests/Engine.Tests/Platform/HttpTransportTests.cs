/*
 * Sends real requests from the engine's HTTP client to a loopback server and checks both what
 * arrives there and what comes back. Run starts a request inside a frame, steps the host until the
 * task ends and turns it into an Outcome with a text or an error. Tests set _server.Answer before
 * the request to choose the reply, and read _server.Requests after it. The later tests cover
 * threads, blocking calls and the post that sends its body first, where the moment of completion
 * matters.
 */
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvoria.Engine.Tests;

public sealed class HttpTransportTests : EngineTest, IDisposable
{
    private readonly LoopbackServer _server = new();

    private string Url(string path = "/x") => _server.BaseUrl + path;

    /// <summary>
    /// Hides the base method instead of overriding it. Because the class names IDisposable again, a
    /// call through the interface lands here, and base.Dispose has to be called by hand or the
    /// host's clean-up is skipped.
    /// </summary>
    public new void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>Starts <paramref name="request"/> inside a frame and steps until it ends.</summary>
    private Outcome Run(Func<Task<string>> request)
    {
        Task<string>? task = null;
        // The lambda has run by the time InFrame returns, so task is set when the stepping begins.
        Host.InFrame(() => task = request());
        Assert.True(Host.StepUntil(() => task!.IsCompleted), "The request never ended.");
        return Outcome.Of(task!);
    }

    [Fact]
    public void A_get_asks_for_compression_and_sends_the_page_content_type()
    {
        Assert.Equal("{\"code\":0}", Run(() => Host.Http.GetAsync(Url("/a?b=1"))).Text);

        var request = Assert.Single(_server.Requests);
        Assert.Equal(("GET", "/a?b=1"), (request.Method, request.Target));
        Assert.Contains("gzip", request.Headers["Accept-Encoding"]);
        Assert.Contains("deflate", request.Headers["Accept-Encoding"]);
        Assert.Equal("text/html;charset=UTF-8", request.Headers["Content-Type"]);
    }

    [Fact]
    public void A_post_sends_its_text_as_utf8_form_data_on_a_closing_connection()
    {
        // The Chinese character takes three bytes in UTF-8, so the body has 16 characters but 18
        // bytes. A length counted in characters would fail below.
        const string body = "a=1&d_data=[\"泽\"]";
        Run(() => Host.Http.PostAsync(Url(), body));

        var request = Assert.Single(_server.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal(Encoding.UTF8.GetBytes(body), request.Body);
        Assert.Equal(Encoding.UTF8.GetByteCount(body).ToString(), request.Headers["Content-Length"]);
        Assert.Equal("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
        Assert.Equal("close", request.Headers["Connection"]);
    }

    [Fact]
    public void An_empty_post_has_length_zero_and_still_returns_the_reply()
    {
        Assert.Equal("{\"code\":0}", Run(() => Host.Http.PostAsync(Url(), "")).Text);
        Assert.Equal("0", Assert.Single(_server.Requests).Headers["Content-Length"]);
    }

    /// <summary>
    /// Each row holds a label for the test's name, the content coding and the content type; null
    /// leaves the coding out or falls back to JSON.
    /// </summary>
    public static TheoryData<string, string?, string?> Codings => new()
    {
        { "plain", null, null },
        { "gzip", "gzip", null },
        { "deflate", "deflate", null },
        { "latin-1 charset", null, "text/plain; charset=iso-8859-1" },
    };

    [Theory]
    [MemberData(nameof(Codings))]
    public void Replies_of_both_methods_are_unpacked_and_a_post_reply_decoded_by_its_charset(
        string _, string? coding, string? contentType)
    {
        // The é is one byte in Latin-1 and two in UTF-8, so decoding with the wrong charset
        // changes the text.
        const string text = "{\"code\":0,\"msg\":\"é\"}";
        byte[] bytes = coding switch
        {
            "gzip" => Packed.Gzip(text),
            "deflate" => Packed.Zlib(text),
            _ => contentType is null ? Encoding.UTF8.GetBytes(text) : Encoding.Latin1.GetBytes(text),
        };
        var headers = new List<(string, string)> { ("Content-Type", contentType ?? "application/json") };
        if (coding is not null)
            headers.Add(("Content-Encoding", coding));
        _server.Answer = _ => Task.FromResult(new LoopbackServer.Reply(200, bytes, [.. headers]));

        Assert.Equal(text, Run(() => Host.Http.PostAsync(Url(), "x")).Text);
        // Left out for the Latin-1 row, since a get reads its reply as UTF-8 whatever the header
        // says and would garble the é.
        if (contentType is null)
            Assert.Equal(text, Run(() => Host.Http.GetAsync(Url())).Text);
    }

    [Fact]
    public void A_get_reply_is_read_as_utf8_whatever_charset_it_names()
    {
        _server.Answer = _ => Task.FromResult(new LoopbackServer.Reply(
            200, Encoding.UTF8.GetBytes("泽"), [("Content-Type", "text/plain; charset=no-such")]));

        Assert.Equal("泽", Run(() => Host.Http.GetAsync(Url())).Text);
    }

    [Fact]
    public void An_unknown_charset_fails_the_request()
    {
        // The body is plain ASCII, so the charset's name is the one thing that can fail.
        _server.Answer = _ => Task.FromResult(
            new LoopbackServer.Reply(200, "{}"u8.ToArray(), [("Content-Type", "text/plain; charset=no-such")]));

        Assert.IsAssignableFrom<ArgumentException>(
            Run(() => Host.Http.PostAsync(Url(), "x")).Error);
    }

    [Fact]
    public void Failures_end_the_task_with_their_error()
    {
        _server.Answer = _ => Task.FromResult(LoopbackServer.Reply.Json("{\"code\":0}", status: 500));
        using var raw = new RawTcpServer();

        // IsType wants the exact class, so a status of 500 and a closed port must both surface as
        // HttpRequestException itself, neither wrapped nor derived.
        Assert.IsType<HttpRequestException>(Run(() => Host.Http.GetAsync(Url())).Error);
        Assert.IsType<HttpRequestException>(Run(() => Host.Http.PostAsync(raw.BaseUrl + "/", "x")).Error);
        Assert.IsType<HttpRequestException>(
            Run(() => Host.Http.GetAsync(LoopbackServer.ClosedAddress() + "/")).Error);
        // A scheme other than HTTP is an error in the argument, and it too is read from the task.
        Assert.IsType<ArgumentException>(Run(() => Host.Http.GetAsync("ftp://127.0.0.1/")).Error);
    }

    [Fact]
    public void A_reply_slower_than_the_time_out_fails_with_a_time_out()
    {
        // 150 ms against a reply that takes 1000 ms leaves a wide margin on a slow machine.
        Host.Http.Timeout = TimeSpan.FromMilliseconds(150);
        _server.Answer = async _ =>
        {
            await Task.Delay(1000);
            return LoopbackServer.Reply.Json("{\"code\":0}");
        };

        Assert.IsType<TimeoutException>(Run(() => Host.Http.GetAsync(Url())).Error);
        // The blocking form must throw the TimeoutException itself, not an AggregateException
        // around it.
        Assert.Throws<TimeoutException>(() => Host.Http.Post(Url(), "x"));
    }

    [Fact]
    public void Awaits_begun_in_a_frame_resume_on_the_loop_thread_in_a_later_frame()
    {
        int loopThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        // The task is dropped, so a failed request would show only as resumedOn staying null until
        // StepUntil gives up.
        Host.InFrame(() => _ = AwaitAndNote());

        Assert.True(Host.StepUntil(() => resumedOn is not null));
        Assert.Equal(loopThread, resumedOn);

        async Task AwaitAndNote()
        {
            await Host.Http.GetAsync(Url());
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void The_blocking_forms_called_from_a_frame_return_the_reply_without_deadlock()
    {
        string? got = null, posted = null;
        // While the lambda blocks, the loop thread can run no continuations; a blocking call that
        // needed one would hang here. Both texts must be there when InFrame returns, as no step
        // follows.
        Host.InFrame(() =>
        {
            got = Host.Http.Get(Url());
            posted = Host.Http.Post(Url(), "x");
        });

        Assert.Equal("{\"code\":0}", got);
        Assert.Equal("{\"code\":0}", posted);
    }

    [Fact]
    public void The_body_first_post_returns_before_the_reply_with_its_body_sent()
    {
        // Holds the reply back until the test releases it. Running continuations asynchronously
        // keeps the server's work from running on the test's thread inside SetResult.
        var release = new TaskCompletionSource<LoopbackServer.Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        _server.Answer = _ => release.Task;
        Task<string>? reply = null;

        Host.InFrame(() => reply = Host.Http.PostBodyFirst(Url(), "body"));
        Assert.True(Host.StepUntil(() => _server.Requests.Count == 1), "The body never arrived.");
        // The body has arrived but the server has not answered, so a completed task would mean
        // that the post did not wait for the reply.
        Assert.False(reply!.IsCompleted);
        Assert.Equal("body", _server.Requests[0].Text);

        release.SetResult(LoopbackServer.Reply.Json("{\"code\":0}"));
        Assert.True(Host.StepUntil(() => reply.IsCompleted));
        Assert.Equal("{\"code\":0}", Outcome.Of(reply).Text);
    }

    [Fact]
    public void The_body_first_post_to_a_dead_host_returns_at_once_and_fails()
    {
        Task<string>? reply = null;
        // The refused connection must end the returned task, where Outcome finds it, instead of
        // throwing out of the frame.
        Host.InFrame(() => reply = Host.Http.PostBodyFirst(LoopbackServer.ClosedAddress() + "/", "body"));

        Assert.True(Host.StepUntil(() => reply!.IsCompleted));
        Assert.IsType<HttpRequestException>(Outcome.Of(reply!).Error);
    }
}
