/*
 * Runs the game's ad controller against a simulated ad network and checks which callbacks run, how
 * often and when. A test launches the game, asks for an ad through Request, ends it through
 * Network.Finish or a scripted outcome, and then steps frames so that the delayed callback can
 * run. Callbacks add a name to _ran, so that list shows both what was paid and in which order.
 * Network settings and the settings file have to be in place before the launch that uses them.
 */
using System.IO;

namespace Zelvoria.Tests;

public sealed class AdTests : LaunchTest
{
    /// <summary>The 0.1 s from a close to its callback.</summary>
    private const int DelayFrames = 5;

    private readonly List<string> _ran = [];

    private static TopOnCtrl Ad => Game.Instance.ad;

    /// <summary>
    /// Looked up anew on each access, and Single throws unless exactly one display exists, so it is
    /// usable only once the game has launched.
    /// </summary>
    private static SimulatedAdDisplay Display => App.World.FindAll<SimulatedAdDisplay>().Single();

    private SimulatedAdNetwork Network => Host.AdNetwork;

    [Theory]
    [InlineData(AdFormat.Rewarded, AdOutcome.Watched, true)]
    [InlineData(AdFormat.Rewarded, AdOutcome.RewardAfterClose, true)]
    [InlineData(AdFormat.Rewarded, AdOutcome.ClosedEarly, false)]
    [InlineData(AdFormat.Interstitial, AdOutcome.Watched, true)]
    [InlineData(AdFormat.Interstitial, AdOutcome.ClosedEarly, true)]
    public void An_earned_callback_runs_once_a_tenth_of_a_scaled_second_after_the_close(
        AdFormat format, AdOutcome outcome, bool runs)
    {
        // The sign-in success arrives twice here, which must not make a callback run twice.
        Network.InitOutcome = AdInitOutcome.SuccessReportedTwice;
        LaunchAndLoad();
        App.Time.TimeScale = 0.5f;

        Request(format, "paid");
        Host.Run(1);
        Network.Finish(outcome);
        // The delay counts scaled time: 5 frames at full speed become 10 at a scale of 0.5. Nine
        // steps must leave the list empty and the tenth runs the callback.
        Host.Step(DelayFrames * 2 - 1);
        Assert.Empty(_ran);
        Host.Step();
        Assert.Equal(runs ? 1 : 0, _ran.Count);

        // A further ad without a callback of its own would expose a leftover one: the count must
        // stay as it was, and the reward flag must be down again afterwards.
        Ad.showAutoInsertAd();
        FinishAndWait(AdOutcome.Watched);
        Assert.Equal(runs ? 1 : 0, _ran.Count);
        Assert.False(Ad.CurRewardSucceed);
    }

    /// <summary>
    /// Two ways to have no ready ad: signed in with nothing to show, or ads in stock but a failed
    /// sign-in.
    /// </summary>
    [Theory]
    [InlineData(AdInitOutcome.Success, false)]
    [InlineData(AdInitOutcome.Failure, true)]
    public void Without_a_ready_ad_a_video_is_dropped_and_a_full_screen_request_goes_on_at_once(
        AdInitOutcome signIn, bool hasAds)
    {
        (Network.InitOutcome, Network.HasAds) = (signIn, hasAds);
        LaunchAndLoad();

        // No frame is stepped after these requests, so the full-screen callback has to run inside
        // the call itself. The null callback must be tolerated too.
        Request(AdFormat.Rewarded, "video");
        Request(AdFormat.Interstitial, "full screen");
        Ad.ShowFullScreenVideo(AdSlot.TrialFS, null);

        Assert.Equal(["full screen"], _ran);
        Assert.Null(Network.Showing);
        Assert.Null(Ad.curCallBack);
        // Requests that find no ad must not start another sign-in.
        Assert.Equal(1, Network.InitCount);
    }

    [Fact]
    public void A_request_during_or_just_after_a_video_neither_takes_nor_shares_its_reward()
    {
        LaunchAndLoad();
        Request(AdFormat.Rewarded, "watched");
        Request(AdFormat.Rewarded, "during");
        Network.Finish(AdOutcome.Watched);
        Request(AdFormat.Rewarded, "just after");
        Request(AdFormat.Interstitial, "full screen");

        // An early close earns nothing for a video, so "during" or "just after" in the list would
        // mean that it had used the reward of "watched".
        FinishAndWait(AdOutcome.ClosedEarly);

        Assert.Equal(["watched", "full screen"], _ran);
    }

