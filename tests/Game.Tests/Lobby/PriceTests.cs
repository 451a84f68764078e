/*
 * Checks how the highest level reached decides which levels are sold and for what, how coin prices
 * grow, and which level is recommended. Tests load a snapshot with a chosen unlockLv and purchase
 * counts, then read the states through States or the window and recommendation from Ops.price. The
 * recommendation compares prices scaled to the top of the window, doubling for each level below
 * it. The last tests drive the automatic boost, which buys the recommended level or merges a pair.
 */
using State = Zelvoria.MegreMode.Models.Lv.State;

namespace Zelvoria.Tests;

public sealed class PriceTests : MergeTest
{
    // One character per level from 1: '-' locked, 'N' not for sale, 'A' video, '1' coins, '2' diamonds.
    [Theory]
    [InlineData(1, "1")]
    [InlineData(2, "11")]
    [InlineData(3, "11N")]
    [InlineData(4, "11NN")]
    [InlineData(5, "11NNN")]
    [InlineData(6, "11ANNN")]
    [InlineData(7, "112ANNN")]
    [InlineData(8, "1112ANNN")]
    [InlineData(9, "11112ANNN")]
    [InlineData(13, "111111112ANNN")]
    [InlineData(30, "11111111111111111111111112ANNN")]
    public void The_sale_states_follow_the_highest_level_reached_whether_loaded_or_reached(int unlockLv, string states)
    {
        string expected = states.PadRight(30, '-');
        Load(unlockLv: unlockLv);
        Assert.Equal(expected, States());

        // Level 1 is the starting level, with no lower one to reach it from.
        if (unlockLv == 1)
            return;
        // Reaching a level in play must give the same states as loading a snapshot at that level.
        Load(unlockLv: unlockLv - 1);
        Ops.unlock.UnlockNewLv();
        Assert.Equal((expected, unlockLv), (States(), Model.unlockLv.Value));
    }

    /// <summary>
    /// Prices are computed from the base price and the count, then cut to whole coins: after three
    /// purchases level 1 stands at 100 × 1.07³ = 122.5, which becomes 122.
    /// </summary>
    [Theory]
    [InlineData(1, new long[] { 100, 107, 114, 122, 131 })]
    [InlineData(2, new long[] { 1500, 1605, 1717, 1837, 1966 })]
    [InlineData(3, new long[] { 4800, 5639, 6626, 7786, 9149 })]
    public void A_coin_price_grows_by_the_float_coefficient_with_each_purchase(int lv, long[] prices)
    {
        for (int count = 0; count < prices.Length; count++)
        {
            // Builds 31 fields indexed by level, field 0 included, with the count in the field of
            // the tested level alone.
            Load(unlockLv: 30, buyCounts: string.Concat(Enumerable.Range(0, 31).Select(k => k == lv ? $"{count}," : "0,")));
            Assert.Equal((Currency)prices[count], Model.lvs[lv].price.Value);
        }
    }

    /// <summary>
    /// At unlockLv 13 the window is 2 to 8. Level 2 weighs 1500 × 64 = 96,000 there; level 1 would
    /// weigh just 100 × 128 = 12,800, so only the window keeps it from being recommended.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 100)]
    [InlineData(2, 1, 2, 100)]
    [InlineData(8, 1, 3, 100)]
    [InlineData(13, 2, 8, 1500)]
    public void The_window_ends_at_the_highest_coin_level_and_the_cheapest_scaled_to_its_top_is_recommended(
        int unlockLv, int minLv, int maxLv, long price)
    {
        Load(unlockLv: unlockLv);
        var pricing = (MegreMode.Crtlers.Price_Prefromence)Ops.price;

        Assert.Equal((minLv, maxLv), (pricing.minLv, pricing.maxLv));
        Assert.Equal((unlockLv == 13 ? 2 : 1, (Currency)price), (pricing.recommendLv.Value, pricing.recommendLvPrice.Value));
    }

    [Fact]
    public void At_level_8_thirty_purchases_of_level_1_make_level_2_the_cheaper_one()
    {
        // The window is 1 to 3, so level 1 counts four times and level 2 twice. After 30 purchases
        // level 1 costs 761 and weighs 3044, more than the 3000 of level 2, so purchase 31
        // switches over.
        Load("", unlockLv: 8, coins: 1_000_000);
        var bought = new List<string>();
        for (int i = 0; i < 31; i++)
        {
            var coins = Model.currency1.Value;
            var info = Ops.TryBuyRecommend();
            bought.Add($"{info.lv!.lv}:{(long)(coins - Model.currency1.Value)}");
            // Empties the slot again, so 31 purchases never run out of room in twelve slots.
            Ops.Delete(info.pos);
        }

        Assert.Equal(Enumerable.Range(0, 30).Select(n => $"1:{Price1(n)}"), bought[..30]);
        Assert.Equal("2:1500", bought[30]);

        // Level 2 at 1605 weighs 3210, level 1 at 761 again less.
        Assert.Equal((1, (Currency)761), (Ops.price.recommendLv.Value, Ops.price.recommendLvPrice.Value));
    }

