using Microsoft.Data.Sqlite;
using Zelvoria.MegreMode.Views;

namespace Zelvoria.Tests;

public sealed class MegreCtrlerTests : LobbyTest
{
    private const string Rich = "999999999999";

    private SimulatedAdNetwork Network => Host.AdNetwork;

    [Fact]
    public void A_purchase_reaches_the_disk_with_its_price_paid_or_not_at_all()
    {
        LaunchLobby();
        Ops.Buy(Model.lvs[1]);
        // The block closes this reader before the database is altered and the next purchase writes
        // to it.
        using (var disk = OpenStoreOnDisk())
        {
            Assert.Equal(("4900", "1,1,0,0,0,0,0,0,0,0,0,0,"), (disk.GetString("gold_Crcy"), disk.GetString("megre-itemsLS_S")));
            Assert.StartsWith("0,1,0,", disk.GetString("megre-buyCountsLS_S"));
        }

        // The second boat costs 107, so memory falls from 4900 to 4793 while the disk keeps 4900
        // and a count of 1. Gold and count must not be saved when the grid of the same purchase is
        // refused.
        RefuseWritesOf("megre-itemsLS_S");
        Ops.Buy(Model.lvs[1]);

        using var after = OpenStoreOnDisk();
        Assert.Equal(("4900", "0,1,0,"), (after.GetString("gold_Crcy"), after.GetString("megre-buyCountsLS_S")[..6]));
        Assert.Equal((Currency)4793, Saved.gold.Value);
    }

    [Fact]
    public void Every_change_of_the_grid_is_saved_at_once_and_survives_a_crash()
    {
        // The steps build on one another. The two 7s merge into 8, which also raises the unlocked
        // level, the 2s merge into 3, the 8 moves to slot 6 and the 5 is deleted. The free 4 then
        // takes the first empty slot, slot 1 is set to level 5, and the auto step buys a level 1
        // boat.
        LaunchLobby("2,2,5,7,7,", unlockLv: 7);
        (Action Change, string Grid)[] steps =
        [
            (() => Ops.Drop(4, 3), "2,2,5,8,0,"),
            (() => Ops.Drop(0, 1), "0,3,5,8,"),
            (() => Ops.Drop(3, 6), "0,3,5,0,0,0,8,"),
            (() => Ops.Delete(2), "0,3,0,0,0,0,8,"),
            (() => Ops.Free(4), "4,3,0,0,0,0,8,"),
            (() => Ops.ChangeLv(1, 5), "4,5,0,0,0,0,8,"),
            (() => Ops.auto.OnInterval(), "4,5,1,0,0,0,8,"),
        ];
        // Exactly the price of a first level 1 boat, so the auto step at the end must leave 0.
        Saved.gold.Value = 100;

        foreach (var (change, grid) in steps)
        {
            change();
            // A new store is opened on the files while the game still runs, so a change held only
            // in memory would fail here.
            using var disk = OpenStoreOnDisk();
            Assert.StartsWith(grid, disk.GetString("megre-itemsLS_S"));
        }
        using var final = OpenStoreOnDisk();
        Assert.Equal((8, "0"), (final.GetInt("megre-unlockLv_I"), final.GetString("gold_Crcy")));
    }

    /// <summary>
    /// With level 8 unlocked, level 1 costs 100 gold and level 4 costs 80 diamonds, so 99 and 79
    /// are each one short. Level 6 gives neither toast nor sound, however rich the player is.
    /// </summary>
    [Theory]
    [InlineData(1, "5000", "0", "购买成功", "BuyBoat")]
    [InlineData(1, "99", "0", "金币不足", "")]
    [InlineData(4, "0", "80", "购买成功", "BuyBoat")]
    [InlineData(4, "0", "79", "钻石不足", "")]
    [InlineData(6, Rich, Rich, "", "")]
    public void A_purchase_result_sounds_and_toasts(int lv, string gold, string diamonds, string toast, string sound)
    {
        LaunchLobby(unlockLv: 8, gold: long.Parse(gold), diamonds: long.Parse(diamonds));
        Host.Heard.Played.Clear();

        Ops.Buy(Model.lvs[lv]);

        // The coin sound is filtered out to compare the purchase's own sound alone.
        Assert.Equal((toast, sound), (Toast, string.Concat(Host.Heard.Played.Where(clip => clip != "GetCoinUI"))));
    }

