/*
 * Feeds view-shown events to the analytics handler and checks the page, unlock and run messages
 * that result. Time spent on the merge page and on the play page is measured with a wall clock the
 * tests set by hand, and is reported when the other of the two shows. For several views the show
 * data decides whether a message goes out and which one. The last test goes through the UI manager
 * instead, to prove that real views reach the handler.
 */
namespace Zelvoria.Tests;

public sealed class PageViewTests : AnalyticsTest
{
    private const string StatMegre = "time_statMegre_";
    private const string StatIO = "time_statIO_";

    /// <summary>
    /// Empties the whole record, not just the stay messages it returns, so each call covers what
    /// was sent since the one before.
    /// </summary>
    private IEnumerable<string> Stays() =>
        TakeSent().Where(sent => sent.StartsWith(StatMegre) || sent.StartsWith(StatIO)).Select(sent => sent.Split('|')[0]);

    [Fact]
    public void Each_stay_is_reported_when_the_other_page_shows()
    {
        (Ubda.megreTs, Ubda.ioTs) = (-1, -1);

        AtSecond(100);
        Show(UIName.MegrePage);
        // The whole record is compared here: with both start times at -1, the first page shown
        // must not report a stay.
        Assert.Equal(["page_into_megre|页面_进入页面_合成主页"], TakeSent());
        AtSecond(160);
        Show(UIName.PlayPage);
        // Shown at second 100 and left at 160, so the stay is 60. The play page then runs from 160
        // to 400, which gives 240.
        Assert.Equal([StatMegre + "60"], Stays());
        AtSecond(400);
        Show(UIName.MegrePage);
        Assert.Equal([StatIO + "240"], Stays());
    }

    [Fact]
    public void A_page_shown_twice_restarts_its_own_timer_and_reports_nothing()
    {
        AtSecond(0);
        Show(UIName.MegrePage);
        // Showing the page again moves its start from 0 to 50, so leaving at 80 reports 30 and not
        // 80.
        AtSecond(50);
        Show(UIName.MegrePage);
        Assert.Empty(Stays());
        AtSecond(80);
        Show(UIName.PlayPage);
        Assert.Equal([StatMegre + "30"], Stays());
    }

    [Fact]
    public void The_play_page_reports_the_run_in_order_from_the_context_and_the_progression()
    {
        var ctx = Game.Instance.GetCurStageContext();
        ctx.type = StageContext.Type.World;
        Game.Instance.ctx = ctx;
        Game.Instance.data.playCount.Value = 8;
        // Writing the play count sends messages of its own, which are thrown away here so that
        // only the page's remain.
        TakeSent();

        Show(UIName.PlayPage);

        // Order matters, with the page message last. A play count of 8 is reported as point 9, one
        // above the saved value, and as stage 2. Stay times are filtered out, as they depend on
        // which page was up before.
        Assert.Equal(
            [
                "playGame_humanSkin_" + ctx.humanSkin.name, "playGame_boatSkin_" + ctx.boatSkin.name,
                "playGame_stage_2", "playGame_point_9", "playGame_type_World", "page_into_play",
            ],
            TakeSent().Select(sent => sent.Split('|')[0]).Where(act => !act.StartsWith("time_")));
    }

    // The show data is made inside the test: its texts come from the language table, which needs a live game.
    public static TheoryData<UIName, Func<object>?, string?> Views => new()
    {
        { UIName.HomePage, null, "page_into_home" },
        { UIName.OptionPanel, null, "page_into_setting" },
        { UIName.UnlockBoatPanel, null, "page_into_unlockBoat" },
        { UIName.EndPage, () => new StageEndContext { type = StageEndContext.Type.Win }, "page_into_win" },
        { UIName.EndPage, () => new StageEndContext { type = StageEndContext.Type.TimesUp }, "page_into_lose" },
        { UIName.EndPage, null, null },
        { UIName.WorldProcessPanel, () => new WorldProcessPanel.VO { isInit = true }, "page_into_worldP8" },
        { UIName.WorldProcessPanel, () => new WorldProcessPanel.VO(), null },
        { UIName.GetCoinPanel, () => GetCoinPanel.VO.Show4OffLine(10), "page_into_offLine" },
        { UIName.GetCoinPanel, () => GetCoinPanel.VO.Show4FlowItem(10), null },
        { UIName.UnlockItemPanel, () => UnlockPanel.VO.C4_Boat("7"), "unlock_boatSkin_7" },
        { UIName.UnlockItemPanel, () => UnlockPanel.VO.C4_Human("3"), "unlock_humanSkin_3" },
        { UIName.UnlockPanel, () => UnlockPanel.VO.C4_Obstacle("Ball"), "unlock_obstacle_Ball" },
        { UIName.UnlockItemPanel, () => UnlockPanel.VO.C4_Vip(1, 2), null },
        { UIName.LvUpPanel, null, "page_lvup_1" },
        { UIName.SignInPanel, null, null },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_sends_its_event_as_its_show_data_decides(UIName view, Func<object>? data, string? act)
    {
        Show(view, data?.Invoke());
        // A null act means the view must send nothing at all, and otherwise exactly one message is
        // allowed.
        Assert.Equal(act is null ? [] : [act], TakeSent().Select(sent => sent.Split('|')[0]));
    }

    [Fact]
    public void Views_shown_by_the_manager_are_reported_and_a_common_panel_is_not()
    {
        Host.InFrame(() =>
        {
            Ui.ShowPanel(UIName.OptionPanel);
            Ui.ShowToase("hi");
        });
        Assert.Equal(["page_into_setting|页面_进入页面_设置页"], TakeSent());

        // .NET enum parsing accepts numeric text, so "3" could pass for a view name. It must send
        // nothing.
        Ubda.On_UI_SHOW_ev(new UISwitchEvent { showUiName = "3" });
        Assert.Empty(TakeSent());
    }
}
