/*
 * Checks the request layer AdCtrler: its ids, events, time-out, muting, input block and failure
 * messages. Start launches the game, installs the scripted platform and subscribes to the ad
 * events. A test then makes requests on _ads and plays the platform's part with ShowOnScreen and
 * Answer, which take the zero-based position of the request. Events and callbacks write to the
 * same _log, so one comparison covers their order as well.
 */
namespace Zelvoria.Tests.Platform.Ads;

/// <summary>The neutral request layer over a platform controller that a test scripts.</summary>
public sealed class AdCtrlerTests : LaunchTest
{
    private readonly ScriptedAdCtrler _platform = new();
    private readonly List<string> _log = [];
    /// <summary>
    /// Set by Start, which a test must call first.
    /// </summary>
    private AdCtrler _ads = null!;

    private static bool IsMuted => Game.Instance.audio!.tempMute;

    private static bool IsInputBlocked => Ui.root.Find("InputBlock")!.GameObject.ActiveSelf;

    /// <summary>
    /// Empty when the toast panel is absent or hidden, so a test can compare text without checking
    /// for the panel.
    /// </summary>
    private static string Toast => Ui.GetPanel<ToasePanel>() is { GameObject.ActiveSelf: true } t ? t.msgTxt.Value : "";

    private void Start()
    {
        LaunchAndLoad();
        // Comes after the launch so that the scripted platform takes the place of the one the game
        // set up.
        PlatformTools.InitAD(_platform);
        _ads = new AdCtrler(Ui);
        foreach (var e in new[] { GameEvent.AdVideoCall, GameEvent.AdVideoCheck, GameEvent.AdVideoShow, GameEvent.AdVideoRsl })
            Game.Instance.ec.On(e, arg => Note(e, (AdCtrler.Context)arg!));
    }

    /// <summary>
    /// Writes a line such as "Rsl 1 Video EndCoinX3 True None". The "AdVideo" prefix is cut off,
    /// and the result is added for the Rsl event alone.
    /// </summary>
    private void Note(GameEvent e, AdCtrler.Context ctx)
    {
        string rsl = ctx.rsl is { } r && e == GameEvent.AdVideoRsl ? $" {r.isSuccess} {r.failReason}" : "";
        _log.Add($"{e.ToString()["AdVideo".Length..]} {ctx.id} {ctx.type} {ctx.slot}{rsl}");
    }

    [Fact]
    public void Requests_of_both_kinds_share_increasing_ids_and_raise_their_events_in_order()
    {
        Start();
        _ads.ShowRewardVideo(AdSlot.EndCoinX3, () => _log.Add("paid"));
        _platform.ShowOnScreen(0);
        _platform.Answer(0, true);
        _ads.ShowFullScreenVideo(AdSlot.StageEndFS, () => _log.Add("went on"));
        _platform.ShowOnScreen(1);
        _platform.Answer(1, true);

        // The full-screen request raises a Call event first, while the video starts at Check. Ids
        // run on across both kinds, and the result event comes before the callback.
        Assert.Equal(
        [
            "Check 1 Video EndCoinX3", "Show 1 Video EndCoinX3", "Rsl 1 Video EndCoinX3 True None", "paid",
            "Call 2 VideoSkipable StageEndFS", "Check 2 VideoSkipable StageEndFS", "Show 2 VideoSkipable StageEndFS",
            "Rsl 2 VideoSkipable StageEndFS True None", "went on",
        ], _log);
        Assert.Equal([(ADType.Video, "EndCoinX3"), (ADType.VideoSkipable, "StageEndFS")],
            _platform.Shown.Select(s => (s.Type, s.Slot)));
    }

    [Fact]
    public void Only_the_newest_request_is_answered_and_a_result_counts_once()
    {
        Start();
        _ads.ShowRewardVideo(AdSlot.Revive, () => _log.Add("revived"));
        _ads.ShowFullScreenVideo(AdSlot.TrialFS, () => _log.Add("went on"));
        // Request 0 has been replaced, so its success is ignored. Request 1 fails, which still
        // lets a full-screen request go on, and its later success finds nothing left to answer.
        _platform.Answer(0, true);
        _platform.Answer(1, false, ADFailReason.NotCpl);
        _platform.Answer(1, true);

        Assert.Equal(["Check 1 Video Revive", "Call 2 VideoSkipable TrialFS", "Check 2 VideoSkipable TrialFS",
            "Rsl 2 VideoSkipable TrialFS False NotCpl", "went on"], _log);
    }

