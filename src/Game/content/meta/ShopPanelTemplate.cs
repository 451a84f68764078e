/*
 * Builds the shop panel in code and registers the builder as its template. Build lays out one card
 * and calls a helper for each item; a helper makes the item's plate, adds the item component to it
 * and fills the fields the component refers to, while Build adds the amounts and the daily gift's
 * mask. Positions count from the centre of the parent unless an anchor is given. Later children
 * are drawn over earlier ones, so masks are added after what they cover.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The shop, top down on one card: the poster with its badge, then the video gift, the VIP card and the daily gift,
/// then the three start buffs.
/// </summary>
public static class ShopPanelTemplate
{
    private const float ItemWidth = 200;
    private const float ItemHeight = 310;
    /// <summary>
    /// Three columns take 2 * 215 + 200 = 630 of the card's 690, with gaps of 15 between the
    /// plates.
    /// </summary>
    private const float Column = 215;
    private static readonly Vector2 CardSize = new(690, 1160);

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(ShopPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<ShopPanel>();
        var card = panel.AddCard("Card", out var title).At(0, -30, CardSize.X, CardSize.Y);
        title.Say("商店");
        // The same button as PopupCard.Add makes, but this panel places its card without that
        // helper, so a change there does not reach it.
        panel.closeBtn = card.AddButton("CloseBtn", Palette.Decline, out var cross).At(-10, -10, 80, 80, Anchors.TopRight);
        cross.Value = "X";
        panel.siPost = AddPost(card);
        // Above the poster's top edge at its right, clear of the widest title.
        panel.icon = card.AddImage("Icon", null).At(225, 502, 240, 60);
        // The image has no sprite yet; one set later is fitted into 240 by 60 without being
        // stretched.
        panel.icon.PreserveAspect = true;
        panel.siAd = AddGift<ShopItem_Ad>(card, "SiAd", "AdGoldBtn", -Column, OverlaySprites.Diamond, LobbyIcons.Video, "免费");
        (panel.siAd.value, panel.siAd.type) = (100, CurrencyModel.Type.Diam);
        panel.siVip = AddVip(card);
        panel.siDaily = AddGift<ShopItem_Daily>(card, "SiDaily", "DailyBtn", Column, OverlaySprites.Diamond, null, "领取");
        (panel.siDaily.value, panel.siDaily.type) = (200, CurrencyModel.Type.Diam);
        // This text repeats the amount set just above, so the two must change together. The video
        // gift gets no amount text here.
        panel.siDaily.infoTxt.Value = "x200";
        panel.siDaily.mask = AddTakenMask(panel.siDaily);
        panel.siBuff_Speed = AddBuff(card, -Column, StageItemType.Speed, 30, "分钟开局加速");
        panel.siBuff_Shield = AddBuff(card, 0, StageItemType.Shield, 40, "分钟开局护盾");
        panel.siBuff_SuperHit = AddBuff(card, Column, StageItemType.SuperHit, 50, "分钟开局超级撞击");
        return panel.GameObject;
    }

    /// <summary>
    /// The rows depend on these centres and heights: the poster ends at 380 - 125 = 255, the gifts
    /// run from 215 down to -95, and the buffs start at -290 + 155 = -135, which leaves 40 between
    /// rows.
    /// </summary>
    private static Image AddPlate(Component card, string name, float x, float y, Vector2 size) =>
        card.AddImage(name, UiSprites.Rounded, Palette.Water.WithAlpha(0.16f)).At(x, y, size.X, size.Y);

    private static ShopItem_Post AddPost(Image card)
    {
        var plate = AddPlate(card, "SiPost", 0, 380, new Vector2(640, 250));
        var post = plate.GameObject.AddComponent<ShopItem_Post>();
        post.mainImg = plate;
        post.infoTxt = plate.AddLabel("Info", 30, Palette.Ink).At(0, 200, 10, 10);
        // The label fills the component's field but starts inactive, so it shows nothing as built.
        post.infoTxt.GameObject.SetActive(false);
        post.vip1Post = AddPoster(plate, "Vip1Post", "VIP1", "开局永久+{0}人", ShopItem_Post.Vip1Gold.ToString());
        // Index 1 is the poster's second localized text, the line with {0}, after the title.
        // Adding another localized text ahead of that line in AddPoster would shift the index and
        // put the number in the wrong text.
        post.vip1Post.GetComponentsInChildren<TMPLocalize>()[1].values = [Config.vipPreHumanUp[1].ToString()];
        // The three posters share the same layout and the same place on the plate, and all are
        // active as built.
        post.trailPost1 = AddPoster(plate, "TrailPost1", "免费试用套装", "限定套装", "");
        post.trailPost2 = AddPoster(plate, "TrailPost2", "免费试用套装", "新套装抢先试", "");
        post.btn = plate.AddButton("Post", Palette.Confirm, out var caption).At(200, -70, 200, 86);
        caption.Say("开通");
        return post;
    }

    private static GameObject AddPoster(Image plate, string name, string title, string line, string price)
    {
        var poster = plate.AddGroup(name);
        poster.AddImage("Crew", LobbyIcons.Crew, Palette.Sun).At(-220, 0, 150, 150);
        poster.AddCaption("Title", 52, Palette.Water).At(0, 56, 300, 70).Say(title);
        poster.AddLabel("Line", 32, Palette.Ink).At(0, 0, 300, 46).Say(line);
        // An empty price leaves out both the coin and the number, as for the two trial posters.
        if (price != "")
        {
            poster.AddImage("Coin", OverlaySprites.Coin).At(-80, -64, 50, 50);
            poster.AddCaption("Price", 40, Palette.Sun, price).At(0, -64, 110, 50);
        }
        return poster.GameObject;
    }

    /// <summary>An amount of currency handed out by its button.</summary>
    private static T AddGift<T>(Image card, string name, string button, float x, string icon, string? mark, string label)
        where T : ShopItemBase
    {
        var plate = AddPlate(card, name, x, 60, new Vector2(ItemWidth, ItemHeight));
        var gift = plate.GameObject.AddComponent<T>();
        plate.AddImage("Icon", icon).At(0, 60, 110, 110);
        gift.infoTxt = plate.AddCaption("Info", 38, Palette.Water).At(0, -20, 180, 50);
        gift.btn = plate.AddButton(button, Palette.Confirm, out var caption).At(0, -100, 176, 80);
        caption.Say(label);
        // With a mark, the caption narrows to 110 and moves 24 to the right, which makes room for
        // the mark at the left of the button. Without one it keeps the layout that AddButton gave
        // it.
        if (mark is not null)
        {
            caption.At(24, UiSprites.ButtonLip / 2, 110, 50);
            gift.btn.AddImage("Video", mark).At(-52, 4, 50, 50);
        }
        return gift;
    }

    private static GameObject AddTakenMask(ShopItemBase item)
    {
        // The alpha must stay equal to the 0.55 of the blend below, or the opaque plate will not
        // match the dimmed surroundings.
        var mask = item.AddImage("Mask", UiSprites.Rounded, Palette.Night.WithAlpha(0.55f));
        mask.AddImage("Tick", ShopArt.Tick).At(0, 40, 90, 90);

        // An opaque face over the button, coloured as the dimmed button would be, so that its caption does not show
        // through the label; taps still reach the button, which answers that the gift is taken.
        var done = Color.Lerp(Palette.Confirm, Palette.Night, 0.55f);
        // Position and size repeat those of the button in AddGift; if that button moves, this
        // plate must follow to keep covering it.
        var plate = mask.AddImage("Plate", UiSprites.Button, done).At(0, -100, 176, 80);
        var label = plate.AddCaption("Txt", 32, Palette.Night).Inset(12).Say("已领取");
        // Moves the label up by half the button's lip, after Inset has set its position, so that
        // it is centred on the face and not on the whole sprite.
        label.RectTransform.AnchoredPosition = new Vector2(0, UiSprites.ButtonLip / 2);
        mask.GameObject.SetActive(false);
        return mask.GameObject;
    }

    private static ShopItem_Vip AddVip(Image card)
    {
        var plate = AddPlate(card, "SiVip", 0, 60, new Vector2(ItemWidth, ItemHeight));
        var vip = plate.GameObject.AddComponent<ShopItem_Vip>();
        vip.vipLvTxt = plate.AddCaption("VipLv", 56, Palette.Sun).At(0, 90, 180, 70);
        vip.vipLvTxt.Color = Palette.Sun;
        vip.infoTxt = plate.AddLabel("Info", 28, Palette.Ink).At(0, 20, 180, 60);
        vip.goldBtn = plate.AddButton("VipBtn", Palette.Confirm, out var price).At(0, -100, 176, 80);
        price.At(24, UiSprites.ButtonLip / 2, 110, 50).Value = ShopItem_Vip.Vip1Gold.ToString();
        vip.goldBtn.AddImage("Coin", OverlaySprites.Coin).At(-52, 4, 46, 46);
        // The video button has the same place and the same name as the gold button and is drawn
        // over it. Tell them apart by the component's fields, not by name.
        vip.adBtn = plate.AddButton("VipBtn", Palette.Sun, out var free).At(0, -100, 176, 80);
        free.At(24, UiSprites.ButtonLip / 2, 110, 50).Say("免费");
        vip.adBtn.AddImage("Video", LobbyIcons.Video).At(-52, 4, 50, 50);
        var mask = plate.AddImage("Mask", UiSprites.Rounded, Palette.Night.WithAlpha(0.45f));
        mask.AddCaption("Txt", 36, Palette.Night).At(0, -100, 180, 50).Say("已满级");
        vip.mask = mask.GameObject;
        return vip;
    }

    private static ShopItem_Buff AddBuff(Image card, float x, StageItemType kind, int diamonds, string info)
    {
        // The kind names the plate, the button and the icon, so an icon must exist under the enum
        // member's name. The price is cast to ulong and must not be negative.
        var plate = AddPlate(card, "SiBuff_" + kind, x, -290, new Vector2(ItemWidth, ItemHeight));
        var buff = plate.GameObject.AddComponent<ShopItem_Buff>();
        (buff.buffType, buff.price, buff.currencyType) = (kind, (ulong)diamonds, CurrencyModel.Type.Diam);
        plate.AddImage("Icon", ItemIcons.Folder + EnumNames.Of(kind)).At(0, 70, 110, 110);
        // Two lines high between the icon and the button: a caption too long for one line wraps at its size.
        buff.infoTxt = plate.AddLabel("Info", 22, Palette.Ink, info).At(0, -16, 192, 56);
        // Hands back the price text still without a number; only buff.price holds the amount here.
        buff.cdBtn = AddCdButton(plate, "HumanBuffBtn" + kind, out buff.priceTxt);
        return buff;
    }

    /// <summary>The price button, covered by the countdown while the buff runs.</summary>
    private static CDBuffBtn AddCdButton(Image plate, string name, out Text priceTxt)
    {
        var button = plate.AddButton(name, Palette.Confirm, out priceTxt).At(0, -100, 176, 80);
        priceTxt.At(24, UiSprites.ButtonLip / 2, 110, 50);
        button.AddImage("Diam", OverlaySprites.Diamond).At(-52, 4, 46, 46);
        var cd = button.GameObject.AddComponent<CDBuffBtn>();
        cd.btn = button;
        // The fill and the countdown text are children of this mask, so switching cd.mask shows or
        // hides all of it at once. It starts hidden, which leaves the price visible.
        var mask = button.AddImage("Mask", UiSprites.Button, Palette.Night.WithAlpha(0.85f));
        cd.mask = mask.GameObject;
        // Added before the text so that the growing or shrinking fill stays behind the digits.
        cd.img = mask.AddImage("Fill", UiSprites.Button, Palette.Water.WithAlpha(0.6f));
        cd.img.FillMethod = FillMethod.LeftToRight;
        cd.txt = mask.AddCaption("Txt", 34, Palette.Night).Inset(8);
        cd.txt.Color = Palette.Sun;
        mask.GameObject.SetActive(false);
        return cd;
    }
}
