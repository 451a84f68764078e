/*
 * Uses the lobby page as a player does, tapping its real buttons and reading the labels, grid and
 * balances that follow. LaunchAndLoad starts a new player, while LaunchLobby starts from a given
 * grid and purse. Video outcomes are scripted before the tap that starts the video. Going to
 * EmptyPage and back to MegrePage hides and shows the lobby, which is how the tests check that
 * boosts and the crossing bonus stop and return.
 */
namespace Zelvoria.Tests;

public sealed class MegrePageTests : LobbyViewTest
{
    [Fact]
    public void A_new_player_lands_in_the_lobby_with_one_boat_and_buys_the_next_for_its_rising_price()
    {
        LaunchAndLoad();
        Host.Step();
        var menu = Page.megreMemu;
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Levels);
        Assert.Equal(("20/s", "Lv.1", "100"), (Page.moneyBar.profitTxt.Value, menu.recommendLvTxt.Value,
            menu.recommendLvPriceTxt.Value));

        // The first boat costs 100 and raises the price of the next to 107; two level 1 boats
        // double the profit shown from 20 to 40.
        Host.Tap(menu.buyBtn);

        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Levels);
        Assert.True(Grid.items[1].mainImg.GameObject.ActiveSelf);
        Assert.Equal(("购买成功", "107", "40/s"), (Toast, menu.recommendLvPriceTxt.Value, Page.moneyBar.profitTxt.Value));
    }

    /// <summary>The figure's lettering has a dark rim of its own, which needs room before the badge.</summary>
    [Fact]
    public void A_long_gold_figure_keeps_a_gap_before_the_plus_badge()
    {
        const float Gap = 10;
        LaunchLobby(gold: 104_000);
        var figure = Page.moneyBar.coinTxt;
        Assert.Equal("104.0K", figure.Value);

        var layout = figure.Layout;
        var last = layout.Glyphs[^1];
        // The right end of the text is the last glyph's start plus its advance, which is given per
        // unit of font size and so is scaled. The point is in the label's own space and must go
        // through LocalToScreen before it can be compared with the badge.
        var end = new Vector2(last.Position.X + new FixedAdvanceMeasurer().Advance(last.Codepoint) * layout.FontSize, 0);
        float right = Vector2.Transform(end, figure.RectTransform.LocalToScreen).X;
        float plus = ((Zelvoria.Engine.UI.RectTransform)figure.Transform.Parent!.Find("Plus")!).ScreenRect.Min.X;

        Assert.True(plus - right >= Gap, $"the figure ends {plus - right} before the badge");
    }

    [Fact]
    public void Without_the_sibling_module_the_play_button_sits_alone_at_the_bottom_and_opens_the_chapter_map()
    {
        LaunchAndLoad();
        var play = Page.playBtnHolder;
        Assert.False(Page.jumpToMarquentBtn.GameObject.ActiveSelf);
        // The holder's point is the button's top centre: its lower edge is 90 above the bottom.
        Assert.Equal((new Vector2(0, 90 + 112), new Vector2(271, 112)), (play.AnchoredPosition, play.SizeDelta));
        // The button must fill its holder exactly, so the position checked on the holder holds for
        // the button too.
        Assert.Equal(play.ScreenRect, ((Zelvoria.Engine.UI.RectTransform)Page.playBtn.Transform).ScreenRect);

        Host.Tap(Page.playBtn);
        Host.Run(1);

        var map = Ui.GetPanel<MapPanel>(UIName.MapPanel)!;
        Assert.True(map.GameObject.ActiveSelf);
        Assert.Equal(Saved.usingBoatName.Value, map.ctx!.boatSkin.name);
        Assert.False(Saved.isStage.Value);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    public void The_speed_boost_runs_after_a_watched_video_stops_while_the_lobby_hides_and_resumes_on_its_return(
        AdOutcome outcome, bool runs)
    {
        LaunchAndLoad();
        Host.AdNetwork.ScriptedOutcome = outcome;

        Host.Tap(Page.megreMemu.speedBtn.btn);
        Host.Run(1);
        // A watched video halves the interval from 5 s to 2.5 s; one closed early leaves it alone.
        Assert.Equal(runs ? 2.5f : 5, MegreMode.Crtlers.Item.interval);
        Assert.Equal(runs, Page.megreMemu.speedBtn.mask.ActiveSelf);

        // The interval is static, so it would stay halved behind other pages if hiding the lobby
        // did not set it back to 5.
        Ui.NavigateTo(UIName.EmptyPage);
        Assert.Equal(5, MegreMode.Crtlers.Item.interval);
        Ui.NavigateTo(UIName.MegrePage);
        Assert.Equal(runs ? 2.5f : 5, MegreMode.Crtlers.Item.interval);
    }

    [Fact]
    public void The_auto_boost_buys_and_merges_by_itself_after_its_video()
    {
        LaunchAndLoad();
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;

        Host.Tap(Page.megreMemu.autoBtn.btn);
        // One second for the video, then half a second for the boost to act.
        Host.Run(1 + 0.5f);

        Assert.True(Levels.Count(lv => lv > 0) > 1);
        Ui.NavigateTo(UIName.EmptyPage);
        // The grid is taken after the lobby hides, and two more seconds must not change it.
        var grid = MegreMode.Mgr.Instance.ctrler.ItemsToString();
        Host.Run(2);
        Assert.Equal(grid, MegreMode.Mgr.Instance.ctrler.ItemsToString());
    }

    [Fact]
    public void Thirty_seconds_after_the_lobby_shows_the_bonus_crosses_and_a_tap_with_a_watched_video_pays_it()
    {
        LaunchAndLoad();
        var bubble = Page.flowItem.underItem;
        Assert.InRange(SecondsUntilShown(bubble), 29, 30.05f);
        // The bonus is 75 times the profit: 75 * 20 = 1500.
        Assert.Equal("1.500K", Page.flowItem.infoTxt.Value);
        // Half of the 40 s crossing, so the bubble should be near the middle, at 0.
        Host.Run(20);
        Assert.InRange(bubble.Transform.LocalPosition.X, -5, 5);

        long before = (long)Saved.gold.Value;
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Tap(Page.flowItem.itemBtn);
        // The bubble goes at the tap, before the video is over.
        Assert.False(bubble.ActiveSelf);
        Host.Run(0.5f);
        // Beside the boat's own income of 20 per tick.
        Assert.Contains((long)Saved.gold.Value - before, new long[] { 1500, 1520 });
    }

    [Fact]
    public void A_lobby_hidden_mid_crossing_stops_the_bonus_and_on_its_return_a_fresh_crossing_waits_thirty_seconds()
    {
        LaunchAndLoad();
        var flow = Page.flowItem;
        // 30 s of waiting and 5 s of crossing.
        Host.Run(35);
        Assert.True(flow.underItem.ActiveSelf);

        // Long enough for a crossing left running to end, wait again and start another behind the match.
        Ui.NavigateTo(UIName.EmptyPage);
        // A crossing left running would need 35 s to end and 30 s of waiting, 65 s in all. At 75 s
        // the next one would be 10 s along, so the bubble would already show and the wait measured
        // below would be 0.
        Host.Run(75);
        Ui.NavigateTo(UIName.MegrePage);

        Assert.InRange(SecondsUntilShown(flow.underItem), 29, 30.05f);
        Assert.InRange(flow.underItem.Transform.LocalPosition.X, -flow.startWidth, -flow.startWidth + 1);
    }

    [Fact]
    public void Two_levels_reached_before_the_first_pop_up_is_answered_show_in_turn_and_each_pays_once()
    {
        LaunchLobby("4,4,4,4,", unlockLv: 4, diamonds: 0);
        var grid = MegreMode.Mgr.Instance.ctrler;
        // The first merge reaches level 5 and opens the pop-up. With it still open, the other two
        // 4s become a 5, which is nothing new, and the two 5s become a 6, whose pop-up has to
        // queue.
        grid.Drop(1, 0);
        Host.Run(0.5f);
        grid.Drop(3, 2);
        grid.Drop(2, 0);
        Host.Run(0.5f);

        var panel = Ui.GetPanel<UnlockBoatPanel>(UIName.UnlockBoatPanel)!;
        List<string> shown = [];
        // The limit of 3 ends the loop if the panel keeps coming back, and the list compared below
        // then shows the extra entry.
        while (panel.GameObject.ActiveSelf && shown.Count < 3)
        {
            shown.Add(panel.unlockVo!.name);
            Host.Tap(panel.rewardBtn);
            Host.Run(0.5f);
        }

        var skins = Zelvoria.Model.boat.skinConfig;
        Assert.Equal([skins[5 - 1].name, skins[6 - 1].name], shown);
        var diams = MegreCtrler._Config.unlockBoatDiams;
        // The amounts are read by level itself, unlike the skins, where level 5 is at index 4.
        Assert.Equal(diams[5] + diams[6], Saved.diam.Value);
    }

    /// <summary>Steps until the object shows, at most 31 s; 0 when it shows already.</summary>
    private float SecondsUntilShown(GameObject shown)
    {
        float waited = 0;
        for (; !shown.ActiveSelf && waited < 31; waited += HeadlessHost.FrameTime)
            Host.Step();
        return waited;
    }
}
