/*
 * Exercises the operations on the merge grid (buying, free boats, dropping, deleting, changing
 * level and earning) against a merge mode built from a text snapshot. Each test calls Load first,
 * which replaces the instance behind Ops and Model, then acts through Ops and compares the grid
 * text, the currencies and the total profit. Boats earn only once Ops.Start has run and the test
 * moves time on with Host.Run or Host.Step. Operate supplies the random steps for the long check
 * that the total profit keeps matching the grid.
 */
using Zelvoria.MegreMode.Crtlers;
using BuyResult = Zelvoria.MegreMode.Crtlers.Crtler.BuyResult;

namespace Zelvoria.Tests;

public sealed class MergeOperationTests : MergeTest
{
    /// <summary>
    /// Twelve fields without a 0, so no slot is empty.
    /// </summary>
    private const string Full = "1,2,3,4,5,6,7,8,1,2,3,4,";

    // unlockLv 8: levels 1-3 for coins (100, 1500, 4800), 4 for 80 diamonds, 5 for a video, 6-8 not for sale.
    [Theory]
    [InlineData(1, 100, 0, BuyResult.SuccessCurr1, 1, 0, 0, 1, 107)]
    [InlineData(1, 99, 0, BuyResult.NoCurr1, -1, 99, 0, 0, 100)]
    [InlineData(3, 4800, 0, BuyResult.SuccessCurr1, 1, 0, 0, 1, 5639)]
    [InlineData(4, 0, 80, BuyResult.SuccessCurr2, 1, 0, 0, 0, 80)]
    [InlineData(4, 0, 79, BuyResult.NoCurr2, -1, 0, 79, 0, 80)]
    [InlineData(6, 1_000_000_000, 0, BuyResult.Error, -1, 1_000_000_000, 0, 0, 0)]
    [InlineData(9, 1_000_000_000, 0, BuyResult.Error, -1, 1_000_000_000, 0, 0, 0)]
    public void A_purchase_pays_by_the_sale_state_and_places_the_boat_in_the_lowest_empty_slot(
        int lv, long coins, long diamonds, BuyResult rsl, int placedAt, long coinsLeft, long diamondsLeft,
        int buyCount, long priceAfter)
    {
        // Slots 0 and 2 are taken, which makes slot 1 the lowest empty one in every row.
        Load("1,0,1,", unlockLv: 8, coins: coins, diamonds: diamonds);
        var before = Model.totleProfit.Value;

        var info = Ops.TryBuy(Model.lvs[lv]);

        // The position is 1 even for refused purchases: the slot is looked up whether or not the
        // boat can be paid for, so a caller must go by rsl and not by pos.
        Assert.Equal((rsl, 1, lv), (info.rsl, info.pos, info.lv!.lv));
        Assert.Equal(placedAt == -1 ? 0 : lv, Ops.items[1]?.data.lv ?? 0);
        Assert.Equal(((Currency)coinsLeft, (Currency)diamondsLeft), (Model.currency1.Value, Model.currency2.Value));
        // Only coin purchases are counted and raise the price: level 1 goes from 100 to 107, while
        // level 4 stays at 80 diamonds with a count of 0.
        Assert.Equal((buyCount, (Currency)priceAfter), (Model.buyCounts[lv], Model.lvs[lv].price.Value));
        Assert.Equal(placedAt == -1 ? before : before + Model.lvs[lv].config.profit, Model.totleProfit.Value);
    }

    [Fact]
    public void A_full_grid_takes_no_money_and_leaves_the_price()
    {
        Load(Full, unlockLv: 8, coins: 10_000);

        var info = Ops.TryBuy(Model.lvs[1]);

        Assert.Equal((BuyResult.NoPos, -1), (info.rsl, info.pos));
        Assert.Equal(((Currency)10_000, 0, (Currency)100), (Model.currency1.Value, Model.buyCounts[1], Model.lvs[1].price.Value));
        Assert.Equal((BuyResult.NoPos, -1), (Ops.Free(3).rsl, Ops.Free(3).pos));
    }

    [Fact]
    public void Only_the_buy_buttons_report_and_only_when_someone_listens()
    {
        // The default grid holds one boat in slot 0, so the purchases below land in slots 1 and 2.
        Load(unlockLv: 8, coins: 10_000);
        // With no listener on onBuyRsl, Buy does not buy at all, and the coins stay at 10,000.
        Ops.Buy(Model.lvs[1]);
        Assert.Equal(10_000, (long)Model.currency1.Value);

        var reported = new List<string>();
        // Reading coins and grid inside the handler shows that payment and placement come before
        // the report.
        Ops.onBuyRsl += info => reported.Add($"{info.rsl} {info.pos} {Model.currency1.Value} {Grid}");
        Ops.Buy(Model.lvs[1]);
        Ops.BuyRecommend();
        // This purchase goes through the same rules but raises no event, which is why two reports
        // are expected and not three.
        Ops.TryBuy(Model.lvs[1]);

        Assert.Equal(
            ["SuccessCurr1 1 9.900K 1,1,0,0,0,0,0,0,0,0,0,0,", "SuccessCurr1 2 9.793K 1,1,1,0,0,0,0,0,0,0,0,0,"],
            reported);
    }

