/*
 * Drives the mission panel through taps and reads back what its rows show. The panel is opened
 * over the launched lobby, builds one row per mission and per achievement, and picks its tab and
 * scroll positions from the rewards that wait. Rows stay bound to their models, so a change made
 * on an item is visible at once, and a tap on a row's button claims through the same item.
 * Progress that must exist before opening is stored with StoreRow inside LaunchToday, or added to
 * the items of the running game.
 */
namespace Zelvoria.Tests;

/// <summary>The mission panel over the launched lobby: its tabs, rows, claims and where its lists open.</summary>
public sealed class MissionPanelTests : MissionTest
{
    private static MissionPanel Panel => Ui.GetPanel<MissionPanel>(UIName.MissionPanel)!;

    private static MegrePage Page => Ui.GetPage<MegrePage>(UIName.MegrePage)!;

    private static long Diamonds => (long)Game.Instance.data.diam.Value;

    private static MissionItem[] MissionRows => Rows<MissionItem>(Panel.missionSR);

    private static AchieveItem[] AchieveRows => Rows<AchieveItem>(Panel.achieveSR);

    /// <summary>
    /// Inactive children are included because the rows of the hidden tab must be found as well.
    /// ActiveSelf looks at the row's own flag and not at its parents, so those rows stay in while
    /// the switched-off template rows drop out.
    /// </summary>
    private static T[] Rows<T>(Engine.UI.ScrollView sr) where T : RewardRow =>
        [.. sr.Content.GetComponentsInChildren<T>(includeInactive: true).Where(row => row.GameObject.ActiveSelf)];

    private static bool ShowsMissions => Panel.missionSR.GameObject.ActiveSelf && !Panel.achieveSR.GameObject.ActiveSelf;

    /// <summary>
    /// The key is the row's prefix, such as MIS_WatchAd or ACH_MegreBoatCount_4. State 1 is
    /// complete and waiting, 2 is claimed.
    /// </summary>
    private static void StoreRow(string key, int cur, int state)
    {
        App.Prefs.SetInt(key + "_cur_I", cur);
        App.Prefs.SetInt(key + "_state_I", state);
    }

    private void Open()
    {
        Host.Tap(Page.missionBtn);
        Host.Step();
    }

    private void Close()
    {
        Host.Tap(Panel.hideBtn);
        Host.Step();
    }

