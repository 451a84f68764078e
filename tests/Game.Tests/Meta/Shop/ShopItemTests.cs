/*
 * Checks what the shop sells and gives: VIP levels on the poster and the card, the daily and video
 * gifts, start buffs and trial outfits, along with parts of its layout. Most tests launch the
 * lobby with set balances, open the shop, tap an item and compare the saved balances, the toast
 * and the unlock pop-up. Items tied to time are tested by moving the wall clock and then closing
 * and reopening the shop.
 */
namespace Zelvoria.Tests;

public sealed class ShopItemTests : ShopTest
{
    /// <summary>
    /// One gold short leaves the balance and the VIP level untouched; the exact price is accepted
    /// and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(799, "金币不足", "", 799, 0)]
    [InlineData(800, "", "获得VIP1特权！ 开局时永久增加3人", 0, 1)]
    public void The_poster_sells_VIP_1_for_800_gold(long gold, string toast, string unlocked, long goldAfter, int vipLv)
    {
        LaunchAt(LateEvening, gold);
        Host.Tap(Page.shopBtn);
        Assert.True(Shows(Shop.siPost.vip1Post));

        Host.Tap(Shop.siPost.btn!);

        var vo = Unlocking();
        // No pop-up counts as an empty text, which is what the refused row expects.
        string presented = vo is null ? "" : vo.info1 + " " + vo.info2;
        Assert.Equal((toast, unlocked, goldAfter, vipLv), (Toast, presented, Gold, Saved.vipLv.Value));
        Assert.Equal(vipLv == 0, Shows(Shop.siPost.vip1Post));
        // Either trial poster will do, as the test doesn't fix which of the two takes the place of
        // the VIP one.
        Assert.Equal(vipLv == 1, Shows(Shop.siPost.trailPost1) || Shows(Shop.siPost.trailPost2));
    }

    /// <summary>
    /// The card names the level after the saved one, so saved level 14 offers VIP15. At 15 there is
    /// no next level: it stays on VIP15 under the mask.
    /// </summary>
    [Theory]
    [InlineData(0, "VIP1", "开局永久+3人", "gold")]
    [InlineData(1, "VIP2", "开局永久+6人", "video")]
    [InlineData(14, "VIP15", "开局永久+19人", "video")]
    [InlineData(15, "VIP15", "开局永久+19人", "end")]
    public void The_VIP_card_offers_the_next_level_up_to_the_last(int vipLv, string level, string info, string offer)
    {
        LaunchAt(LateEvening);
        // Set before the shop is shown, so the card is filled in from this level.
        Saved.vipLv.Value = vipLv;
        Ui.ShowPanel(UIName.ShopPanel);
        var card = Shop.siVip;

        // Exactly one of the three may show. Any other mix becomes its own text, such as "(True,
        // True, False)", so a failure tells which parts were showing.
        string offered = (Shows(card.goldBtn), Shows(card.adBtn), Shows(card.mask)) switch
        {
            (true, false, false) => "gold",
            (false, true, false) => "video",
            (false, false, true) => "end",
            var other => other.ToString(),
        };
        Assert.Equal((level, info, offer), (card.vipLvTxt.Value, card.infoTxt.Value, offered));
    }

    [Fact]
    public void On_the_card_VIP_1_costs_8000_gold_and_every_later_level_a_watched_video()
    {
        LaunchAt(LateEvening, gold: 8000);
        Host.Tap(Page.shopBtn);

        Host.Tap(Shop.siVip.goldBtn);
        Assert.Equal((0L, 1, "VIP2"), (Gold, Saved.vipLv.Value, Shop.siVip.vipLvTxt.Value));
        Assert.Equal(UnlockPanel.VO.Type.VIP, Unlocking()?.type);
        // The pop-up has to be gone, or the check for none after the early-closed video would find
        // this one.
        CloseUnlock();

        TapThrough(Shop.siVip.adBtn, AdOutcome.ClosedEarly);
        Assert.Null(Unlocking());
        TapThrough(Shop.siVip.adBtn);
        Assert.Equal((2, "VIP3"), (Saved.vipLv.Value, Shop.siVip.vipLvTxt.Value));
        // The pop-up names the level just gained, while the card has already moved on to offer
        // VIP3.
        Assert.Equal("获得VIP2特权！", Unlocking()?.info1);
    }