    [Fact]
    public void A_full_grid_toasts_and_a_merge_sounds()
    {
        LaunchLobby("1,1,1,1,1,1,1,1,1,1,1,1,", unlockLv: 2);
        Ops.BuyRecommend();
        Assert.Equal("没有更多位置", Toast);

        Host.Heard.Played.Clear();
        Ops.Drop(0, 1);
        Assert.Equal(["MegreAction"], Host.Heard.Played);
    }

    [Fact]
    public void Every_fifth_coin_purchase_from_level_3_offers_two_levels_more_instead_of_the_toast()
    {
        // The gold comes to about 10^18, which still fits in a long.
        LaunchLobby("", unlockLv: 30, gold: long.Parse(Rich) * 1_000_000);
        var toasts = new List<string>();
        // The fifth boat of level 2 still toasts, and the fifth of level 3 brings the offer
        // instead. The four of level 25 and the one of level 29 make five again, across levels,
        // but two levels above 29 would be 31, past the top level of 30, so neither toast nor
        // offer is expected.
        foreach (int lv in new[] { 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 25, 25, 25, 25 })
        {
            Ops.Buy(Model.lvs[lv]);
            toasts.Add(Toast);
            Ops.Delete(0);
            // Lets the toast go away, or the next round would read the old one.
            Host.Run(1.1f);
        }

        // Level 29 is never sold for coins below level 34, so its fifth purchase is told directly.
        Megre.OnBuyResult(new MegreMode.Crtlers.Crtler.BuyResultInfo(MegreMode.Crtlers.Crtler.BuyResult.SuccessCurr1, 0, Model.lvs[29]));
        toasts.Add(Toast);

        Assert.Equal([.. Enumerable.Repeat("购买成功", 9), "", .. Enumerable.Repeat("购买成功", 4), ""], toasts);
        var offer = (MegreFreeLvUpPanel.VO)Assert.Single(Opened).Data!;
        Assert.Equal((3, 5), (offer.lvF, offer.lvT));
    }

    [Theory]
    [InlineData("3,", "5,")]
    [InlineData("0,4,3,3,", "0,4,5,3,")]
    [InlineData("4,", "4,")]
    [InlineData("7,3,", "7,5,")]
    public void The_free_level_up_raises_the_bought_boat_wherever_the_boost_left_it(string before, string after)
    {
        LaunchLobby("", unlockLv: 30, gold: long.Parse(Rich));
        // The fifth purchase triggers the offer. Deleting the first four boats keeps slot 0 free
        // for the next, and the last one stays until the offer has been made.
        for (int i = 0; i < 5; i++)
        {
            Ops.Buy(Model.lvs[3]);
            if (i < 4)
                Ops.Delete(0);
        }
        var offer = (MegreFreeLvUpPanel.VO)Assert.Single(Opened).Data!;
        Ops.Delete(0);
        foreach (var (lv, pos) in before.Split(',', StringSplitOptions.RemoveEmptyEntries).Select((lv, pos) => (int.Parse(lv), pos)))
        {
            if (lv > 0)
                Ops.SetItem(lv, pos);
        }

        // The callback has to look for a level 3 boat at this moment. With "0,4,3,3," it raises
        // the first one it meets, in slot 2, and with "4," there is none left, so the grid stays
        // as it is.
        offer.onAdSuccess!();

        Assert.StartsWith(after, Ops.ItemsToString());
    }