    [Fact]
    public void A_video_boat_comes_when_the_action_runs_into_its_slot_or_else_the_lowest_empty_one()
    {
        Load("1,0,1,", unlockLv: 8);
        var actions = new List<Action>();
        // The listener receives the placing step as an action and decides when to run it, as a
        // finished video would.
        Ops.onAdBuy += actions.Add;

        Assert.Equal(BuyResult.Async, Ops.TryBuy(Model.lvs[5]).rsl);
        Assert.Equal(BuyResult.Async, Ops.TryBuy(Model.lvs[5]).rsl);
        Assert.Equal(GridOf(1, 0, 1), Grid);

        // Takes slot 1, the one that was empty at both purchases, so the first action has to fall
        // back to slot 3.
        Ops.Free(2);
        actions[0]();
        Assert.Equal(GridOf(1, 2, 1, 5), Grid);
        Ops.Drop(1, 1);
        // Four slots are occupied, so eight free boats fill the grid, and the second action finds
        // no room and changes nothing.
        for (int i = 0; i < 8; i++)
            Ops.Free(1);
        actions[1]();
        Assert.Equal("1,2,1,5,1,1,1,1,1,1,1,1,", Grid);
        Assert.Equal(ProfitOfGrid(), Model.totleProfit.Value);
    }

    [Fact]
    public void Two_equal_boats_merge_into_the_target_and_the_new_level_is_recorded_after_the_merge_is_told()
    {
        // The two level 5 boats sit at the highest level reached, so their merge must reach level
        // 6.
        Load(GridOf(5, 0, 0, 5), unlockLv: 5);
        var events = new List<string>();
        Ops.items.On((pos, nv, ov) => events.Add($"slot {pos} {nv?.data.lv ?? 0}"));
        Ops.onPosMegre += pos => events.Add($"merged at {pos}, unlockLv {Model.unlockLv.Value}");
        Model.unlockLv.On((nv, ov) => events.Add($"unlockLv {nv}, level 6 {Model.lvs[6].state.Value}"));

        Ops.Drop(0, 3);

        // The order matters to listeners: the source slot is emptied before the target changes,
        // and the state of level 6 is already updated when unlockLv announces it.
        Assert.Equal(
            ["slot 0 0", "slot 3 6", "merged at 3, unlockLv 5", "unlockLv 6, level 6 NotForSale"],
            events);
        Assert.Equal((Currency)760, Model.totleProfit.Value);
        // Ops.Start was not called here, so the merge itself gave the new boat its timer.
        Assert.NotEqual(Timer.None, Ops.items[3]!.timer);
    }

    /// <summary>
    /// The rows cover two boats of the top level 30, which cannot merge and swap instead, two
    /// different levels, a move into an empty slot, and a boat dropped on its own slot, which must
    /// not merge with itself.
    /// </summary>
    [Theory]
    [InlineData("30,30,", 0, 1, "30,30,")]
    [InlineData("3,4,", 0, 1, "4,3,")]
    [InlineData("3,0,", 0, 1, "0,3,")]
    [InlineData("3,3,", 0, 0, "3,3,")]
    public void Any_other_drop_swaps_or_moves_and_leaves_the_profit(string grid, int from, int to, string after)
    {
        Load(grid + "0,0,0,0,0,0,0,0,0,0,", unlockLv: 30);
        var merges = 0;
        Ops.onPosMegre += _ => merges++;
        var before = Model.totleProfit.Value;

        Ops.Drop(from, to);

        Assert.Equal(after + "0,0,0,0,0,0,0,0,0,0,", Grid);
        Assert.Equal((before, 0), (Model.totleProfit.Value, merges));
    }

    /// <summary>
    /// A level 3 boat pays 80 every five seconds. It has run 3 s before the move and 2.02 s after
    /// it, so it pays once; a timer restarted by the move would have paid nothing yet.
    /// </summary>
    [Fact]
    public void A_moved_boat_keeps_its_timers_phase()
    {
        Load(GridOf(3), unlockLv: 3);
        Ops.Start();
        Host.Run(3);
        Ops.Drop(0, 7);

        Host.Run(2.02f);

        Assert.Equal((Currency)80, Model.currency1.Value);
    }

    [Fact]
    public void Deleting_and_changing_boats_keep_the_profit_and_pay_nothing()
    {
        Load(GridOf(4, 2, 0, 7), unlockLv: 7, coins: 500);

        Ops.Delete(1);
        // Slot 2 is empty, so this call and the ChangeLv on it below must do nothing.
        Ops.Delete(2);
        Ops.ChangeLv(3, 9);
        Ops.ChangeLv(2, 9);

        Assert.Equal(GridOf(4, 0, 0, 9), Grid);
        // Level 9 is on the grid, yet unlockLv stays at 7: changing a level does not count as
        // reaching it. The profit is 170 for level 4 plus 7220 for level 9.
        Assert.Equal(((Currency)(170 + 7220), (Currency)500, 7), (Model.totleProfit.Value, Model.currency1.Value, Model.unlockLv.Value));
    }

