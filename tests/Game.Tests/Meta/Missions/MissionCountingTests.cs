/*
 * Checks how the daily missions turn game events into counts, and counts into claimable rewards.
 * An event raised through the merge controls, the wheel count, the unlocked level or the event hub
 * reaches a mission's listener, which adds to cur until the target is met and state moves to
 * waiting. The shared waitingRewardCount follows those states and drops on a claim or a new day.
 * Progress lives in Prefs under MIS_ keys, so the tests for stored values write there before the
 * items are built.
 */
namespace Zelvoria.Tests;

public sealed class MissionCountingTests : MissionTest
{
    /// <summary>
    /// The last value is the number of counts expected, not the size of the change: a wheel that
    /// falls by two counts one, and a level set back from 3 to 1 still counts one because it
    /// changed. Rows with 0 name the mission most likely to count by mistake.
    /// </summary>
    public static TheoryData<string, Mission.Type, int> Events => new()
    {
        { "coin purchase", Mission.Type.BuyBoat, 1 },
        { "free boat", Mission.Type.BuyBoat, 0 },
        { "merge by drop", Mission.Type.MergeBoat, 1 },
        { "auto-merge", Mission.Type.MergeBoat, 1 },
        { "wheel falls by two", Mission.Type.Lottery, 1 },
        { "wheel refilled", Mission.Type.Lottery, 0 },
        { "unlocked level set back", Mission.Type.UnlockBoat, 1 },
        { "video watched", Mission.Type.WatchAd, 1 },
        { "video closed early", Mission.Type.WatchAd, 0 },
        { "full-screen ad", Mission.Type.WatchAd, 0 },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_mission_counts_only_its_own_events(string what, Mission.Type type, int counted)
    {
        // The unlocked level starts at 3, so merging two level-1 boats into level 2 is no new
        // level and UnlockBoat stays still. The gold covers the coin purchase.
        LaunchLobby("1,1,1,1,", unlockLv: 3);
        Saved.gold.Value = 100_000;
        var before = Enum.GetValues<Mission.Type>().ToDictionary(t => t, Cur);

        Act(what);

        // The whole enum is compared with its values from before the event, so a count that lands
        // on another mission fails too.
        foreach (var t in Enum.GetValues<Mission.Type>())
            Assert.Equal(before[t] + (t == type ? counted : 0), Cur(t));
    }

    private static void Act(string what)
    {
        // The labels must match the rows of Events exactly, because a label without a case does
        // nothing.
        switch (what)
        {
            case "coin purchase": Ops.Buy(Model.lvs[1]); break;
            case "free boat": Ops.Free(1); break;
            case "merge by drop": Ops.Drop(0, 1); break;
            case "auto-merge": Ops.auto.TryMegre(); break;
            case "wheel falls by two": LotteryPanel.count.Value -= 2; break;
            case "wheel refilled": LotteryPanel.count.Value += 2; break;
            case "unlocked level set back": Model.unlockLv.Value = 1; break;
            case "video watched": Emit(GameEvent.AdVideoRsl, Ad(ADType.Video, true)); break;
            case "video closed early": Emit(GameEvent.AdVideoRsl, Ad(ADType.Video, false)); break;
            case "full-screen ad": Emit(GameEvent.AdVideoRsl, Ad(ADType.VideoSkipable, true)); break;
        }
    }

    [Fact]
    public void A_refill_of_the_wheel_counts_nothing_while_each_fall_counts_one()
    {
        LaunchLobby();
        // The drop to 3 counts one, the refill to 10 none and the drop to 9 one, which makes 2
        // whatever the sizes of the falls.
        LotteryPanel.count.Value = 3;
        LotteryPanel.count.Value = 10;
        LotteryPanel.count.Value = 9;
        Assert.Equal(2, Cur(Mission.Type.Lottery));
    }

    [Fact]
    public void An_ad_result_of_another_shape_is_logged_by_the_hub_and_counts_nothing()
    {
        LaunchLobby();
        // One result carries a string and the other null. Both must end as logged errors that name
        // the event, without an exception reaching the test.
        Emit(GameEvent.AdVideoRsl, "watched");
        Emit(GameEvent.AdVideoRsl);
        Assert.Equal(0, Cur(Mission.Type.WatchAd));
        Assert.NotEmpty(Host.Logged.Errors);
        Assert.All(Host.Logged.Errors, e => Assert.Contains("AdVideoRsl", e));
    }

    [Fact]
    public void Ten_coin_purchases_complete_the_mission_and_the_dot_waits_for_its_claim_which_pays_once()
    {
        LaunchLobby();
        Saved.gold.Value = 1_000_000;
        // Eleven purchases against a target of ten show that the count stops at 10. Deleting slot
        // 0 each round keeps the grid from filling up.
        for (int i = 0; i < 11; i++)
        {
            Ops.Buy(Model.lvs[1]);
            Ops.Delete(0);
        }

        Assert.Equal((10, RewardItem.State.CPLED_NOT_REWARD), Row(Mission.Type.BuyBoat));
        Assert.Equal(1, Missions.waitingRewardCount.Value);
        var item = Missions.items[Mission.Type.BuyBoat];
        Assert.True(item.Claim());
        Assert.False(item.Claim());
        Assert.Equal((Currency)50, Saved.diam.Value);
        Assert.Equal("获得50钻石", Toast);
        Assert.Equal((0, 10), (Missions.waitingRewardCount.Value, item.cur.Value));
    }

    [Theory]
    [InlineData(RewardItem.State.CPLED_NOT_REWARD, 1)]
    [InlineData(RewardItem.State.REWARDED, 0)]
    public void A_mission_stored_complete_ignores_its_first_event_then_stops_until_the_next_day(int state, int waiting)
    {
        // Four boats give two separate merges: slots 0 and 1 for today, slots 2 and 3 for the day
        // after. LaunchToday is needed because a plain first launch would reset the stored
        // progress as a new day.
        LaunchToday(() =>
        {
            App.Prefs.SetInt("MIS_MergeBoat_cur_I", 10);
            App.Prefs.SetInt("MIS_MergeBoat_state_I", state);
        }, "1,1,1,1,", unlockLv: 2);
        Assert.Equal(waiting, Missions.waitingRewardCount.Value);

        Ops.Drop(0, 1);
        Assert.Equal((10, state), Row(Mission.Type.MergeBoat));

        NextDay();
        Assert.Equal((0, 0, 0), (Cur(Mission.Type.MergeBoat), Missions.items[Mission.Type.MergeBoat].state.Value, Missions.waitingRewardCount.Value));
        Ops.Drop(2, 3);
        Assert.Equal(1, Cur(Mission.Type.MergeBoat));
    }

    [Fact]
    public void A_new_day_brings_every_mission_back_to_zero_each_listener_counting_once_more()
    {
        LaunchLobby();
        // The missions are left in different conditions before the reset: UnlockBoat claimed,
        // MergeBoat complete but unclaimed, Lottery under way.
        Model.unlockLv.Value = 2;
        Missions.items[Mission.Type.UnlockBoat].Claim();
        Missions.items[Mission.Type.MergeBoat].AddValue(10);
        Ops.Free(1);
        LotteryPanel.count.Value -= 1;

        NextDay();

        Assert.All(Missions.items.Values, item => Assert.Equal((0, 0), (item.cur.Value, item.state.Value)));
        Assert.Equal(0, Missions.waitingRewardCount.Value);
        // Lottery was still listening when the day changed, so a second subscription would make
        // this 2. UnlockBoat was finished, so its 1 shows that it counts again.
        LotteryPanel.count.Value -= 1;
        Model.unlockLv.Value = 3;
        Assert.Equal((1, 1), (Cur(Mission.Type.Lottery), Cur(Mission.Type.UnlockBoat)));
    }

    [Theory]
    [InlineData(7, 3, 10, 2)]
    [InlineData(0, -3, 0, 0)]
    [InlineData(0, 40, 10, 0)]
    [InlineData(1, 4, 10, 1)]
    public void Stored_values_out_of_range_are_logged_and_read_as_the_nearest_valid_ones(
        int state, int cur, int readCur, int readState)
    {
        LaunchLobby();
        App.Prefs.SetInt("MIS_BuyBoat_cur_I", cur);
        App.Prefs.SetInt("MIS_BuyBoat_state_I", state);

        // The item is built directly over the changed keys, so no relaunch is needed. State 7 is
        // read as 2, and a state of 1 or 2 lifts the count to the target of 10. With state 0 the
        // count is only clamped: -3 becomes 0 and 40 becomes 10, and the state stays 0 even at the
        // target.
        var item = new Mission.Models.Item(Mission.Config.List[0]);

        Assert.Equal((readCur, readState), (item.cur.Value, item.state.Value));
        Assert.Contains("[MIS_BuyBoat]", Assert.Single(Host.Logged.Warnings));
    }
}