    [Fact]
    public void A_reward_that_comes_too_late_does_not_pay_for_the_next_video()
    {
        LaunchAndLoad();
        Request(AdFormat.Rewarded, "first");
        FinishAndWait(AdOutcome.ClosedEarly);
        // Raises the reward flag by hand after the first video has ended unpaid. The second video
        // is closed early, so it pays only if the stale flag survives the new request.
        Ad.CurRewardSucceed = true;

        Request(AdFormat.Rewarded, "second");
        FinishAndWait(AdOutcome.ClosedEarly);

        Assert.Empty(_ran);
    }

    [Fact]
    public void A_callback_can_ask_for_the_next_video()
    {
        LaunchAndLoad();
        Network.ScriptedOutcome = AdOutcome.Watched;

        // The second request is made from inside the first one's callback, so the controller must
        // be ready for a new ad before it invokes that callback.
        Ad.ShowRewardVideo(AdSlot.Lottery, () => Request(AdFormat.Rewarded, "second"), "", "");
        Host.Run(1);

        Assert.Equal(["second"], _ran);
    }

    [Theory]
    [InlineData("watch", true)]
    [InlineData("close", false)]
    [InlineData("wait", true)]
    public void The_overlay_holds_the_game_and_its_input_until_the_player_ends_it(string choice, bool pays)
    {
        LaunchAndLoad("En");
        var beneath = Ui.root.AddButton("Beneath", Color.White, out _);
        beneath.AddClick(() => _ran.Add("tapped through"));
        Request(AdFormat.Rewarded, "paid");
        double gameTime = App.Time.Now;

        // This tap lands outside the overlay's buttons. If it reached the button beneath, "tapped
        // through" would join the list and the last assertion would fail.
        Host.Tap(new Vector2(20, 20));
        Host.Run(2);
        Assert.Equal(gameTime, App.Time.Now);
        // Two seconds have passed and 3 remain, so the "wait" case runs 3 more to let the
        // countdown end by itself, which pays like a watched ad.
        Assert.Equal("3", Display.countdownTxt.Value);
        Assert.Equal("Close early", Display.closeBtn.GetComponentInChildren<Engine.UI.Text>()!.Value);

        if (choice == "wait")
            Host.Run(3);
        else
            Host.Tap((choice == "watch" ? Display.watchBtn : Display.closeBtn).RectTransform.ScreenRect.Center);
        Assert.False(Display.cover.ActiveSelf);
        Host.Step(DelayFrames);
        Assert.Equal(pays ? ["paid"] : [], _ran);
    }

    [Fact]
    public void One_hide_removes_a_banner_asked_for_twice_and_loads_the_next()
    {
        LaunchAndLoad();
        Assert.False(Display.banner.ActiveSelf);

        Ad.ShowBannerAd(AdSlot.Banner);
        Ad.ShowBannerAd(AdSlot.Banner);
        Assert.True(Display.banner.ActiveInHierarchy);

        Ad.HideBannerAd(AdSlot.Banner);
        Assert.False(Display.banner.ActiveSelf);
        // One load before the hide and one because of it; a second load for the repeated show
        // would make 3.
        Assert.Equal(2, Network.BannerLoadCount);
    }

    [Fact]
    public void The_account_comes_from_the_settings_and_stays_out_of_the_log()
    {
        // Written before Restart so that the next launch reads it. All the values share the word
        // "secret", which lets one search of the log catch any of them.
        File.WriteAllText(DataFolder.File(Settings.FileName), """
            { "ads.appId": "secret-app", "ads.appKey": "secret-key", "ads.rewardedPlacement": "secret-video",
              "ads.interstitialPlacement": "secret-full", "ads.bannerPlacement": "secret-banner" }
            """);
        Restart();
        Launch();
        Host.Step();

        Request(AdFormat.Rewarded, "video");
        Assert.Equal("secret-video", Network.Showing?.Id);
        FinishAndWait(AdOutcome.Watched);
        Request(AdFormat.Interstitial, "full screen");
        Assert.Equal("secret-full", Network.Showing?.Id);
        FinishAndWait(AdOutcome.Watched);
        Ad.ShowBannerAd(AdSlot.Banner);

        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Message.Contains("secret"));
    }

    private void Request(AdFormat format, string name)
    {
        if (format == AdFormat.Rewarded)
            Ad.ShowRewardVideo(AdSlot.Revive, () => _ran.Add(name), "", "");
        else
            Ad.ShowFullScreenVideo(AdSlot.StageEndFS, () => _ran.Add(name));
    }

    /// <summary>
    /// Waits 15 frames, three times the delay at full speed, which also covers the 10 frames needed
    /// at half speed.
    /// </summary>
    private void FinishAndWait(AdOutcome outcome)
    {
        Network.Finish(outcome);
        Host.Step(DelayFrames * 3);
    }
}
