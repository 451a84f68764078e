/*
 * Checks the coin overlay and the money bar against the stored gold. A payout changes the balance
 * at once, while the overlay's own curValue catches up during the burst, so the tests compare the
 * two separately and move time on with Host.Run. Coins picked up in a match go the other way: they
 * raise only the displayed value. The launch in the constructor comes first, as Gold and Panel
 * read from the running game.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class CoinPanelTests : LaunchTest
{
    private readonly List<string> _calls = [];

    public CoinPanelTests() => LaunchAndLoad();

    private static Currency Gold
    {
        get => Game.Instance.data.gold.Value;
        set => Game.Instance.data.gold.Value = value;
    }

    private static CoinPanel? Panel => Ui.GetPanel<CoinPanel>(UIName.CoinPanel);

    private static bool IsInputBlocked => Ui.root.Find("InputBlock")!.GameObject.ActiveSelf;

    /// <summary>
    /// The credit is count times preCoin: 50 * 3 = 150. In the last case 149 / 50 is an integer
    /// division giving 2, so 100 is paid. With 0 nothing is credited, yet the burst still runs and
    /// calls back.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 150)]
    [InlineData(50, 0, 0)]
    [InlineData(50, 149 / 50, 100)]
    public void A_payout_in_the_lobby_credits_at_once_counts_up_coin_by_coin_and_closes_after_the_burst(
        int count, int preCoin, int credited)
    {
        Gold = 600;

        CoinPanel.ShowCoinAnime(count, preCoin, () => _calls.Add("done"));

        Assert.Equal((Currency)(600 + credited), Gold);
        Assert.True(Panel!.GameObject.ActiveSelf);
        Assert.Equal("600", Panel.coinTxt.Value);
        Assert.True(IsInputBlocked);
        // Stops 0.05 s before the end of the burst; the next run ends 0.05 s after it, so
        // callback, closing and unblocking must all fall in that gap.
        Host.Run(CoinPanel.BurstTime(count) - 0.05f);
        Assert.Empty(_calls);
        Assert.True(IsInputBlocked);

        Host.Run(0.1f);
        Assert.Equal(["done"], _calls);
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.False(IsInputBlocked);
        Assert.Equal((Currency)(600 + credited), Panel.curValue);
    }

    [Fact]
    public void A_payout_while_the_overlay_is_open_keeps_it_open_and_counts_on_from_the_amount_it_shows()
    {
        Gold = 500;
        Ui.ShowPanel(UIName.CoinPanel);
        // Raises only the displayed amount. The overlay is thus 40 ahead of the balance, and after
        // a payout of 150 it shows 690 over a stored 650.
        Panel!.AddValue(40);

        CoinPanel.ShowCoinAnime(50, 3, () => _calls.Add("done"));
        Host.Run(CoinPanel.BurstTime(50) + 0.05f);

        Assert.Equal(["done"], _calls);
        Assert.True(Panel.GameObject.ActiveSelf);
        Assert.Equal((Currency)650, Gold);
        Assert.Equal((Currency)690, Panel.curValue);
        Assert.Equal("690", Panel.coinTxt.Value);
    }

    [Fact]
    public void Overlapping_bursts_keep_the_input_blocked_until_the_last_one_ends_and_need_no_callback()
    {
        CoinPanel.ShowCoinAnime(50, 1, null);
        Host.Run(1);
        CoinPanel.ShowCoinAnime(50, 1, null);

        // At 1.7 s the first burst is over but the second, begun at 1 s, is not, so the end of one
        // must not lift the block of the other.
        Host.Run(0.7f);
        Assert.True(IsInputBlocked);
        Host.Run(1);
        Assert.False(IsInputBlocked);
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_coin_taken_in_the_match_flies_into_the_counter_and_changes_no_balance()
    {
        Gold = 200;
        Ui.ShowPanel(UIName.CoinPanel);
        var coin = new GameObject("CoinS_7").AddComponent<Coin>();
        (coin.value, coin.Name) = (25, "CoinS_7");

        Panel!.OnWorldCoinGet(coin);
        var flying = Panel.pool.Root!.Children.Single(child => child.GameObject.ActiveSelf);
        Assert.Equal("CoinS_7", flying.Name);
        // The value is added when the coin arrives, between 0.9 and 1.1 s, and not when it is
        // picked up.
        Host.Run(0.9f);
        Assert.Equal((Currency)200, Panel.curValue);
        Host.Run(0.2f);

        Assert.Equal((Currency)225, Panel.curValue);
        Assert.Equal((Currency)200, Gold);
        Assert.False(flying.GameObject.ActiveSelf);
    }

    [Fact]
    public void While_the_chest_room_shows_the_counter_follows_the_stored_gold()
    {
        AddView<UIPanelBase>("ChestPanel");
        Gold = 100;
        Ui.ShowPanel(UIName.CoinPanel);

        // The overlay is open, but without the chest panel it does not follow the balance and
        // stays at 100.
        Gold = 120;
        Assert.Equal((Currency)100, Panel!.curValue);
        Ui.ShowPanel("ChestPanel");
        Gold = 170;
        Assert.Equal("170", Panel.coinTxt.Value);
        Ui.HidePanel("ChestPanel");
        Gold = 300;

        // Hiding the chest panel ends the following: the last amount stays, and the new 300 is not
        // taken over.
        Assert.Equal((Currency)170, Panel.curValue);
    }

    [Fact]
    public void A_money_bar_shows_both_balances_follows_them_opens_the_shop_and_lets_go_when_destroyed()
    {
        AddView<UIPanelBase>(nameof(UIName.ShopPanel));
        Gold = 12_345;
        Game.Instance.data.diam.Value = 7;
        var view = ViewKit.CreateView<EmptyPage>();
        view.Transform.SetParent(Ui.root, keepWorldPlacement: false);
        var bar = view.AddMoneyBar<MoneyBar>();
        bar.Init();

        Assert.Equal(("12.34K", "7"), (bar.coinTxt.Value, bar.diamTxt.Value));
        Game.Instance.data.diam.Value = 9;
        Assert.Equal("9", bar.diamTxt.Value);
        Host.Step();
        Host.Tap(bar.diamBtn);
        Assert.True(Ui.GetPanel(nameof(UIName.ShopPanel))!.GameObject.ActiveSelf);

        // The step lets the destruction take effect. A bar that was still subscribed would then
        // write the new balance into its text.
        Object.Destroy(view.GameObject);
        Host.Step();
        Gold = 5;
        Assert.Equal("12.34K", bar.coinTxt.Value);
    }
}
