/*
 * Checks which button taps are counted and under which group, by finding buttons in live views and
 * passing tap events to the analytics handler. Tap is the usual path: it finds the button, empties
 * the record, calls the handler and returns the keys sent. The wheel, the coin offer and the shop
 * poster need their panel open first, because the panel's state at the moment of the tap picks the
 * message. One test uses a real touch to cover the route from button to handler.
 */
namespace Zelvoria.Tests;

public sealed class TapEventTests : AnalyticsTest
{
    /// <summary>
    /// Inactive buttons are searched too, so a button can be tapped while its part of the view is
    /// hidden. A missing view or button makes the test throw.
    /// </summary>
    private static UIButton ButtonOf(string view, string button) =>
        GameObject.Find(view)!.GetComponentsInChildren<UIButton>(includeInactive: true)
            .First(found => found.GameObject.Name == button);

    private List<string> Tap(string view, string button)
    {
        var pressed = ButtonOf(view, button);
        // Opening a view can send messages, such as page_into_offLine for the coin offer; they
        // must not count as the tap's.
        TakeSent();
        // Calling the handler directly leaves the button's own action undone, so the view stays
        // open for the next tap.
        Ubda.On_UIBtnTap_ev(new UIButton.Event(pressed, null, pressed.GetUIOwner()));
        return [.. TakeSent().Select(sent => sent.Split('|')[0])];
    }

    [Fact]
    public void A_tap_on_a_counted_button_of_a_view_sends_its_event_first()
    {
        // The touch also runs the button's action, which may send more, so only the first message
        // is checked: the tap is counted before its effects.
        Host.InFrame(() => ButtonOf("MegrePage(Clone)", "ShopBtn").EnumTouch());
        Assert.Equal("button_megre_shop|按键_合成主页_免费商城", Sent.First());
    }

    [Fact]
    public void A_button_outside_the_views_or_in_a_destroyed_view_sends_nothing()
    {
        var loose = new GameObject("PlayBtn").AddComponent<UIButton>();
        Ubda.On_UIBtnTap_ev(new UIButton.Event(loose, null, null));

        var megre = ButtonOf("MegrePage(Clone)", "PlayBtn");
        // Has the name of a real view but is destroyed before the tap. The button itself is a live
        // one, so the owner's state alone must stop the message.
        var gone = new GameObject("MegrePage(Clone)");
        Object.DestroyImmediate(gone);
        Ubda.On_UIBtnTap_ev(new UIButton.Event(megre, null, gone));

        Assert.Empty(TakeSent());
    }

    [Theory]
    [InlineData(true, "button_lottery_ad")]
    [InlineData(false, "button_lottery_free")]
    public void The_wheel_button_counts_as_a_video_spin_or_a_free_one(bool isAd, string act)
    {
        Host.InFrame(() => Ui.ShowPanel(UIName.LotteryPanel));
        // Set after opening, so that the test's value is the one read at the tap.
        Ui.GetPanel<LotteryPanel>()!.isAd = isAd;
        Assert.Equal([act], Tap(UbdaTaps.LotteryView, UbdaTaps.LotteryButton));
    }

    [Fact]
    public void The_coin_offer_buttons_count_in_the_group_of_what_it_pays_for()
    {
        Host.InFrame(() => Ui.ShowPanel(UIName.GetCoinPanel, GetCoinPanel.VO.Show4OffLine(100)));
        Assert.Equal(["button_offLine_ad"], Tap(UbdaTaps.GetCoinView, UbdaTaps.AdButton));
        Assert.Equal(["button_offLine_close"], Tap(UbdaTaps.GetCoinView, UbdaTaps.CloseButton));

        // Swapping the offer on the open panel changes the group from offLine to flowItem without
        // showing it again. With no offer there is no group, and nothing is sent.
        Ui.GetPanel<GetCoinPanel>()!.vo = GetCoinPanel.VO.Show4FlowItem(100);
        Assert.Equal(["button_flowItem_ad"], Tap(UbdaTaps.GetCoinView, UbdaTaps.AdButton));

        Ui.GetPanel<GetCoinPanel>()!.vo = null;
        Assert.Empty(Tap(UbdaTaps.GetCoinView, UbdaTaps.AdButton));
    }

    /// <summary>
    /// Parts are counted independently: two visible parts make two messages from a single tap, and
    /// none visible makes none.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, new[] { "button_shop_postVip", "button_shop_postTrail1" })]
    [InlineData(false, false, true, new[] { "button_shop_postTrail2" })]
    [InlineData(false, false, false, new string[0])]
    public void A_poster_tap_counts_each_part_that_shows(bool vip, bool trial1, bool trial2, string[] acts)
    {
        Host.InFrame(() => Ui.ShowPanel(UIName.ShopPanel));
        var post = ButtonOf(UbdaTaps.ShopView, UbdaTaps.PostButton).GetComponentInParent<ShopItem_Post>()!;
        post.vip1Post.SetActive(vip);
        post.trailPost1.SetActive(trial1);
        post.trailPost2.SetActive(trial2);

        Assert.Equal(acts, Tap(UbdaTaps.ShopView, UbdaTaps.PostButton));
    }
}