    [Fact]
    public void A_free_boat_takes_the_lowest_empty_slot_and_reaches_no_level()
    {
        Load(GridOf(1, 0, 2), unlockLv: 2);

        var info = Ops.Free(3);

        Assert.Equal((BuyResult.Free, 1, 3), (info.rsl, info.pos, info.lv!.lv));
        // Only a merge or an unlock moves unlockLv, so a free level 3 boat leaves it at 2; the
        // profit is 20 + 80 + 40.
        Assert.Equal((2, (Currency)140), (Model.unlockLv.Value, Model.totleProfit.Value));
    }

    [Fact]
    public void The_total_profit_follows_the_grid_through_any_sequence_of_operations()
    {
        Load(GridOf(1, 1, 2), unlockLv: 8, coins: 1_000_000, diamonds: 1_000);
        // The fixed seed makes each run repeat the same steps, so a failure can be reproduced.
        var random = new Random(7);
        var orphans = new List<Item>();
        // Collects each boat that leaves a slot, including boats that merely move; those still in
        // the grid are filtered out at the end.
        Ops.items.On((_, _, old) => { if (old != null) orphans.Add(old); });
        // Runs the placing action at once, so video purchases take part in the sequence too.
        Ops.onAdBuy += place => place();
        Ops.Start(0.05f);

        for (int step = 0; step < 2000; step++)
        {
            Operate(random);
            Host.Step();
            Assert.Equal(ProfitOfGrid(), Model.totleProfit.Value);
        }

        // A boat that has left the grid must have no timer, or it would go on paying.
        Assert.All(orphans.Where(item => !IsInGrid(item)), item => Assert.Equal(Timer.None, item.timer));
        Assert.True(Model.unlockLv.Value > 8);
    }

    /// <summary>
    /// The boats start one after another, 0.05 s apart by slot. After 5.06 s only slot 0 has paid
    /// its 20; a moment later slot 2 adds 40. A stop must also cancel starts that are still
    /// pending, hence no income in the first 20 s.
    /// </summary>
    [Fact]
    public void Boats_earn_from_their_staggered_start_and_a_stop_before_it_stops_them_all()
    {
        Load(GridOf(1, 0, 2));
        Ops.Start(0.05f);
        Ops.Stop();
        Host.Run(20);
        Assert.Equal(0, (long)Model.currency1.Value);

        Ops.Start(0.05f);
        Host.Run(5.06f);
        Assert.Equal(20, (long)Model.currency1.Value);
        Host.Run(0.1f);
        Assert.Equal(60, (long)Model.currency1.Value);
    }

    [Fact]
    public void A_boat_merged_before_its_staggered_start_never_earns()
    {
        Load(GridOf(1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1));
        // Keeps hold of the boat itself, because slot 11 is empty after the merge.
        var merged = Ops.items[11]!;
        Ops.Start(0.05f);
        Ops.Drop(11, 0);

        // One second outlasts the stagger over twelve slots, so a start still pending for the
        // merged boat would have given it a timer by now.
        Host.Run(1);

        Assert.Equal(Timer.None, merged.timer);
    }

    [Fact]
    public void The_speed_boost_halves_the_interval_of_running_timers_only()
    {
        Load(GridOf(1));
        // Before Start there are no timers to speed up, and setting the speed must not create any.
        Ops.SetSpeed(0.5f);
        Host.Run(10);
        Assert.Equal(0, (long)Model.currency1.Value);

        Ops.Start();
        int timer = Ops.items[0]!.timer;
        Ops.SetSpeed(0.5f);
        // The same timer id shows that the running timer is adjusted and not replaced.
        Assert.Equal(timer, Ops.items[0]!.timer);
        Host.Run(5.01f);
        // At half the interval, 2.5 s, two payments of 20 fit into 5.01 s; back at full length,
        // the next 5.01 s bring only one.
        Assert.Equal(40, (long)Model.currency1.Value);

        Ops.SetSpeed(1);
        Host.Run(5.01f);
        Assert.Equal(60, (long)Model.currency1.Value);
    }

    private bool IsInGrid(Item item) => Enumerable.Range(0, Ops.items.Length).Any(pos => Ops.items[pos] == item);

    /// <summary>
    /// Performs one random operation on slots 0 to 11. Both slots may be equal or empty, and the
    /// grid may be full, so the refused and no-effect paths are taken as well. Drops get two of the
    /// seven cases, which gives merges more chances.
    /// </summary>
    private void Operate(Random random)
    {
        int a = random.Next(12), b = random.Next(12);
        switch (random.Next(7))
        {
            case 0:
                Ops.TryBuy(Model.lvs[random.Next(1, Model.unlockLv.Value + 1)]);
                break;
            case 1:
            case 2:
                Ops.Drop(a, b);
                break;
            case 3:
                Ops.auto.OnInterval();
                break;
            case 4:
                Ops.Delete(a);
                break;
            case 5:
                Ops.ChangeLv(a, random.Next(1, 31));
                break;
            default:
                Ops.Free(random.Next(1, 4));
                break;
        }
    }
}