    [Fact]
    public void The_daily_gift_is_taken_once_a_UTC_day_and_again_from_midnight()
    {
        LaunchAt(LateEvening);
        Host.Tap(Page.shopBtn);
        var daily = Shop.siDaily;

        Host.Tap(daily.btn!);
        Assert.Equal((200L, true, "领取钻石 +200"), (Diamonds, Shows(daily.mask), Toast));
        Host.Run(1.5f);
        Host.Tap(daily.btn!);
        Assert.Equal((200L, "明天再领"), (Diamonds, Toast));

        // Exactly 00:00 UTC, the first moment at which the gift is due again.
        Host.WallClock.UtcNow = LateEvening.AddMinutes(1);
        // The shop is closed and opened again before the mask is checked for the new day.
        Host.Tap(Shop.closeBtn);
        Host.Tap(Page.shopBtn);
        Assert.False(Shows(daily.mask));
        Host.Tap(daily.btn!);
        Assert.Equal(400L, Diamonds);
    }

    [Fact]
    public void Once_taken_the_daily_gift_s_button_lies_under_an_opaque_plate_with_the_taken_label()
    {
        LaunchAt(LateEvening);
        Host.Tap(Page.shopBtn);
        var daily = Shop.siDaily;
        Host.Tap(daily.btn!);

        var button = RectOf(daily.btn!);
        var label = daily.mask.GetComponentsInChildren<Engine.UI.Text>().Single(text => text.Value == "已领取");
        // The plate must be fully opaque and hold the whole button: the overlap of the two has to
        // equal the button's own rectangle. Exactly one image may meet both conditions.
        var plate = Assert.Single(daily.mask.GetComponentsInChildren<Engine.UI.Image>(),
            image => image.Color.A == 1 && RectOf(image).Intersect(button) == button);
        // Being a child of the plate ties the label to the cover itself, not to some other part of
        // the mask.
        Assert.True(label.Transform.IsChildOf(plate.Transform), "The taken label is not on the plate that covers the button.");
    }

    [Fact]
    public void The_shop_s_badge_stays_clear_of_every_poster_s_title()
    {
        LaunchAt(LateEvening);
        Host.Tap(Page.shopBtn);

        var badge = RectOf(Shop.icon);
        var post = Shop.siPost;
        // The trial posters are measured too, though they stay hidden before VIP 1.
        Assert.All(new[] { post.vip1Post, post.trailPost1, post.trailPost2 }, poster =>
        {
            var shared = badge.Intersect(RectOf(poster.Transform.Find("Title")!));
            // An overlap without area passes, so the badge may touch a title's edge.
            Assert.Equal(0, shared.Width * shared.Height);
        });
    }

    [Fact]
    public void The_video_gift_pays_every_watched_video_and_nothing_for_one_closed_early()
    {
        LaunchAt(LateEvening);
        Host.Tap(Page.shopBtn);

        TapThrough(Shop.siAd.btn!);
        TapThrough(Shop.siAd.btn!, AdOutcome.ClosedEarly);
        TapThrough(Shop.siAd.btn!);

        // Two of the three videos were watched to the end, at 100 diamonds each.
        Assert.Equal((200L, "x100"), (Diamonds, Shop.siAd.infoTxt.Value));
    }

