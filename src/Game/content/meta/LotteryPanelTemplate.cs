using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The lucky wheel: six 60° slices under a fixed pointer, the spins left and the spin button.</summary>
public static class LotteryPanelTemplate
{
    private const float WheelSize = 540;

    /// <summary>
    /// The prize sits near the hub and its label in the slice's wide outer part, along the rim: there a line of
    /// <see cref="LabelSize"/> keeps clear of both borders and of the rim in either language, and a gift's bow, which
    /// reaches the top of its square, stays well short of the lettering.
    /// </summary>
    private const float IconRadius = 124;
    private const float IconSize = 86;
    private const float LabelRadius = 210;
    private static readonly Vector2 LabelSize = new(200, 40);
    private static readonly Vector2 CardSize = new(660, 980);

    private static readonly (LotteryItem.Type Type, float Percent, string Icon, string Label)[] Slots =
    [
        (LotteryItem.Type.CoinS, 0.35f, OverlaySprites.Coin, "金币"),
        (LotteryItem.Type.DiamS, 0.1f, OverlaySprites.Diamond, "300"),
        (LotteryItem.Type.ChestS, 0.2f, LobbyIcons.Gift, "宝箱"),
        (LotteryItem.Type.CoinL, 0.2f, OverlaySprites.Coin, "大把金币"),
        (LotteryItem.Type.DiamL, 0.05f, OverlaySprites.Diamond, "500"),
        (LotteryItem.Type.ChestL, 0.1f, LobbyIcons.Gift, "大宝箱"),
    ];

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(LotteryPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<LotteryPanel>();
        var card = PopupCard.Add(panel, "幸运转盘", CardSize);
        panel.itemRoot = AddWheel(card);
        card.AddImage("Pointer", ShopArt.WheelPointer).At(0, 410, 80, 100);
        panel.infoTxt = card.AddCaption("Info", 36, Palette.Water).At(0, -250, 400, 50);
        panel.adInfo = card.AddLabel("AdInfo", 28, Palette.Ink).At(0, -300, 500, 40).Say("观看视频抽奖").GameObject;
        panel.adBtn = card.AddButton("LotteryBtn", Palette.Confirm, out var caption).At(0, 90, 300, 104, Anchors.Bottom);
        caption.At(30, UiSprites.ButtonLip / 2, 200, 64).Say("抽奖");
        panel.adIcon = panel.adBtn.AddImage("Video", LobbyIcons.Video).At(-100, 4, 60, 60).GameObject;
        return panel.GameObject;
    }

    /// <summary>Slot i stands 60·i degrees round from the top; turning the wheel by minus that brings it there.</summary>
    private static RectTransform AddWheel(Image card)
    {
        var wheel = card.AddImage("ItemRoot", ShopArt.Wheel).At(0, 90, WheelSize, WheelSize).RectTransform;
        for (int i = 0; i < Slots.Length; i++)
        {
            var slot = wheel.AddGroup("Item" + i);
            slot.LocalEulerAngles = new Vector3(0, 0, -360f / ShopArt.WheelSlots * i);
            var item = slot.GameObject.AddComponent<LotteryItem>();
            (item.type, item.percent, item.arg) = (Slots[i].Type, Slots[i].Percent, Slots[i].Type.ToString());
            slot.AddImage("Icon", Slots[i].Icon).At(0, IconRadius, IconSize, IconSize);
            var label = slot.AddCaption("Txt", 30, Palette.Ink).At(0, LabelRadius, LabelSize.X, LabelSize.Y);
            if (int.TryParse(Slots[i].Label, out _))
                label.Value = Slots[i].Label;
            else
                label.Say(Slots[i].Label);
        }
        return wheel;
    }
}