    [Fact]
    public void The_lobby_button_opens_a_row_for_each_mission_and_each_achievement_in_table_order()
    {
        LaunchLobby();
        Open();

        Assert.True(Panel.GameObject.ActiveInHierarchy);
        Assert.True(ShowsMissions);
        Assert.Equal(Missions.items.Values, MissionRows.Select(row => row.model));
        // Twenty-nine conditions starting at 2 are levels 2 to 30.
        Assert.Equal(Enumerable.Range(2, 29), AchieveRows.Select(row => row.model.cfg.condition));
        Assert.False(Panel.missionItem.GameObject.ActiveSelf);
        Assert.False(Panel.achieveItem.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Zh", "购买船只10次", "合成1次4级船只")]
    [InlineData("En", "Buy 10 boats", "Merge a level 4 boat (x1)")]
    public void Row_texts_carry_the_target_and_the_level(string language, string firstMission, string levelFour)
    {
        StoreMergeState("1,", 1, 5000, 0);
        LaunchAndLoad(language);
        Ui.ShowPanel(UIName.MissionPanel);

        // Achievement rows start at level 2, so index 2 is the level-4 text and index 1 the
        // level-3 reward of 98.
        Assert.Equal(firstMission, MissionRows[0].infoTxt.Value);
        Assert.Equal(levelFour, AchieveRows[2].infoTxt.Value);
        Assert.Equal(("50", "98"), (MissionRows[0].bonueTxt.Value, AchieveRows[1].bonueTxt.Value));
    }

    [Fact]
    public void A_row_follows_its_count_and_state_while_the_panel_is_open_through_the_daily_reset()
    {
        LaunchLobby();
        Open();
        var row = MissionRows[0];
        var item = Missions.items[Mission.Type.BuyBoat];
        Assert.Equal(("0/10", 0f, "未完成", RewardRow.Unclaimable), Shown(row));

        // The row is fetched once and never again, so each new text must come from the row
        // following its item, with no reopening.
        item.AddValue(3);
        Assert.Equal(("3/10", 0.3f, "未完成", RewardRow.Unclaimable), Shown(row));
        item.AddValue(7);
        Assert.Equal(("10/10", 1f, "领取", RewardRow.Claimable), Shown(row));
        Host.Tap(row.rewardBtn);
        Assert.Equal(("10/10", 1f, "已领取", RewardRow.Unclaimable), Shown(row));

        NextDay();
        Assert.Equal(("0/10", 0f, "未完成", RewardRow.Unclaimable), Shown(row));
    }

    private static (string, float, string, Color) Shown(RewardRow row) =>
        (row.pcsTxt.Value, row.pcsImg.FillAmount, row.btnTxt.Value, row.rewardBtn.TargetGraphic!.Color);

    [Fact]
    public void A_claim_pays_once_and_each_other_tap_says_why_nothing_is_paid()
    {
        LaunchToday(() => StoreRow("ACH_MegreBoatCount_2", 1, 1));
        Open();
        var achievement = AchieveRows[0];

        Host.Tap(achievement.rewardBtn);
        Assert.Equal((48, "获得48钻石"), (Diamonds, Toast));
        Assert.Equal((RewardItem.State.REWARDED, 0), (achievement.model.state.Value, Achievements.waitingRewardCount.Value));

        Host.Tap(achievement.rewardBtn);
        Assert.Equal((48, "已经领取"), (Diamonds, Toast));
        Host.Tap(AchieveRows[1].rewardBtn);
        Assert.Equal((48, "任务还未完成哦"), (Diamonds, Toast));

        Missions.items[Mission.Type.BuyBoat].AddValue(10);
        // The panel opened on the achievements, where the only reward waited, so the tab is
        // switched to reach the mission rows.
        Host.Tap(Panel.missionTgl);
        Host.Tap(MissionRows[0].rewardBtn);
        // The first tap pays 50, which takes 48 to 98, and the second only replaces the toast. A
        // claimed mission says to come back tomorrow because missions reset daily, while a claimed
        // achievement says it is already claimed.
        Host.Tap(MissionRows[0].rewardBtn);
        Assert.Equal((98, "明天再来哦"), (Diamonds, Toast));
        Host.Tap(MissionRows[1].rewardBtn);
        Assert.Equal((98, "任务还未完成哦"), (Diamonds, Toast));
    }

    [Fact]
    public void The_panel_opens_on_the_tab_with_a_waiting_reward_missions_first_else_where_it_was_left()
    {
        LaunchLobby();
        Open();
        // The tab is left on achievements with nothing waiting, so the next opening must keep it.
        // After that a waiting mission pulls the panel to missions, and once it is claimed a
        // waiting achievement pulls it back.
        Host.Tap(Panel.achieveTgl);
        Assert.False(ShowsMissions);
        Close();

        Open();
        Assert.False(ShowsMissions);
        Close();

        Missions.items[Mission.Type.BuyBoat].AddValue(10);
        Open();
        Assert.True(ShowsMissions);
        Close();

        Missions.items[Mission.Type.BuyBoat].Claim();
        // Index 5 is the level-7 row, and a count of 1 completes it.
        Achievements.itemss[Achieve.Type.MegreBoatCount][5].AddValue(1);
        Open();
        Assert.False(ShowsMissions);
        Assert.True(Panel.achieveTgl.IsOn);
        Assert.False(Panel.missionTgl.IsOn);
    }

    [Fact]
    public void The_lists_open_on_their_first_claimable_row()
    {
        LaunchToday(() =>
        {
            StoreRow("MIS_UnlockBoat", 1, 1);
            StoreRow("MIS_WatchAd", 5, 1);
            StoreRow("ACH_MegreBoatCount_4", 1, 1);
            StoreRow("ACH_MegreBoatCount_9", 1, 1);
        });
        Ui.ShowPanel(UIName.MissionPanel);

        // The position runs from 1 at the top to 0 at the bottom, as 1 - index / last index. The
        // achievement for level 4 is index 2 of 29 rows, so 1 - 2/28 = 26/28; 0.4 fits index 3 of
        // six missions, 1 - 3/5. The later claimable rows have no effect.
        Near.Equal(0.4f, Panel.missionSR.NormalizedPosition.Y);
        Near.Equal(26f / 28, Panel.achieveSR.NormalizedPosition.Y);
    }

    [Fact]
    public void With_nothing_to_claim_the_lists_open_at_their_top()
    {
        LaunchLobby();
        Ui.ShowPanel(UIName.MissionPanel);

        Assert.Equal(1, Panel.missionSR.NormalizedPosition.Y);
        Assert.Equal(1, Panel.achieveSR.NormalizedPosition.Y);
    }

    /// <summary>
    /// With one row the last index is 0, and dividing by it would give no usable position.
    /// </summary>
    [Fact]
    public void A_list_of_one_row_stays_at_its_top() => Assert.Equal(1, MissionPanel.ScrollY(0, 0));
}