    [Fact]
    public void A_start_buff_is_bought_once_and_counts_down_until_it_has_passed()
    {
        // Enough for two purchases at 30: the balance goes from 70 to 40 and, after the buff has
        // run out, to 10.
        LaunchAt(LateEvening, diamonds: 70);
        Host.Tap(Page.shopBtn);
        var speed = Shop.siBuff_Speed;
        Assert.Equal(("x30", "2分钟开局加速"), (speed.priceTxt.Value, speed.infoTxt.Value));

        Host.Tap(speed.cdBtn.btn);
        Assert.Equal((UnlockPanel.VO.Type.CDBuff, "Speed"), (Unlocking()?.type, Unlocking()?.name));
        CloseUnlock();
        // The second tap comes while the buff is running, so it must neither charge again nor open
        // a pop-up.
        Host.Tap(speed.cdBtn.btn);
        Assert.Equal((40L, true, true), (Diamonds, Saved.lsBuff.itemSpeed.isValid, Shows(speed.cdBtn.mask)));
        Assert.Null(Unlocking());

        // The 40 diamonds left don't cover this one, and a refused purchase must not start the
        // buff.
        Host.Tap(Shop.siBuff_SuperHit.cdBtn.btn);
        Assert.Equal((40L, "钻石不足", false), (Diamonds, Toast, Saved.lsBuff.itemSuperHit.isValid));

        // One second more than the buff's two minutes.
        Host.WallClock.Advance(TimeSpan.FromSeconds(121));
        Host.Tap(Shop.closeBtn);
        Host.Tap(Page.shopBtn);
        Assert.False(Shows(speed.cdBtn.mask));
        Host.Tap(speed.cdBtn.btn);
        Assert.Equal(10L, Diamonds);
    }

    /// <summary>A caption too long for one line takes two, rather than shrinking out of reach of the eye.</summary>
    [Fact]
    public void The_English_start_buff_captions_wrap_to_two_lines_at_a_readable_size()
    {
        const float ReadableSize = 20;
        // Done by hand because LaunchAt takes no language.
        StoreMergeState("1,", 1, 5000, 0);
        LaunchAndLoad("En");
        Host.Tap(Page.shopBtn);

        foreach (var buff in new[] { Shop.siBuff_Speed, Shop.siBuff_Shield, Shop.siBuff_SuperHit })
        {
            var layout = buff.infoTxt.Layout;
            // Glyphs on one line share their Y, so the number of different values is the number of
            // lines.
            var lines = new HashSet<float>();
            foreach (var glyph in layout.Glyphs)
                lines.Add(glyph.Position.Y);
            Assert.True(layout.FontSize >= ReadableSize, $"'{buff.infoTxt.Value}' is set at {layout.FontSize}");
            Assert.Equal(2, lines.Count);
        }
    }

    [Fact]
    public void After_VIP_the_poster_offers_a_trial_outfit_that_starts_a_run_with_the_start_buffs()
    {
        LaunchAt(LateEvening);
        Saved.vipLv.Value = 1;
        Host.Tap(Page.shopBtn);
        // Kept from before the tap, to compare with the outfit the run really starts with.
        var offered = Shop.siPost.jo;
        Assert.NotNull(offered);
        Assert.Contains(offered, Game.Instance.cfg.humanSkinEx);

        TapThrough(Shop.siPost.btn!);

        // The run is entered through the chapter map, which a trial run leaves only by a stage.
        var map = Ui.GetPanel<MapPanel>(UIName.MapPanel)!;
        var run = map.ctx!;
        Assert.Equal((true, offered), (run.isTrial, run.humanSkin));
        Assert.False(map.backBtn.GameObject.ActiveSelf);
        var buffs = Saved.lsBuff;
        Assert.True(buffs.humanUp.isValid && buffs.itemSpeed.isValid && buffs.itemSuperHit.isValid);
    }

    [Fact]
    public void The_shop_closes_by_its_button_only()
    {
        LaunchAt(LateEvening);
        Host.Tap(Page.moneyBar.diamBtn);
        // A tap away from the close button, near the edge of the screen, must leave the shop open.
        Host.Tap(new Vector2(375, 10));
        Assert.True(Shows(Shop));

        Host.Tap(Shop.closeBtn);

        Assert.False(Shows(Shop));
        Assert.Empty(Host.Logged.Errors);
    }

    /// <summary>
    /// Screen space lets widgets under different parents be compared.
    /// </summary>
    private static Rect RectOf(Component widget) => ((Engine.UI.RectTransform)widget.Transform).ScreenRect;
}