    [Theory]
    [InlineData(AdOutcome.Watched, "1,5,", "")]
    [InlineData(AdOutcome.ClosedEarly, "1,", "")]
    public void A_video_boat_closes_the_shop_and_comes_only_for_a_watched_video(AdOutcome outcome, string grid, string toast)
    {
        LaunchLobby(unlockLv: 8);
        Ui.ShowPanel("MegreShopPanel");
        Network.ScriptedOutcome = outcome;

        Ops.Buy(Model.lvs[5]);
        // The shop closes on the purchase itself, before the video has had time to end.
        Assert.False(Ui.GetPanel("MegreShopPanel")!.GameObject.ActiveSelf);
        Host.Run(1);

        Assert.StartsWith(grid + "0,", Ops.ItemsToString());
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void A_video_boat_without_room_left_is_not_placed_and_says_so()
    {
        LaunchLobby(unlockLv: 8);
        Network.ScriptedOutcome = AdOutcome.Watched;
        Ops.Buy(Model.lvs[5]);
        // The purchase began with room to spare; eleven free boats beside the first one fill all
        // 12 slots before the video ends.
        for (int i = 0; i < 11; i++)
            Ops.Free(1);

        Host.Run(0.5f);

        Assert.Equal(("1,1,1,1,1,1,1,1,1,1,1,1,", "没有更多位置"), (Ops.ItemsToString(), Toast));
    }

    [Theory]
    [InlineData(1, 48)]
    [InlineData(29, 1448)]
    public void A_new_level_unlocks_its_boat_skin_and_asks_for_the_pop_up_with_its_diamonds(int lv, long diamonds)
    {
        LaunchLobby($"{lv},{lv},", unlockLv: lv);
        // The skin list counts from 0, so index lv belongs to level lv + 1, the one the merge
        // reaches.
        string skin = Zelvoria.Model.boat.skinConfig[lv].name;

        Ops.Drop(1, 0);

        Assert.True(Zelvoria.Model.boat.unlockSkins[skin]);
        var (panel, data) = Assert.Single(Opened);
        var vo = Assert.IsType<UnlockBoatPanel.VO>(data);
        Assert.Equal(("UnlockBoatPanel", skin, (Currency)diamonds), (panel, vo.name, vo.diam));
        using var disk = OpenStoreOnDisk();
        Assert.Contains(disk.Keys, key => key.EndsWith($"_{skin}_B", StringComparison.Ordinal) && disk.GetInt(key) == 1);
    }

    [Fact]
    public void The_balances_are_bound_both_ways_and_the_cheat_mode_fills_them_at_every_launch()
    {
        LaunchLobby();
        Saved.gold.Value += 100;
        Assert.Equal((Currency)5100, Model.currency1.Value);
        Model.currency2.Value = 7;
        Assert.Equal((Currency)7, Saved.diam.Value);

        CheatControl.IsCheat = true;
        Restart();
        // The flag is set on both sides of Restart, so the run that ends and the one that Relaunch
        // starts both see it.
        CheatControl.IsCheat = true;
        Relaunch();

        Assert.Equal(((Currency)9_999_999_999_999, (Currency)999_999), (Model.currency1.Value, Saved.diam.Value));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 1200)]
    [InlineData(AdOutcome.ClosedEarly, 0)]
    public void The_floating_item_pays_its_bonus_in_fifties_for_a_watched_video_and_waits_again(AdOutcome outcome, long paid)
    {
        LaunchLobby();
        var item = new FakeFlowItem(Ui.root.AddButton("FlowItem", Color.White, out _));
        Megre.SetFlowItem(item);
        Megre.Show();
        Megre.Hide();
        Network.ScriptedOutcome = outcome;

        Host.Tap(item.itemBtn);
        // The bonus changes after the tap and must not matter: the payment is fixed at 1234, cut
        // down to whole fifties, 24 * 50 = 1200.
        item.bonus = 99_999;
        Host.Run(1);

        Assert.Equal((40f, 30f, 75f), (item.flowTime, item.waitTime, item.coef));
        // Restart follows a video closed early as well, so the item comes round again without a
        // payment.
        Assert.Equal("Show Hide Restart", string.Join(' ', item.Calls));
        Assert.Equal(5000 + paid, (long)Saved.gold.Value);
    }

    /// <summary>
    /// Makes the database refuse one key through a trigger, which stays in the file after this
    /// connection closes. RAISE(FAIL) stops the insert with an error but does not roll back the
    /// transaction, so undoing the other keys is left to the store. Pooling is off so that
    /// disposing really closes the file.
    /// </summary>
    private void RefuseWritesOf(string key)
    {
        using var connection = new SqliteConnection($"Data Source={DataFolder.File(PreferenceStore.FileName)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            $"CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = '{key}' BEGIN SELECT RAISE(FAIL, 'disk full'); END",
            connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Records the calls made by the controller and keeps the times it sets, with a starting bonus
    /// that is not a multiple of fifty.
    /// </summary>
    private sealed class FakeFlowItem(UIButton button) : IFlowItem
    {
        public List<string> Calls { get; } = [];

        public UIButton itemBtn => button;

        public float flowTime { get; set; }

        public float waitTime { get; set; }

        public float coef { get; set; }

        public Currency bonus { get; set; } = 1234;

        public void Show() => Calls.Add("Show");

        public void Hide() => Calls.Add("Hide");

        public void Restart() => Calls.Add("Restart");
    }
}
