using Zelvoria.Engine.UI;
using static Zelvoria.Engine.Anchors;

namespace Zelvoria;

/// <summary>
/// The lobby's menu row: the auto boost, the buy button, the merge shop and the speed boost. The delete area is the
/// buy button's child and covers it while a boat is dragged.
/// </summary>
public static class MegreMemuTemplate
{
    private const float BuyX = 375;
    private const float BoostSize = 104;

    public static MegreMemu Add(Component page, float y, out RectTransform deleteArea)
    {
        var row = page.AddGroup("Menu");
        var menu = row.GameObject.AddComponent<MegreMemu>();
        menu.autoBtn = LobbyButtons.AddBuff<LSCDBtn>(row, "AutoBtn", LobbyIcons.Auto, "自动合成", new(150, y), BoostSize,
            Palette.Confirm);
        AddBuyButton(menu, row, y, out deleteArea);
        menu.shopBtn = LobbyButtons.AddRound(row, "ShopBtn", LobbyIcons.Shop, "合成商店", new(586, y), BoostSize,
            Palette.Sun);
        menu.speedBtn = LobbyButtons.AddBuff<LSCDBtn>(row, "SpeedBtn", LobbyIcons.Speed, "加速", new(698, y), 92, Palette.Decline);
        return menu;
    }

    private static void AddBuyButton(MegreMemu menu, Component row, float y, out RectTransform deleteArea)
    {
        menu.buyBtn = row.AddButton("BuyBtn", Palette.Confirm, out var caption).At(BuyX, y, 290, 130, BottomLeft);
        caption.GameObject.SetActive(false);
        menu.iconImg = menu.buyBtn.AddImage("Boat", null).At(-72, 8, 150, 130);
        menu.recommendLvTxt = menu.buyBtn.AddCaption("Lv", 38, Palette.Confirm).At(58, 26, 150, 46);
        var price = menu.buyBtn.AddImage("PricePlate", UiSprites.Rounded, Palette.Night.WithAlpha(0.35f))
            .At(58, -24, 150, 44);
        price.AddImage("Coin", OverlaySprites.Coin).At(-52, 0, 38, 38);
        menu.recommendLvPriceTxt = price.AddCaption("Txt", 32, Palette.Night).At(16, 0, 106, 40);
        menu.recommendLvPriceTxt.Color = Palette.Sun;
        deleteArea = AddDeleteArea(menu.buyBtn);
    }

    /// <summary>
    /// The recycle bin, a red plate centred on the buy button while a boat is dragged; as the button's child it rises
    /// with the button when the tutorial lifts it.
    /// </summary>
    private static RectTransform AddDeleteArea(Component buyBtn)
    {
        var plate = buyBtn.AddImage("DeleteArea", UiSprites.Rounded, Color.FromRgb(0xE8393A)).At(0, 0, 220, 150);
        plate.AddImage("Rim", UiSprites.Rounded, Color.FromRgb(0xFF6B5E)).Inset(8);
        plate.AddImage("Bin", LobbyIcons.Bin).At(0, 10, 96, 96);
        plate.AddCaption("Txt", 28, Color.FromRgb(0xE8393A)).At(0, -50, 200, 36).Say("拖到这里回收");
        return plate.RectTransform;
    }
}
