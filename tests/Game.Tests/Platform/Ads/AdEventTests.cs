/*
 * Checks the events that Game.Instance.ad raises around its requests and the mission progress that
 * follows from them. Record subscribes to the four ad events once the lobby is up; Note stores the
 * context of each event and a short text in _log, where the callbacks write too. Request starts an
 * ad and Network.Finish ends it, after which the result still needs the settling delay to pass.
 */
namespace Zelvoria.Tests.Platform.Ads;

/// <summary>The ad events that the game's own ad controller raises for its requests.</summary>
public sealed class AdEventTests : MissionTest
{
    private static readonly GameEvent[] AdEvents =
        [GameEvent.AdVideoCall, GameEvent.AdVideoCheck, GameEvent.AdVideoShow, GameEvent.AdVideoRsl];

    private readonly List<string> _log = [];
    private readonly List<AdCtrler.Context> _contexts = [];

    private SimulatedAdNetwork Network => Host.AdNetwork;

    /// <summary>
    /// The bar separates what is raised within the request from what follows the ad's end. A null
    /// outcome means that no ad is available, so everything falls before the bar; a full-screen
    /// request is then still paid, a video is not.
    /// </summary>
    public static TheoryData<string, AdOutcome?, string> Requests => new()
    {
        { "video", AdOutcome.Watched, "Check Show | Rsl True None, paid" },
        { "video", AdOutcome.RewardAfterClose, "Check Show | Rsl True None, paid" },
        { "video", AdOutcome.ClosedEarly, "Check Show | Rsl False NotCpl" },
        { "video", null, "Check Rsl False NotReady |" },
        { "full screen", AdOutcome.Watched, "Call Check Show | Rsl True None, paid" },
        { "full screen", AdOutcome.ClosedEarly, "Call Check Show | Rsl True None, paid" },
        { "full screen", null, "Call Check Rsl False NotReady, paid |" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_raises_its_events_and_one_result_before_the_callback(
        string kind, AdOutcome? outcome, string expected)
    {
        LaunchLobby();
        Record();
        Network.HasAds = outcome is not null;

        Request(kind, AdSlot.EndCoinX3);
        _log.Add("|");
        if (outcome is { } ending)
            Network.Finish(ending);
        Host.Run(1);

        // Callbacks log ", paid" and the join puts a space before the comma; the replacement turns
        // "None , paid" into "None, paid".
        Assert.Equal(expected, string.Join(" ", _log).Replace(" , ", ", "));
        // The events of one request must carry the same context, so that listeners can match a
        // result to its request.
        var request = Assert.Single(_contexts.Distinct());
        Assert.Equal(kind == "video" ? ADType.Video : ADType.VideoSkipable, request.type);
        Assert.Equal(AdSlot.EndCoinX3, request.slot);
    }

    [Fact]
    public void The_result_comes_at_the_tenth_of_a_second_settle_and_every_request_has_a_new_id()
    {
        LaunchLobby();
        Record();
        Request("video", AdSlot.Revive);
        Network.Finish(AdOutcome.Watched);
        // Four frames are one short of the 0.1 s delay; the fifth brings the result.
        Host.Step(4);
        Assert.DoesNotContain("Rsl True None", _log);
        Host.Step();
        Assert.Contains("Rsl True None", _log);

        Request("full screen", AdSlot.StageEndFS);
        Network.Finish(AdOutcome.Watched);
        // Requested before the full-screen ad has settled, yet it still has to get an id of its
        // own.
        Request("video", AdSlot.Lottery);
        Network.Finish(AdOutcome.ClosedEarly);
        Host.Run(1);

        // Distinct keeps the order of first appearance, so the comparison below shows that ids
        // grow from request to request.
        int[] ids = [.. _contexts.Select(c => c.id).Distinct()];
        Assert.Equal(3, ids.Length);
        Assert.True(ids[0] < ids[1] && ids[1] < ids[2]);
    }

    [Fact]
    public void A_watched_video_counts_for_the_watch_ad_mission_and_an_early_close_or_a_full_screen_ad_does_not()
    {
        LaunchLobby();

        Request("video", AdSlot.Lottery);
        Network.Finish(AdOutcome.Watched);
        Host.Run(1);
        Request("video", AdSlot.Lottery);
        Network.Finish(AdOutcome.ClosedEarly);
        Host.Run(1);
        Request("full screen", AdSlot.TrialFS);
        Network.Finish(AdOutcome.Watched);
        Host.Run(1);
        Network.HasAds = false;
        Request("video", AdSlot.Lottery);

        // Of the four requests only the first counts: the others are an early close, a full-screen
        // ad and a video with no ad to show.
        Assert.Equal(1, Cur(Mission.Type.WatchAd));
    }

    private void Record()
    {
        foreach (var e in AdEvents)
            Game.Instance.ec.On(e, arg => Note(e, (AdCtrler.Context)arg!));
    }

    private void Note(GameEvent e, AdCtrler.Context ctx)
    {
        // The context is stored for all events, but its result is read for Rsl alone, where it
        // must be set.
        _contexts.Add(ctx);
        string name = e.ToString()["AdVideo".Length..];
        _log.Add(e == GameEvent.AdVideoRsl ? $"{name} {ctx.rsl!.isSuccess} {ctx.rsl.failReason}" : name);
    }

    private void Request(string kind, AdSlot slot)
    {
        var ad = Game.Instance.ad;
        if (kind == "video")
            ad.ShowRewardVideo(slot, () => _log.Add(", paid"), "", "");
        else
            ad.ShowFullScreenVideo(slot, () => _log.Add(", paid"));
    }
}
