/*
 * Checks the lobby's lottery wheel: how many spins a day has, which of them need a video, how a
 * spin runs and pays, and how a number picks a slot. The spin tests launch just before midnight
 * UTC, open the wheel from the lobby, tap its button and compare the spin count, the balances and
 * the boat grid. Rig changes the weights of the opened wheel's slots, so it comes after Open and
 * before the spin. The draw tests skip the lobby and hand loose slots straight to GetLotteryItem.
 */
namespace Zelvoria.Tests;

public sealed class LotteryTests : ShopTest
{
    /// <summary>Makes every spin land on one kind of slot.</summary>
    private static void Rig(LotteryItem.Type type)
    {
        // Slots of the chosen type weigh 1 and the rest 0, so a draw from 0 to 1 falls in the
        // first slot of that type.
        foreach (var slot in Wheel.items)
            slot.percent = slot.type == type ? 1 : 0;
    }

    private void Spin(AdOutcome outcome = AdOutcome.Watched)
    {
        TapThrough(Wheel.adBtn, outcome);
        // With the 3 s inside TapThrough this makes 4.5 s, well past the 2 s a spin takes.
        Host.Run(1.5f);
    }

    [Fact]
    public void Spins_3_6_and_10_of_a_day_need_a_video_and_the_eleventh_is_refused()
    {
        LaunchAt(LateEvening);
        Open(Page.lotteryBtn);
        Assert.Equal("剩余10次", Wheel.infoTxt.Value);
        List<bool> needsVideo = [];

        for (int spin = 1; spin <= 10; spin++)
        {
            // Read before the spin, because paying one moves the wheel on to the next. Before spin
            // n the count is 11 - n, so the videos fall at counts 8, 5 and 1.
            needsVideo.Add(Wheel.isAd);
            Assert.Equal(Wheel.isAd, Shows(Wheel.adIcon) && Shows(Wheel.adInfo));
            if (Wheel.isAd)
            {
                // A video closed early must not use up the spin: at spin 3 the count stays 8, and
                // the same spin is then taken with a watched video.
                Spin(AdOutcome.ClosedEarly);
                Assert.Equal(11 - spin, LotteryPanel.count.Value);
            }
            Spin();
        }

        Assert.Equal([false, false, true, false, false, true, false, false, false, true], needsVideo);
        Assert.Equal((0, "剩余0次", false), (LotteryPanel.count.Value, Wheel.infoTxt.Value, Shows(Page.redPoint.lottery)));
        Host.Tap(Wheel.adBtn);
        Assert.Equal(("抽奖次数已用完，明天再来哦", 0), (Toast, LotteryPanel.count.Value));
    }

    [Fact]
    public void A_spin_blocks_input_for_2_s_and_stops_with_the_drawn_slot_under_the_pointer()
    {
        LaunchAt(LateEvening);
        Open(Page.lotteryBtn);
        Rig(LotteryItem.Type.DiamL);

        Host.Tap(Wheel.adBtn);
        // Just short of the 2 s, neither the count nor the diamonds have moved yet.
        Host.Run(1.9f);
        Assert.Equal((10, 0L), (LotteryPanel.count.Value, Diamonds));
        // This tap falls within the blocked time, so the wheel must still show below.
        Host.Tap(Wheel.closeBtn!);
        Host.Run(0.2f);

        Assert.Equal((9, 500L, true), (LotteryPanel.count.Value, Diamonds, Shows(Wheel)));
        Assert.Equal(LotteryItem.Type.DiamL, Wheel.lotteryRsl!.type);
        float standing = Wheel.itemRoot.LocalEulerAngles.Z + Wheel.lotteryRsl.Transform.LocalEulerAngles.Z;
        // The slot is under the pointer when both rotations add up to a multiple of 360. The shift
        // by half a degree keeps a sum just under a full turn near zero: 359.999 becomes -0.001,
        // not 359.999.
        Assert.Equal(0, (standing % 360 + 360 + 0.5f) % 360 - 0.5f, 2);
    }

    [Fact]
    public void A_spin_cut_short_by_a_hide_is_paid_at_once_and_leaves_the_lobby_usable()
    {
        LaunchAt(LateEvening);
        Open(Page.lotteryBtn);
        Rig(LotteryItem.Type.DiamS);
        Host.Tap(Wheel.adBtn);
        Host.Run(0.5f);

        // Half a second into the spin, so the prize can't come from the wheel running to its end.
        Ui.HidePanel(UIName.LotteryPanel);
        Host.Run(0.2f);

        Assert.Equal((9, 300L), (LotteryPanel.count.Value, Diamonds));
        // A tap that opens the shop proves that the input block went away with the wheel.
        Host.Tap(Page.shopBtn);
        Assert.True(Shows(Shop));
    }

