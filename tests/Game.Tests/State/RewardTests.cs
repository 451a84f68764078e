/*
 * Checks the gold and diamond amounts that CurrencyModel derives from the merge profit, the rank
 * and the chapter. The constructor loads the data and sets a profit of 100, and a test that needs
 * another amount overwrites it before asking. Fractions are cut, so the expected numbers are
 * exact.
 */
using Zelvoria.MegreMode;

namespace Zelvoria.Tests;

public sealed class RewardTests : SavedGameTest
{
    private readonly Data _data;
    private readonly CurrencyModel _currency;

    public RewardTests()
    {
        _data = Load();
        _currency = _data.currency;
        Mgr.CreateInstance().model.totleProfit.Value = 100;
    }

    // 69, 104 and the like are right: the coefficients are floats, and the product is cut rather than rounded.
    [Theory]
    [InlineData(0, 100, 150)]
    [InlineData(1, 80, 120)]
    [InlineData(2, 69, 104)]
    [InlineData(9, 10, 15)]
    [InlineData(10, 0, 0)]
    [InlineData(30, 0, 0)]
    public void Rank_gold_at_a_profit_of_100(int rank, int byRank, int byKills) => Assert.Equal<Currency>(
        [byRank, byKills], [_currency.GetStageTotleRankGold(rank), _currency.GetStageKillRankGold(rank)]);

    /// <summary>
    /// Small coins are half the profit and the world match two and a half times it, both cut: a
    /// profit of 1 gives 0 and 2. The last row is beyond the range of int.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 50, 250)]
    [InlineData(1, 1, 0, 2)]
    [InlineData(50_292_684_300, 50_292_684_300, 25_146_342_150, 125_731_710_750)]
    public void Coins_and_the_world_match_follow_the_current_profit(long profit, long big, long small, long world)
    {
        Mgr.Instance.model.totleProfit.Value = profit;

        Assert.Equal<Currency>(
            [big, small, world],
            [_currency.GetStageBigCoinValue(), _currency.GetStageSmallCoinValue(), _currency.GetWorldMatchWinGold()]);
    }

    [Fact]
    public void Chests_spread_over_225_to_275_at_a_profit_of_100()
    {
        // Checking the extremes of 500 draws shows that both ends of the 10% spread around 250 are
        // reached, not merely respected.
        int[] draws = [.. Enumerable.Range(0, 500).Select(_ => (int)_currency.GetChestOpenGold())];

        Assert.InRange(draws.Min(), 225, 227);
        Assert.InRange(draws.Max(), 273, 275);
    }

    [Fact]
    public void A_chapter_far_past_the_table_still_gives_900_diamonds()
    {
        _data.playCount.Value = 600;

        Assert.Equal((Currency)900, _currency.GetCptUnlockDiam());
    }
}
