/*
 * Tests what GuideCtrler does at launch with a stored tutorial step, and what it leaves alone.
 * Tests write preferences first, then launch through LaunchGuide or Launch, and read the outcome
 * from Saved, the merge model and the lobby page. A step stored part-way sends the player back to
 * the starting economy of 5000 gold and one level 1 boat, with the tutorial at BuyBoat.
 * Achievement rows survive that reset, so a reward cannot be collected twice.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode;
using State = Zelvoria.MegreMode.Models.Lv.State;

namespace Zelvoria.Tests.Guide;

public sealed class GuideCtrlerTests : GuideTest
{
    /// <summary>
    /// Twelve slots in the same form that ItemsToString produces, so an untouched grid can be
    /// compared with it directly. It differs from the starting grid, which makes a reset visible.
    /// </summary>
    private const string OldGrid = "5,5,3,0,2,0,0,0,0,0,0,0,";

    public static TheoryData<string, bool, bool> StartUps => new()
    {
        // stored step, economy reset, tutorial runs
        { "", false, true },
        { "BuyBoat", true, true },
        { "StartAtAll", true, true },
        { "PlayEndTimes2", true, true },
        { "AllComplete", false, false },
    };

    [Theory]
    [MemberData(nameof(StartUps))]
    public void The_stored_step_decides_whether_the_tutorial_runs_and_whether_the_economy_starts_again(
        string stored, bool isReset, bool runs)
    {
        LaunchGuide(stored, OldGrid, unlockLv: 7, gold: 777);

        Assert.Equal(isReset ? 5000 : 777, (long)Saved.gold.Value);
        Assert.Equal(isReset ? "1,0,0,0,0,0,0,0,0,0,0,0," : OldGrid, Ops.ItemsToString());
        Assert.Equal(runs, Game.Instance.guide.isListening);
        Assert.Equal(runs, Panel != null);
        Assert.Equal(runs ? "BuyBoat" : stored, Step);
        // While the tutorial runs, the page's other controls are switched off, so their enabled
        // state is the opposite of runs.
        Assert.Equal(runs, !Page.flowItem.itemBtn.TargetGraphic!.Enabled);
        Assert.Equal(runs, !Page.moneyBar.coinBtn.Enabled);
    }

    [Fact]
    public void A_new_player_is_only_marked_as_starting()
    {
        App.Prefs.SetString("guideStep_S", "");
        Launch();

        Assert.Equal("StartAtAll", Step);
    }

    [Fact]
    public void With_the_developer_switch_on_nothing_is_taken_over_and_the_step_stays()
    {
        LaunchGuide("MegreBoat", OldGrid, unlockLv: 7, gold: 777);
        // The launch has already moved the step on to BuyBoat, so it is put back by hand before a
        // second controller is built with the switch on.
        Saved.guideStep.Value = "MegreBoat";
        Config.Debug.skipGuide = true;

        var guide = new GuideCtrler();

        Assert.False(guide.isListening);
        Assert.Equal("MegreBoat", Step);
    }

    [Fact]
    public void The_chest_rooms_video_button_is_off_until_the_tutorial_hands_everything_back()
    {
        LaunchGuide();
        Ui.ShowPanel(UIName.ChestPanel, (Action)(() => { }));
        // The references are kept so that the same graphics can be checked again after Dispose.
        // Inactive children are included because the whole button must be switched off and back
        // on.
        var graphics = Ui.GetPanel<ChestPanel>(UIName.ChestPanel)!.adBtn.GetComponentsInChildren<Graphic>(includeInactive: true);
        Assert.All(graphics, graphic => Assert.False(graphic.Enabled));

        Game.Instance.guide.Dispose();

        Assert.All(graphics, graphic => Assert.True(graphic.Enabled));
        Assert.True(Page.moneyBar.coinBtn.Enabled);
        Assert.Equal("AllComplete", Step);
    }

    [Fact]
    public void An_unfinished_tutorial_restarts_from_the_starting_economy_however_long_the_game_was_closed()
    {
        StoreMergeState(OldGrid, unlockLv: 7, gold: 123_456, diamonds: 50);
        App.Prefs.SetString("megre-buyCountsLS_S", "0,9,8,7,");
        App.Prefs.SetInt("keyCount_I", 2);
        App.Prefs.SetInt("playCount_I", 9);
        App.Prefs.SetString("guideStep_S", "DeleteBoat");
        // Pretends that the game was closed 10,000 seconds ago. Even so, no coin panel may be
        // showing after the two seconds run below.
        App.Prefs.SetInt("megre-leaveTimestamp_I", Timestamp.Second - 10_000);
        Launch();
        Host.Run(2);

        var model = Mgr.Instance.model;
        Assert.Equal((5000L, 0L, 0, 0), ((long)Saved.gold.Value, (long)Saved.diam.Value, Saved.keyCount.Value, Saved.playCount.Value));
        Assert.Equal(Zelvoria.Model.boat.skinConfig[0].name, Saved.usingBoatName.Value);
        Assert.Equal("Tub", Saved.usingBoatName.Value);
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Levels);
        // The reset clears the purchase counts of levels 1 and 2, while the 7 stored for level 3
        // stays.
        Assert.Equal((1, 0, 0, 7), (model.unlockLv.Value, model.buyCounts[1], model.buyCounts[2], model.buyCounts[3]));
        Assert.Equal([State.Curr1, State.Lock, State.Lock], model.lvs[1..4].Select(lv => lv.state.Value));
        Assert.Equal((1, (Currency)100), (Ops.price.recommendLv.Value, Ops.price.recommendLvPrice.Value));
        Assert.Equal((Currency)100, model.lvs[1].price.Value);
        Assert.Null(Ui.GetPanel(UIName.GetCoinPanel));
        Assert.Null(Ui.GetPanel(UIName.UnlockBoatPanel));

        // Opens a second store on the same folder, so the values come from disk and prove that the
        // reset was saved, not just held in memory.
        using var disk = new PreferenceStore(DataFolder.Path, new Logger(new MemoryLogSink()));
        Assert.Equal(("1,0,0,0,0,0,0,0,0,0,0,0,", 1), (disk.GetString("megre-itemsLS_S"), disk.GetInt("megre-unlockLv_I")));
    }

    [Fact]
    public void A_reset_keeps_the_achievement_rows_so_that_levels_reached_again_pay_none_of_them_twice()
    {
        // Level 2 claimed, level 3 waiting, level 4 never reached.
        (int Lv, int Cur, int State)[] stored =
        [
            (2, 1, RewardItem.State.REWARDED),
            (3, 1, RewardItem.State.CPLED_NOT_REWARD),
            (4, 0, RewardItem.State.NOT_CPL),
        ];
        // Written before the launch, so that the game starts with these rows already in its
        // preferences.
        foreach (var row in stored)
        {
            App.Prefs.SetInt(Key(row.Lv, "cur"), row.Cur);
            App.Prefs.SetInt(Key(row.Lv, "state"), row.State);
        }
        LaunchGuide("WaitBoatLv4", "3,2,", unlockLv: 3, gold: 900);
        var achieve = Game.Instance.achieve;

        // The reset leaves the player at level 1. Merging two level 1 boats reaches level 2 and
        // merging two of level 2 reaches level 3, with a pop-up to close after each.
        MergeNew(1);
        CloseUnlockPopUp();
        MergeNew(2);
        CloseUnlockPopUp();

        Assert.Equal(3, Mgr.Instance.model.unlockLv.Value);
        Assert.Equal(stored, stored.Select(row =>
            (row.Lv, App.Prefs.GetInt(Key(row.Lv, "cur")), App.Prefs.GetInt(Key(row.Lv, "state")))));
        Assert.Equal(1, achieve.waitingRewardCount.Value);
        var rows = achieve.itemss[Achieve.Type.MegreBoatCount];
        // The first row is level 2, already rewarded, so its claim fails. The second is level 3,
        // which pays once and then refuses; its payment leaves 98 diamonds and nothing waiting.
        Assert.Equal((false, true, false), (rows[0].Claim(), rows[1].Claim(), rows[1].Claim()));
        Assert.Equal(((Currency)98, 0), (Saved.diam.Value, achieve.waitingRewardCount.Value));

        // Builds the preference name of one field of a row, for example
        // ACH_MegreBoatCount_3_state_I.
        static string Key(int lv, string field) => $"ACH_MegreBoatCount_{lv}_{field}_I";
    }

    [Fact]
    public void The_first_purchase_after_a_reset_pays_the_level_1_price_and_every_relaunch_before_the_end_resets_again()
    {
        LaunchGuide("BuyBoatAgain", OldGrid, unlockLv: 9, gold: 900);

        TapBuy();

        // The starting 5000 less the level 1 price of 100; neither the stored 900 gold nor the
        // stored level 9 has any influence.
        Assert.Equal(4900, (long)Saved.gold.Value);
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Levels);
        Restart();
        LaunchGuide("MegreBoat");
        Assert.Equal((5000L, 1), ((long)Saved.gold.Value, Levels.Count(lv => lv > 0)));
    }
}
