/*
 * Checks the achievement rows for reaching boat levels, from their table and stored state through
 * to the diamonds they pay. A change of Model.unlockLv drives the rows, a row that completes
 * raises the shared waitingRewardCount, and Claim lowers it and pays. Each test launches the lobby
 * first, since the rows belong to the running game. Stored rows must be in Prefs before that
 * launch to be read.
 */
namespace Zelvoria.Tests;

public sealed class AchievementTests : MissionTest
{
    private static List<Achieve.Models.Item> Rows => Achievements.itemss[Achieve.Type.MegreBoatCount];

    /// <summary>
    /// The rows start at level 2, so level 2 is index 0 and level 30 is index 28.
    /// </summary>
    private static int State(int lv) => Rows[lv - 2].state.Value;

    [Fact]
    public void Twenty_nine_rows_pay_from_48_to_1448_diamonds_21692_in_all()
    {
        LaunchLobby();
        var rows = Achieve.Config.List;
        Assert.Equal((29, 2, 30), (rows.Count, rows[0].condition, rows[^1].condition));
        Assert.Equal(("48", "98", "1448"), (rows[0].reward, rows[1].reward, rows[^1].reward));
        // The rewards fit steps of 50, so the sum is 29 * (48 + 1448) / 2 = 21,692.
        Assert.Equal(21_692, rows.Sum(r => int.Parse(r.reward, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.False(Achievements.listeners.ContainsKey(Achieve.Type.UnlockHumanCount));
    }

    [Fact]
    public void The_first_merge_into_level_2_makes_its_row_claimable_and_reaching_it_again_pays_nothing_more()
    {
        LaunchLobby("1,1,");
        Assert.All(Rows, r => Assert.Equal((0, 0), (r.cur.Value, r.state.Value)));

        Ops.Drop(0, 1);
        Assert.Equal((1, 1), (State(2), Achievements.waitingRewardCount.Value));

        Assert.True(Rows[0].Claim());
        Assert.Equal(((Currency)48, 0), (Saved.diam.Value, Achievements.waitingRewardCount.Value));
        Model.unlockLv.Value = 1;
        Model.unlockLv.Value = 2;
        Assert.Equal(RewardItem.State.REWARDED, State(2));
        Assert.False(Rows[0].Claim());
        Assert.Equal((Currency)48, Saved.diam.Value);
    }

    [Fact]
    public void Stored_rows_waiting_are_counted_and_claimed_ones_are_not_watched()
    {
        App.Prefs.SetInt("ACH_MegreBoatCount_3_cur_I", 1);
        App.Prefs.SetInt("ACH_MegreBoatCount_3_state_I", 1);
        App.Prefs.SetInt("ACH_MegreBoatCount_4_cur_I", 1);
        App.Prefs.SetInt("ACH_MegreBoatCount_4_state_I", 2);
        LaunchLobby();
        NextDay();
        Assert.Equal(1, Achievements.waitingRewardCount.Value);

        // Level 4 was loaded as claimed. Forcing its state back to waiting without a rise in the
        // count shows that nothing watches it any more, while level 5 still adds one.
        Rows[2].state.Value = RewardItem.State.CPLED_NOT_REWARD;
        Model.unlockLv.Value = 3;
        Assert.Equal(1, Achievements.waitingRewardCount.Value);
        Model.unlockLv.Value = 5;
        Assert.Equal(2, Achievements.waitingRewardCount.Value);
    }
}