    [Fact]
    public void A_full_screen_request_blocks_input_and_goes_on_with_an_error_when_no_ad_shows_within_five_seconds()
    {
        Start();
        _ads.ShowFullScreenVideo(AdSlot.StageEndFS, () => _log.Add("went on"));
        Assert.True(IsInputBlocked);
        // Checks both sides of the limit: nothing at 4.9 s, ended at 5.1 s. The answer sent after
        // that must not add a second result.
        Host.Run(4.9f);
        Assert.DoesNotContain("went on", _log);

        Host.Run(0.2f);
        _platform.Answer(0, true);

        // Skips the Call and Check lines, which were logged when the request was made.
        Assert.Equal(["Rsl 1 VideoSkipable StageEndFS False Error", "went on"], _log[2..]);
        Assert.False(IsInputBlocked);
    }

    [Fact]
    public void The_time_out_stops_once_the_ad_shows_and_the_sound_comes_back_with_the_result()
    {
        Start();
        _ads.ShowFullScreenVideo(AdSlot.StageEndFS, () => _log.Add("went on"));
        Host.Run(1);
        _platform.ShowOnScreen(0);
        Assert.True(IsMuted);
        // Twice the five-second limit, so a time-out still running after the ad appeared would end
        // the request here.
        Host.Run(10);
        Assert.DoesNotContain("went on", _log);
        Assert.True(IsInputBlocked);

        _platform.Answer(0, true);
        Assert.Equal("went on", _log[^1]);
        Assert.False(IsMuted || IsInputBlocked);
    }

    [Fact]
    public void A_request_replaced_while_its_ad_shows_gives_the_sound_back_only_when_the_last_ad_ends()
    {
        Start();
        _ads.ShowRewardVideo(AdSlot.Revive, null);
        _platform.ShowOnScreen(0);
        _ads.ShowRewardVideo(AdSlot.Lottery, null);
        _platform.ShowOnScreen(1);
        Assert.True(IsMuted);

        // The first ad's end belongs to a replaced request and must not unmute the sound while the
        // second ad is on screen.
        _platform.Answer(0, true);
        Assert.True(IsMuted);
        _platform.Answer(1, true);
        Assert.False(IsMuted);

        _ads.ShowRewardVideo(AdSlot.Revive, null);
        _platform.ShowOnScreen(2);
        // Request 2 is on screen and never answered. Replacing it restores the sound at once,
        // since the new ad has not shown yet.
        _ads.ShowRewardVideo(AdSlot.Lottery, null);
        Assert.False(IsMuted);
    }

    /// <summary>
    /// The caller's text is used only for NotCpl and only when it is not empty; the other cases
    /// fall back to the general message.
    /// </summary>
    [Theory]
    [InlineData(ADFailReason.NotCpl, "看完才有奖励", "看完才有奖励")]
    [InlineData(ADFailReason.NotCpl, "", "不能获取视频，稍后再试")]
    [InlineData(ADFailReason.Error, "看完才有奖励", "不能获取视频，稍后再试")]
    public void A_video_that_fails_pays_nothing_and_says_why(ADFailReason reason, string notCplMsg, string toast)
    {
        Start();
        _ads.ShowRewardVideo(AdSlot.ChestKey, () => _log.Add("paid"), "", notCplMsg);
        _platform.Answer(0, false, reason);
        Host.Step();

        Assert.DoesNotContain("paid", _log);
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void Over_the_empty_controller_every_request_succeeds_within_the_call()
    {
        Start();
        // The request layer already exists at this point, so the swap works only because it looks
        // up the platform when a request is made.
        PlatformTools.InitAD(new EmptyADCtrler());
        _ads.ShowRewardVideo(AdSlot.Lottery, () => _log.Add("paid"));
        _ads.ShowFullScreenVideo(AdSlot.TrialFS, () => _log.Add("went on"));

        // Event lines start with a capital and callback lines with a small letter, so this filter
        // keeps just the callbacks. No frame has been stepped.
        Assert.Equal(["paid", "went on"], _log.Where(line => char.IsLower(line[0])));
        Assert.False(IsMuted || IsInputBlocked);
    }
}
