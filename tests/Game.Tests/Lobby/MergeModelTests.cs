/*
 * Checks how the merge state is read from and written to text, and the rules of the level table,
 * without launching the game. LoadAndSave passes an LS through a new Mgr and returns what it
 * saves, so a test sees how the text was normalised and can then read the profit from
 * Mgr.Instance.
 */
using Zelvoria.MegreMode;

namespace Zelvoria.Tests;

public sealed class MergeModelTests : GameTest
{
    [Fact]
    public void A_new_player_has_one_level_1_boat_and_a_profit_of_20()
    {
        var saved = LoadAndSave(new LS());

        Assert.Equal((1, "1,0,0,0,0,0,0,0,0,0,0,0,"), (saved.unlockLv, saved.itemsLS));
        // 31 counts, because they are indexed by level from 0 to 30.
        Assert.Equal(Zeros(31), saved.buyCountsLS);
        Assert.Equal((Currency)20, Mgr.CreateInstance().model.totleProfit.Value);
    }

    /// <summary>
    /// A field counts only when a comma ends it, so "2,3" loses its 3. Text, 31, a negative, an
    /// empty field and an overflowing number each become 0 without shifting the 2 behind them, and
    /// fields past the twelfth are dropped.
    /// </summary>
    [Theory]
    [InlineData("3,0,0,1,0,0,0,0,0,0,0,30,", "3,0,0,1,0,0,0,0,0,0,0,30,", 50_292_684_400)]
    [InlineData("", "0,0,0,0,0,0,0,0,0,0,0,0,", 0)]
    [InlineData("2,3", "2,0,0,0,0,0,0,0,0,0,0,0,", 40)]
    [InlineData("x,31,-1,,99999999999,2,", "0,0,0,0,0,2,0,0,0,0,0,0,", 40)]
    [InlineData("1,1,1,1,1,1,1,1,1,1,1,1,5,5,", "1,1,1,1,1,1,1,1,1,1,1,1,", 240)]
    public void The_grid_text_round_trips_and_bad_fields_leave_empty_slots(string stored, string saved, long profit)
    {
        Assert.Equal(saved, LoadAndSave(new LS { itemsLS = stored }).itemsLS);
        Assert.Equal((Currency)profit, Mgr.Instance.model.totleProfit.Value);
    }

    /// <summary>
    /// Here the last field counts without a comma, and index 0 is saved as 0 whatever was stored.
    /// </summary>
    [Theory]
    [InlineData("0,5,x,0,", "0,5,0,0,")]
    [InlineData("9,-4,1200,7", "0,0,1200,7,")]
    public void Buy_counts_round_trip_and_bad_fields_count_as_0(string stored, string firstFourSaved) =>
        Assert.Equal(firstFourSaved + Zeros(27), LoadAndSave(new LS { buyCountsLS = stored }).buyCountsLS);

    [Fact]
    public void Buy_counts_reach_the_top_level_and_no_further() =>
        Assert.Equal(Zeros(30) + "4,", LoadAndSave(new LS { buyCountsLS = Zeros(30) + "4,8," }).buyCountsLS);

    [Fact]
    public void No_merge_lowers_the_profit_and_every_level_costs_more()
    {
        // Index 0 is not a level and is left out.
        var levels = MegreMode.Models.Config.List[1..];

        Assert.Equal(30, levels.Length);
        // Two boats merge into one of the next level, so its profit must be at least double.
        Assert.All(levels.Zip(levels[1..]), pair => Assert.True(
            pair.Second.profit >= pair.First.profit * 2
            && pair.Second.unitPrice > pair.First.unitPrice
            && pair.Second.unitPriceLv2 > pair.First.unitPriceLv2));
    }

    private static string Zeros(int count) => string.Concat(Enumerable.Repeat("0,", count));

    private static LS LoadAndSave(LS stored)
    {
        Mgr.CreateInstance().LoadAndInit(stored);
        return Mgr.Instance.Save();
    }
}
