/*
 * Covers the configuration request the back-end client makes at start, and what its outcome means
 * for uploading analytics. A loopback server answers the launch path as each test decides and
 * gives code 0 to the rest. Tests step the host until the saved configuration or the log changes,
 * then send messages to see whether they are buffered, uploaded or dropped. Only a usable record
 * that turns the player log off stops uploads; a failed or unusable reply leaves the defaults and
 * uploads in place.
 */
using System.Threading.Tasks;
using Zelvoria.UBDASubCtrlers;

namespace Zelvoria.Tests;

public sealed class BMSCtrlerLaunchTests : BackendTest
{
    private static BmsLaunchJO Config => Game.Instance.data.bmsLaunchConfig.Value;

    private void AnswerLaunch(Func<Task<LoopbackServer.Reply>> launch) =>
        Server.Answer = request => request.Path == LaunchPath
            ? launch()
            : Task.FromResult(LoopbackServer.Reply.Json("{\"code\":0}"));

    [Fact]
    public void The_configuration_is_fetched_once_with_the_fixed_query_and_the_first_1_0_0_record_wins()
    {
        // Each tuple gives version, bmsPlayerLog and inScreenAD_Time. The 0.9 record is passed
        // over, and the value 22 shows that the first of the two 1.0.0 records was taken, not the
        // 33 of the second.
        AnswerLaunch(() => Task.FromResult(LaunchReply(("0.9", 1, 11), ("1.0.0", 1, 22), ("1.0.0", 1, 33))));
        Start();
        // 30 is the default, so any other value means the reply has been applied.
        Assert.True(Host.StepUntil(() => Config.inScreenAD_Time != 30));

        Assert.Equal("/common/config/info?version=1.6.4&app_name=zelvoria_ios", LaunchRequests.Single().Target);
        Assert.Equal((1, 22, 7, 2), (Config.bmsPlayerLog, Config.inScreenAD_Time, Config.inScreenAD_NbTime,
            Config.inScreenAD_OgTime));
        SendMessages(1);
        Assert.Equal(1, Ctrl.cacheCount);
    }

    [Fact]
    public void A_record_without_player_log_stops_uploads_and_drops_what_is_buffered()
    {
        // Holds the reply back so that messages can be buffered before it arrives. Running
        // continuations asynchronously keeps SetResult from running the server's work on the
        // test's thread.
        var release = new TaskCompletionSource<LoopbackServer.Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        AnswerLaunch(() => release.Task);
        Start();
        SendMessages(3);

        release.SetResult(LaunchReply(("1.0.0", 0, 40)));
        Assert.True(Host.StepUntil(() => Config.inScreenAD_Time == 40));
        // Twelve more would fill a batch of ten if they were accepted. The count ends at the three
        // from before the reply, and neither flush posts them.
        SendMessages(12, from: 3);
        Emit(GameEvent.OnAppHide);
        Emit(GameEvent.OnAppKill);
        Settle();

        Assert.Empty(Uploads);
        Assert.Equal(3, Ctrl.cacheCount);
    }

    [Fact]
    public void A_failed_request_logs_one_line_without_the_address_and_keeps_the_defaults_and_uploads()
    {
        Start(LoopbackServer.ClosedAddress());
        Assert.True(Host.StepUntil(() => Host.Logged.Errors.Count > 0));

        var error = Assert.Single(Host.Logged.Entries);
        Assert.DoesNotContain("127.0.0.1", error.Message);
        Assert.DoesNotContain("\n", error.Message);
        // The default bmsPlayerLog is 0 too, yet the message sent next is buffered: a zero stops
        // uploads only when it comes from a received record.
        Assert.Equal((0, 30, 5, 1), (Config.bmsPlayerLog, Config.inScreenAD_Time, Config.inScreenAD_NbTime,
            Config.inScreenAD_OgTime));
        SendMessages(1);
        Assert.Equal(1, Ctrl.cacheCount);
    }

    /// <summary>
    /// In turn: no JSON, an empty list, no list, no 1.0.0 record, and a 1.0.0 record without a
    /// config. The fourth holds a bmsPlayerLog of 0 under another version, which must not stop
    /// uploads.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"code\":0,\"msg\":\"\",\"data\":[]}")]
    [InlineData("{\"code\":0,\"msg\":\"\"}")]
    [InlineData("{\"code\":0,\"data\":[{\"version\":\"0.9\",\"config\":{\"bmsPlayerLog\":0}}]}")]
    [InlineData("{\"code\":0,\"data\":[{\"version\":\"1.0.0\"}]}")]
    public void An_unusable_reply_keeps_the_defaults_and_uploads_with_one_warning(string reply)
    {
        AnswerLaunch(() => Task.FromResult(LoopbackServer.Reply.Json(reply)));
        Start();
        Assert.True(Host.StepUntil(() => Host.Logged.Entries.Count > 0));

        Assert.Single(Host.Logged.Warnings);
        Assert.Equal(30, Config.inScreenAD_Time);
        // Ten messages fill one batch, so an upload must follow without a flush.
        SendMessages(10);
        Assert.True(Host.StepUntil(() => Uploads.Any()));
    }
}
