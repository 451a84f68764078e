/*
 * Tests how analytics messages are batched, encoded and posted, and how a failed post is repeated.
 * Messages collect in a buffer that is posted at the tenth, or earlier when the app is hidden or
 * killed. Each post is a form whose last field is a JSON list of entries. The retry tests call
 * SendToNet directly through Offer, with a scripted server reply, and count the requests that
 * arrive. The last test goes back to the event path to show that a silent server doesn't hold up
 * the game.
 */
using System.Text;
using System.Threading.Tasks;
using Zelvoria.UBDA;
using Zelvoria.UBDASubCtrlers;

namespace Zelvoria.Tests;

public sealed class BMSCtrlerUploadTests : BackendTest
{
    public BMSCtrlerUploadTests() => Start();

    [Fact]
    public void The_tenth_message_posts_those_ten_and_the_next_opens_a_new_batch()
    {
        // Messages 0 to 9 go out together and the eleventh, m10, stays in the buffer until the
        // flush below.
        SendMessages(11);
        Assert.True(Host.StepUntil(() => Uploads.Count() == 1));

        var upload = Uploads.Single();
        var form = FormOf(upload);
        Assert.Equal(["app_name", "version", "open_id", "platform_name", "d_data"], form.Keys);
        Assert.Equal(("zelvoria_android", "1.0.0", "uid-1", "android"),
            (form["app_name"], form["version"], form["open_id"], form["platform_name"]));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => ($"Error_Lv2_m{i}", $"Error_Lv2_m{i}")), EntriesOf(upload));
        Assert.Equal(1, Ctrl.cacheCount);

        Emit(GameEvent.OnAppHide);
        Assert.True(Host.StepUntil(() => Uploads.Count() == 2));
        Assert.Equal([("Error_Lv2_m10", "Error_Lv2_m10")], EntriesOf(Uploads.Last()));
    }

    [Fact]
    public void An_entry_holds_the_joined_texts_and_the_wall_clock_second()
    {
        Host.InFrame(() => new Lv3("page", "into", "home", "页面", "进入页面", "主页").Send());
        Emit(GameEvent.OnAppHide);
        Assert.True(Host.StepUntil(() => Uploads.Any()));

        // d_data is the last field, so the end of the body shows its raw text, with no escaping of
        // plain JSON or Chinese characters.
        Assert.EndsWith(
            $"&d_data=[{{\"act\":\"page_into_home\",\"wds\":\"页面_进入页面_主页\",\"t\":{Timestamp.Second}}}]",
            Uploads.Single().Text);
    }

    [Theory]
    [InlineData(GameEvent.OnAppHide)]
    [InlineData(GameEvent.OnAppKill)]
    public void A_flush_posts_what_is_buffered_once_and_an_empty_buffer_nothing(GameEvent flush)
    {
        SendMessages(3);
        // The first flush empties the buffer, so the two after it have nothing to post. Single
        // fails if the three messages are sent twice.
        Emit(flush);
        Emit(GameEvent.OnAppHide);
        Emit(GameEvent.OnAppKill);
        Assert.True(Host.StepUntil(() => Uploads.Any()));
        Settle();

        Assert.Equal(3, EntriesOf(Uploads.Single()).Count);
    }

    [Fact]
    public void Texts_that_mean_something_in_json_or_a_form_come_back_unchanged_and_chinese_goes_raw()
    {
        // Quotes, backslashes and line breaks could break the JSON; '&', '%', '=' and '+' could
        // break the form. The decoded entries must equal these texts.
        string[] texts = ["a\"b", "c&d", "e%f", "g=h", "i+j", "k\nl", "m\\n", "泽沃利亚"];
        Host.InFrame(() => Sender.SendMsg(new Msg
        {
            lv1e = texts[0], lv2e = texts[1], lv3e = texts[2], lv1c = texts[3], lv2c = texts[4], lv3c = texts[5],
        }));
        Host.InFrame(() => Sender.SendError(texts[6], texts[7]));
        Emit(GameEvent.OnAppHide);
        Assert.True(Host.StepUntil(() => Uploads.Any()));

        var upload = Uploads.Single();
        Assert.Equal(
            [
                (string.Join("_", texts[..3]), string.Join("_", texts[3..6])),
                ($"Error_{texts[6]}_{texts[7]}", $"Error_{texts[6]}_{texts[7]}"),
            ],
            EntriesOf(upload));
        Assert.Contains("泽沃利亚", upload.Text);
        // Five fields need four separators. A fifth '&' would mean that the one in "c&d" went out
        // unescaped and split the field.
        Assert.Equal(4, upload.Text.Count(c => c == '&'));
    }

    /// <summary>
    /// Success needs both a good HTTP status and JSON whose code is 0. Hence status 500 is repeated
    /// although its body says 0, and so is text that merely contains "code":0. A space in the JSON
    /// or gzip packing must not matter. The flag doesn't change the limit of five.
    /// </summary>
    public static TheoryData<string, bool, int> Replies => new()
    {
        { "{\"code\":1}", true, 5 },
        { "{\"code\":1}", false, 5 },
        { "status 500", true, 5 },
        { "not json \"code\":0", true, 5 },
        { "{\"code\": 0}", true, 1 },
        { "gzip {\"code\":0}", true, 1 },
        { "{\"code\":0}", false, 1 },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_batch_is_offered_until_a_reply_with_code_0_and_at_most_five_times(
        string reply, bool isAsync, int attempts)
    {
        // Two of the texts are names for special replies; the others are sent back as the body
        // itself. The launch request gets its normal answer, so the script affects uploads only.
        Server.Answer = request => Task.FromResult(request.Path == LaunchPath ? LaunchReply() : reply switch
        {
            "status 500" => LoopbackServer.Reply.Json("{\"code\":0}", status: 500),
            "gzip {\"code\":0}" => new LoopbackServer.Reply(200, Packed.Gzip("{\"code\":0}"), [("Content-Encoding", "gzip")]),
            _ => LoopbackServer.Reply.Json(reply),
        });

        Offer(Ctrl.fullUrl_sod, isAsync);

        Assert.Equal(attempts, Uploads.Count());
        Assert.All(Uploads, upload => Assert.Equal("body", upload.Text));
        // Giving up after the fifth attempt is not logged as an error.
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void A_reply_that_is_not_http_is_five_failed_attempts()
    {
        // Counts connections, as no HTTP request is read here: five failed attempts show up as
        // five connections.
        using var raw = new RawTcpServer();
        Offer(raw.BaseUrl + BMSCtrler.SAVE_OP_DATA, isAsync: true);
        Assert.Equal(5, raw.Connections);
    }

    [Fact]
    public void A_host_that_never_answers_holds_no_frame_and_gets_five_attempts_each_bounded_by_the_time_out()
    {
        // Short, so that five timed-out attempts take about one second for each batch.
        Host.Http.Timeout = TimeSpan.FromMilliseconds(200);
        var never = new TaskCompletionSource<LoopbackServer.Reply>();
        Server.Answer = _ => never.Task;
        var frame = new System.Diagnostics.Stopwatch();

        SendMessages(3);
        frame.Start();
        // Hiding posts the first three messages and killing posts the two after them, which makes
        // two batches while no reply ever comes.
        Emit(GameEvent.OnAppHide);
        SendMessages(2);
        Emit(GameEvent.OnAppKill);
        frame.Stop();

        // Two batches of five attempts make ten requests.
        Assert.True(Host.StepUntil(() => Uploads.Count() == 10, maxMilliseconds: 5000));
        // 150 ms is less than a single time-out of 200 ms, so a flush that waited for even one
        // attempt would fail here.
        Assert.InRange(frame.ElapsedMilliseconds, 0, 150);
        // Gives an eleventh request time to arrive before the count is checked again.
        Settle();
        Assert.Equal(10, Uploads.Count());
    }

    /// <summary>
    /// Starts a send inside a frame, then steps the host until its task ends. The task must finish
    /// without an exception even when all attempts fail, so callers can't learn of a lost batch
    /// from it.
    /// </summary>
    private void Offer(string url, bool isAsync)
    {
        Task? sending = null;
        Host.InFrame(() => sending = Ctrl.SendToNet(url, "body", isAsync));
        Assert.True(Host.StepUntil(() => sending!.IsCompleted));
        Assert.True(sending!.IsCompletedSuccessfully);
    }
}
