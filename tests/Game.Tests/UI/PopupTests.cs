/*
 * Checks pop-up panels: how they open, when they can be closed, who gets the hide callback, when
 * the advert banner shows and what a watched video earns. The constructor registers a banner
 * panel, "Shop", and a reward pop-up, "Prize", which ShowPrize opens. The tests then run time, tap
 * or hide, and read the views and the advert host.
 */
namespace Zelvoria.Tests;

public sealed class PopupTests : LaunchTest
{
    private readonly List<string> _calls = [];

    public PopupTests()
    {
        LaunchAndLoad();
        AddView<BannerPanel>("Shop");
        AddView<Prize>("Prize", view =>
        {
            view.panelRoot = view.AddCard("Card", out _).At(0, 0, 600, 600).RectTransform;
            view.closeBtn = view.panelRoot.AddButton("Close", Palette.Decline, out _).At(0, 0, 200, 100);
        });
    }

    [Fact]
    public void A_reward_pop_up_opens_with_its_sound_the_banner_and_a_spring()
    {
        var prize = ShowPrize();
        Assert.Equal(nameof(SE.OpenBounsPanel), Host.Heard.Played[^1]);
        Assert.True(Host.AdNetwork.IsBannerShowing);
        Assert.Equal((0.85f, 0), (prize.mask!.Alpha, prize.panelRoot.LocalScale.X));

        // The card starts at scale 0, springs past 1 by 0.2 seconds and must rest at exactly 1 by
        // 0.3.
        Host.Run(0.2f);
        Assert.True(prize.panelRoot.LocalScale.X > 1);
        Host.Run(0.1f);
        Assert.Equal(Vector3.One, prize.panelRoot.LocalScale);
    }

    [Fact]
    public void The_close_button_comes_a_second_after_the_latest_show()
    {
        var prize = ShowPrize();
        Host.Run(0.8f);
        // Showing again restarts the wait. The first tap comes 1.6 seconds after the first show
        // but only 0.8 after this one, so it must not close the panel.
        ShowPrize();
        Host.Run(0.8f);
        Host.Tap(prize.closeBtn!);
        Assert.True(prize.GameObject.ActiveSelf);

        Host.Run(0.7f);
        Assert.Equal(Vector3.One, prize.closeBtn!.Transform.LocalScale);
        Host.Tap(prize.closeBtn);
        Assert.False(prize.GameObject.ActiveSelf || Host.AdNetwork.IsBannerShowing);
    }

    [Fact]
    public void Only_the_latest_hide_callback_runs_and_only_once_even_if_it_hides_panels_itself()
    {
        ShowPrize(() => _calls.Add("replaced"));
        ShowPrize(() =>
        {
            _calls.Add("latest");
            // Hiding panels from inside the hide callback comes back into the code that is running
            // it. The callback must be forgotten before it runs, or it would be called again.
            Ui.HideAllPanel();
        });

        Ui.HideAllPanel();
        // This show brings no callback, so a "latest" left over from before would appear a second
        // time here.
        ShowPrize().HideSelf();

        Assert.Equal(["latest"], _calls);
    }

    [Fact]
    public void The_banner_stays_until_the_last_banner_panel_closes()
    {
        Ui.ShowPanel("Shop");
        // Showing the open shop again must not count as a second banner panel, or the single
        // HidePanel below would leave the banner up.
        Ui.ShowPanel("Shop");
        ShowPrize().HideSelf();
        Assert.True(Host.AdNetwork.IsBannerShowing);

        // Here the shop closes from within the prize's own hide callback, so both banner panels go
        // in one nested call.
        ShowPrize(() => Ui.HidePanel("Shop")).HideSelf();
        Assert.False(Host.AdNetwork.IsBannerShowing);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 1)]
    [InlineData(AdOutcome.ClosedEarly, 0)]
    public void The_video_button_rewards_a_watched_video_only(AdOutcome outcome, int rewards)
    {
        AddView<Offer>("Offer", view => view.adBtn = view.AddButton("Watch", Palette.Confirm, out _));
        Ui.ShowPanel("Offer");
        var offer = Ui.GetPanel<Offer>()!;
        // The outcome must be set before the tap that plays the video. The second run afterwards
        // gives the video time to end and report.
        Host.AdNetwork.ScriptedOutcome = outcome;

        Host.Tap(offer.adBtn!);
        Host.Run(1);

        Assert.Equal(rewards, offer.Rewards);
    }

    /// <summary>
    /// Opens the prize and returns its view. A call while it is open gives the same view again and
    /// replaces the waiting callback.
    /// </summary>
    private static Prize ShowPrize(Action? onHide = null)
    {
        Ui.ShowPanel("Prize", onHide);
        return Ui.GetPanel<Prize>()!;
    }

    private sealed class Prize : UnlockPanelBase
    {
        /// <summary>
        /// Turns on the delayed close button that the timing test measures.
        /// </summary>
        protected override bool isShowCloseBtnAnime => true;
    }

    private sealed class Offer : RewardPanelBase
    {
        public int Rewards { get; private set; }

        protected override void OnAdSuccess() => Rewards++;
    }
}