    /// <summary>
    /// Unlock level 10 gives a boat of level 10 - 5 = 5, while 4 would give -1 and is held at 1.
    /// The last row fills all 12 cells, so gold worth 350 times the income is paid instead.
    /// </summary>
    [Theory]
    [InlineData(4, "1,", 1, 0)]
    [InlineData(10, "1,", 5, 0)]
    [InlineData(10, "1,1,1,1,1,1,1,1,1,1,1,1,", 0, 350)]
    public void A_small_chest_gives_a_boat_5_levels_down_or_on_a_full_grid_gold(
        int unlockLv, string grid, int boatLv, long incomeTimes)
    {
        LaunchAt(LateEvening, gold: 0, unlockLv: unlockLv, grid: grid);
        MegreMode.Mgr.Instance.ctrler.Stop();
        // Taken before the spin, since a boat won from the chest would raise the total profit.
        var income = Model.totleProfit.Value;
        Open(Page.lotteryBtn);
        Rig(LotteryItem.Type.ChestS);

        Spin();

        Assert.Equal(boatLv == 0 ? 12 : 2, Levels.Count(lv => lv > 0));
        if (boatLv > 0)
            Assert.Equal(boatLv, Levels[1]);
        // The launch starts with no gold, so the rows that win a boat must still end at 0.
        Assert.Equal((long)(income * (uint)incomeTimes), Gold);
    }

    /// <summary>
    /// Weights are added up from the first slot and the draw isn't scaled to their sum: 0.36 lies
    /// between 0.35 and 0.55, so slot 1. A draw past the sum, such as 0.6 against 0.5, takes the
    /// last slot. With a sum of 1.5, 0.9 still lies between 0.5 and 1, so slot 2.
    /// </summary>
    public static TheoryData<float[], float, int> Draws => new()
    {
        { [0.35f, 0.2f, 0.1f, 0.05f, 0.2f, 0.1f], 0, 0 },
        { [0.35f, 0.2f, 0.1f, 0.05f, 0.2f, 0.1f], 0.36f, 1 },
        { [0.35f, 0.2f, 0.1f, 0.05f, 0.2f, 0.1f], 0.99f, 5 },
        { [0.25f, 0, 0.25f], 0.6f, 2 },
        { [0.25f, 0, 0.25f], 1, 2 },
        { [0, 0.5f, 0.5f, 0.5f], 0.9f, 2 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_draw_takes_the_slot_its_number_falls_in_and_weights_short_of_1_still_always_give_one(
        float[] weights, float draw, int slot)
    {
        var slots = Slots(weights);

        Assert.Same(slots[slot], LotteryPanel.GetLotteryItem(slots, draw));
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void A_wheel_without_a_positive_weight_gives_its_first_slot_and_says_so()
    {
        var slots = Slots([0, 0, -1]);

        Assert.Same(slots[0], LotteryPanel.GetLotteryItem(slots, 0.5f));
        Assert.Contains("no slot of the wheel", Assert.Single(Host.Logged.Errors));
    }

    [Fact]
    public void The_spins_come_back_to_10_at_the_first_lobby_show_of_a_new_day_only()
    {
        LaunchAt(LateEvening);
        LotteryPanel.count.Value = 0;
        ReturnToLobby();
        Assert.False(Shows(Page.redPoint.lottery));

        // One minute past midnight, so the next lobby show is the first of a new day.
        Host.WallClock.UtcNow = LateEvening.AddMinutes(2);
        ReturnToLobby();
        Assert.Equal((10, true), (LotteryPanel.count.Value, Shows(Page.redPoint.lottery)));
        // A partly used count shows that a relaunch on the same day doesn't refill it.
        LotteryPanel.count.Value = 4;
        Restart();
        LaunchAndLoad();
        Assert.Equal(4, LotteryPanel.count.Value);
    }

    private static LotteryItem[] Slots(float[] weights) => [.. weights.Select(weight =>
        new GameObject("Slot").AddComponent<LotteryItem>(item => item.percent = weight))];
}
