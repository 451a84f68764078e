/*
 * Builds the two pop-ups on cards of one size and registers each under its panel's name. Both
 * builders take a card from AddCard, fill the panel's fields with the parts they add and finish
 * with the same kind of video button. Pictures created with a null sprite get no image here; the
 * panel's fields give access to them.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The lobby's two reward pop-ups: the free level-up offer and the time-away income.</summary>
public static class LobbyRewardTemplates
{
    private static readonly Vector2 CardSize = new(600, 640);

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(ViewPaths.Panel + nameof(MegreFreeLvUpPanel), FreeLvUp);
        resources.RegisterTemplate(ViewPaths.Panel + nameof(GetCoinPanel), GetCoin);
    }

    private static GameObject FreeLvUp()
    {
        var panel = ViewKit.CreateView<MegreFreeLvUpPanel>();
        var card = AddCard(panel, "免费升级");
        (panel.boatImgF, panel.lvTxtF) = AddBoat(card, -165);
        (panel.boatImgT, panel.lvTxtT) = AddBoat(card, 165);
        card.AddImage("Arrow", LobbyIcons.Arrow).At(0, 50, 96, 96);
        panel.adBtn = AddVideoButton(card, "免费升级");
        return panel.GameObject;
    }

    private static GameObject GetCoin()
    {
        var panel = ViewKit.CreateView<GetCoinPanel>();
        var card = AddCard(panel, "");
        // The title is empty here, and its Text is found by searching the card. The search runs
        // before this method adds labels, so it can meet only what AddCard made.
        panel.info1Txt = card.GetComponentInChildren<Text>()!;
        panel.info2Txt = card.AddLabel("Info2", 36, Palette.Ink).At(0, 170, 520, 60);
        card.AddImage("Glow", HudSprites.Disc, Palette.Sun.WithAlpha(0.3f)).At(0, 40, 200, 200);
        card.AddImage("Coin", OverlaySprites.Coin).At(-110, 40, 110, 110);
        panel.coinTxt = card.AddCaption("Amount", 64, Palette.Sun.Darker(0.3f)).At(70, 40, 260, 90);
        panel.coinTxt.Color = Palette.Sun;
        panel.adBtn = AddVideoButton(card, "双倍领取");
        return panel.GameObject;
    }

    internal static Image AddCard(ScaleUpPanelBase panel, string title) => PopupCard.Add(panel, title, CardSize);

    private static (Image, Text) AddBoat(Image card, float x)
    {
        // Appending x keeps the two columns' names apart. At x = ±165 the tiles' inner edges are
        // at ±70, which leaves room for the arrow's ±48.
        card.AddImage("Tile" + x, UiSprites.Rounded, Palette.Water.WithAlpha(0.25f)).At(x, 60, 190, 170);
        var boat = card.AddImage("Boat" + x, null).At(x, 66, 150, 130);
        var lv = card.AddCaption("Lv" + x, 44, Palette.Water).At(x, -60, 190, 60);
        return (boat, lv);
    }

    private static UIButton AddVideoButton(Image card, string label)
    {
        var button = card.AddButton("AdBtn", Palette.Confirm, out var caption).At(0, 100, 340, 110, Anchors.Bottom);
        // The caption starts at 36 - 120 = -84 and the video icon ends at -118 + 33 = -85, so
        // widening either makes them overlap.
        caption.At(36, UiSprites.ButtonLip / 2, 240, 70).Say(label);
        button.AddImage("Video", LobbyIcons.Video).At(-118, 4, 66, 66);
        return button;
    }
}
