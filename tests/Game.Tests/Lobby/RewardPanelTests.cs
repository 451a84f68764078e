/*
 * Checks the two lobby panels that offer a reward for a video: the time-away income and the free
 * level-up. Each test launches the lobby, shows a panel with its data object, scripts how the
 * video ends, taps the button and runs time on until the outcome has taken effect. What is paid or
 * changed, and whether the panel closes, must depend on that outcome.
 */
namespace Zelvoria.Tests;

public sealed class RewardPanelTests : LobbyViewTest
{
    private static GetCoinPanel CoinOffer => Ui.GetPanel<GetCoinPanel>(UIName.GetCoinPanel)!;

    private static long Gold => (long)Saved.gold.Value;

    /// <summary>
    /// The video adds the amount cut down to whole fifties: 1234 gives 24 × 50 = 1200, and 49 gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1234, "+1.234K", AdOutcome.Watched, 1200)]
    [InlineData(49, "+49", AdOutcome.Watched, 0)]
    [InlineData(1234, "+1.234K", AdOutcome.ClosedEarly, 0)]
    public void The_time_away_is_paid_on_show_and_once_more_in_fifties_for_a_watched_video(
        long away, string shown, AdOutcome outcome, long more)
    {
        LaunchLobby();
        Ui.ShowPanel(UIName.GetCoinPanel, GetCoinPanel.VO.Show4OffLine(away));
        Assert.Equal(("欢迎回来", "离线期间获得收益", shown), (CoinOffer.info1Txt.Value, CoinOffer.info2Txt.Value,
            CoinOffer.coinTxt.Value));
        // Checked before any tap: showing the panel is what pays the first share, so showing it
        // twice would pay twice.
        Assert.Equal(5000 + away, Gold);

        Host.AdNetwork.ScriptedOutcome = outcome;
        Host.Run(0.5f);
        Host.Tap(CoinOffer.adBtn);
        Host.Run(3);

        Assert.Equal(5000 + away + more, Gold);
        // The panel stays open only after a video closed early, which leaves the offer available.
        Assert.Equal(outcome == AdOutcome.ClosedEarly, CoinOffer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_panel_shown_without_its_data_pays_nothing_and_logs_the_failure()
    {
        LaunchLobby();

        Ui.ShowPanel(UIName.GetCoinPanel);
        Ui.ShowPanel(UIName.MegreFreeLvUpPanel);
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Run(0.5f);
        // Without data the button must not pay either, not even for a watched video.
        Host.Tap(CoinOffer.adBtn);
        Host.Run(2);

        Assert.Equal(5000, Gold);
        // One error for each of the two panels; the tap adds none.
        Assert.Equal(2, Host.Logged.Errors.Count());
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 9)]
    [InlineData(AdOutcome.ClosedEarly, 7)]
    public void The_free_level_up_raises_the_bought_boat_by_two_levels_only_for_a_watched_video(
        AdOutcome outcome, int level)
    {
        LaunchLobby("7,", unlockLv: 12);
        // The panel only displays the levels and sprites it is given; the change to the grid comes
        // entirely from onAdSuccess, here for slot 0.
        var offer = new MegreFreeLvUpPanel.VO
        {
            lvF = 7, lvT = 9, boatSpF = MegreMode.Views.Resource.sps[7], boatSpT = MegreMode.Views.Resource.sps[9],
            onAdSuccess = () => MegreMode.Mgr.Instance.ctrler.ChangeLv(0, 9),
        };
        Ui.ShowPanel(UIName.MegreFreeLvUpPanel, offer);
        var panel = Ui.GetPanel<MegreFreeLvUpPanel>(UIName.MegreFreeLvUpPanel)!;
        Assert.Equal(("Lv.7", "Lv.9"), (panel.lvTxtF.Value, panel.lvTxtT.Value));
        Assert.Same(offer.boatSpT, panel.boatImgT.Sprite);

        Host.AdNetwork.ScriptedOutcome = outcome;
        Host.Run(0.5f);
        Host.Tap(panel.adBtn);
        Host.Run(2);

        Assert.Equal(level, Levels[0]);
        // 1610 is the profit of a level 7 boat and 7220 that of level 9, so the total must follow
        // the change.
        Assert.Equal(level == 9 ? 7220 : 1610, (long)Model.totleProfit.Value);
        Assert.Equal(level == 7, panel.GameObject.ActiveSelf);
    }
}
