/*
 * Checks the lobby's boat shop: what each row offers, how rows follow the model while the list is
 * open, where the list is scrolled to and how the shop closes. Tests launch the lobby, open the
 * shop through its menu button and read the rows by level. Shows reduces a row's buttons, icon and
 * colour to one word for comparison.
 */
using Zelvoria.MegreMode.Views.Buy;

namespace Zelvoria.Tests;

public sealed class ShopPanelTests : LobbyViewTest
{
    private static MegreShopPanel Shop => Ui.GetPanel<MegreShopPanel>(UIName.MegreShopPanel)!;

    /// <summary>
    /// Rows are indexed by level, so row 0 belongs to no level and the 30 levels make 31 items.
    /// </summary>
    private static Item Row(int lv) => Shop.buyView.items[lv];

    [Fact]
    public void The_rows_show_each_level_by_its_sale_state()
    {
        LaunchLobby(unlockLv: 8, diamonds: 500);
        Host.Tap(Page.megreMemu.shopBtn);

        Assert.Equal(31, Shop.buyView.items.Length);
        (int Lv, string Shows, string Price)[] rows =
        [
            (1, "coin", "100"), (3, "coin", "4.800K"), (4, "diamond", "80"), (5, "video", ""), (6, "lock", ""),
            (8, "lock", ""), (9, "locked", ""), (30, "locked", ""),
        ];
        // Price text is compared only for rows sold for coins or diamonds; for the others both
        // sides are blank.
        Assert.Equal(rows, rows.Select(row => (row.Lv, Shows(Row(row.Lv)), row.Price == "" ? "" : Row(row.Lv).priceTxt.Value)));
        Assert.Equal("lv.30", Row(30).lvTxt.Value);
    }

    [Fact]
    public void A_row_follows_its_price_and_state_at_once_while_the_list_is_open()
    {
        LaunchLobby("5,0,0,0,0,0,0,0,0,0,0,5,", unlockLv: 5);
        Host.Tap(Page.megreMemu.shopBtn);

        Host.Tap(Row(1).buyBtn);
        Assert.Equal("107", Row(1).priceTxt.Value);
        Assert.Equal(("lock", "locked"), (Shows(Row(3)), Shows(Row(6))));

        // Merging the two level 5 boats reaches level 6, which puts level 3 on sale for a video
        // and turns level 6 from locked to merely not for sale.
        MegreMode.Mgr.Instance.ctrler.Drop(11, 0);
        Assert.Equal(("video", "lock"), (Shows(Row(3)), Shows(Row(6))));
    }

    /// <summary>
    /// 1 is the top of the list. The rows fit (35 − level) / 30, held at 1: level 6 gives 29/30 and
    /// level 30 gives 5/30.
    /// </summary>
    [Theory]
    [InlineData(5, 1f)]
    [InlineData(6, 29f / 30)]
    [InlineData(30, 5f / 30)]
    public void The_list_opens_a_little_above_the_highest_level_reached(int unlockLv, float position)
    {
        LaunchLobby(unlockLv: unlockLv);

        Host.Tap(Page.megreMemu.shopBtn);

        Assert.Equal(position, Shop.buyView.sr.NormalizedPosition.Y, 4);
    }

    [Fact]
    public void The_shop_closes_by_its_button_or_by_the_mask()
    {
        LaunchLobby();
        Host.Tap(Page.megreMemu.shopBtn);
        Host.Tap(Shop.hideBtn);
        Assert.False(Shop.GameObject.ActiveSelf);

        Host.Tap(Page.megreMemu.shopBtn);
        // A point near the screen's edge, outside the shop, where the tap meets the mask.
        Host.Tap(new Vector2(375, 20));
        Assert.False(Shop.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A row not for sale and a level not yet reached show the same lock button; only the blackened
    /// picture tells them apart. A combination outside the known ones comes back as its raw values,
    /// so a failed comparison shows what was active.
    /// </summary>
    private static string Shows(Item row) => (row.buyBtn.GameObject.ActiveSelf, row.adBtn.GameObject.ActiveSelf,
        row.lockBtn.GameObject.ActiveSelf, row.mainImg.Color == Color.Black) switch
    {
        (true, false, false, false) => row.curr1Icon.GameObject.ActiveSelf ? "coin" : "diamond",
        (false, true, false, false) => "video",
        (false, false, true, false) => "lock",
        (false, false, true, true) => "locked",
        var other => other.ToString(),
    };
}