    [Fact]
    public void Equal_scaled_prices_favour_the_lower_level()
    {
        Load(unlockLv: 2);
        var pricing = (MegreMode.Crtlers.Price_Prefromence)Ops.price;

        // 750 doubled equals the 1500 of level 2, which forces the tie.
        Model.lvs[1].price.Value = 750;
        pricing.UpdateComplete();

        Assert.Equal((1, (Currency)1500), (pricing.recommendLv.Value, pricing.minRecommendValue));
    }

    [Fact]
    public void Reaching_level_9_from_8_moves_every_state_a_step_and_prices_them_before_the_others_hear_it()
    {
        // Level 4 already has two purchases while it is still sold for diamonds; once level 9
        // turns it into a coin level, its first coin price must include them.
        Load(GridOf(8, 8), unlockLv: 8, buyCounts: "0,0,0,0,2,");
        var heard = new List<string>();
        Model.unlockLv.On((nv, _) => heard.Add(
            $"{nv} {States()[..9]} {Model.lvs[4].price.Value} {Model.lvs[5].price.Value} {Ops.price.recommendLv.Value}"));

        Ops.Drop(1, 0);

        Assert.Equal(["9 11112ANNN 19.88K 160 1"], heard);
        var pricing = (MegreMode.Crtlers.Price_Prefromence)Ops.price;
        // The window now ends at level 4, so level 1 at 100 weighs 100 × 8 = 800.
        Assert.Equal((1, 4, (Currency)800), (pricing.minLv, pricing.maxLv, pricing.minRecommendValue));
    }

    [Fact]
    public void The_boost_buys_while_it_can_and_otherwise_merges_the_first_pair_into_the_lower_slot()
    {
        // The grid is full and its only pair is level 2 in slots 4 and 9. The first interval
        // cannot buy and merges into slot 4; the second spends the 100 coins on slot 9, although
        // two level 3 boats could now merge.
        Load("1,3,4,5,2,6,7,8,9,2,10,11,", unlockLv: 11, coins: 100);
        var reported = 0;
        Ops.onBuyRsl += _ => reported++;

        Ops.auto.OnInterval();
        Assert.Equal("1,3,4,5,3,6,7,8,9,0,10,11,", Grid);
        Ops.auto.OnInterval();
        Assert.Equal(("1,3,4,5,3,6,7,8,9,1,10,11,", (Currency)0), (Grid, Model.currency1.Value));
        Assert.Equal(0, reported);

        // Full and without a pair, the boost can neither buy nor merge, so even plenty of coins
        // stay untouched.
        const string noPair = "1,2,3,4,5,6,7,8,9,10,11,12,";
        Load(noPair, unlockLv: 12, coins: 1_000_000);
        Ops.auto.OnInterval();
        Ops.auto.OnInterval();
        Assert.Equal((noPair, (Currency)1_000_000), (Grid, Model.currency1.Value));
    }

    [Fact]
    public void One_stop_ends_the_boost_however_often_it_was_started()
    {
        Load("", unlockLv: 8, coins: 1_000_000);
        Ops.auto.Start();
        Ops.auto.Start();
        // Long enough for one interval. A second timer from the repeated Start would have bought a
        // second boat.
        Host.Run(0.52f);
        Assert.Equal(GridOf(1), Grid);

        Ops.auto.Stop();
        Host.Run(3);

        Assert.Equal(GridOf(1), Grid);
    }

    /// <summary>
    /// Uses the float 1.07f widened to double and cuts the fraction, so the expected prices follow
    /// the same arithmetic as the tested ones.
    /// </summary>
    private static long Price1(int purchases) => (long)(100 * Math.Pow(1.07f, purchases));

    /// <summary>
    /// Skips index 0, which is no level, so character 0 of the result stands for level 1.
    /// </summary>
    private string States() => string.Concat(Model.lvs[1..].Select(lv => lv.state.Value switch
    {
        State.Lock => '-',
        State.NotForSale => 'N',
        State.Ad => 'A',
        State.Curr1 => '1',
        _ => '2',
    }));
}
