using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The revive offer: a card with the title picture astride its top, the boat model with the countdown circle beside
/// it, a line of what the revive gives, the green video button "TryBtn" and the grey text link "GiveUpTxtBtn".
/// </summary>
public static class RevivePanelTemplate
{
    private const float CardRim = 8;

    /// <summary>Canvas units per world unit of the boat model, so that a starting boat fills the picture.</summary>
    private const float ModelScale = 34;

    private static readonly Vector2 CardSize = new(640, 900);

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(RevivePanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<RevivePanel>();
        var card = panel.AddImage("Card", UiSprites.Rounded, Palette.Water.Darker(0.25f)).At(0, -10, CardSize.X, CardSize.Y);
        card.RaycastTarget = true;
        card.AddImage("Paper", UiSprites.Rounded, Palette.Paper).Inset(CardRim);
        panel.titleImg = card.AddImage("Title", null).At(0, 0, 560, 140, Anchors.Top);
        AddPicture(panel, card);
        card.AddLabel("Gives", 27, Palette.Ink).At(0, -130, 590, 90).Localized("复活后船员+5，还有无敌保护盾和冲撞太阳伞");
        panel.infoTxt = card.AddLabel("Info", 26, Palette.Ink).At(0, -185, 560, 40);
        panel.tryBtn = AddTryButton(card, "复活");
        panel.giveupBtn = AddGiveUp(card);
        return panel.GameObject;
    }

    private static void AddPicture(RevivePanel panel, Image card)
    {
        var picture = card.AddImage("Picture", UiSprites.Rounded, Palette.Water).At(0, 150, 560, 400);
        panel.meshRoot = picture.AddGroup("MeshRoot").At(0, -90, 10, 10);
        panel.meshRoot.LocalScale = new Vector3(ModelScale);
        panel.meshRoot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.45f);
        var circle = picture.AddImage("Countdown", OverlaySprites.Ring, Palette.Sun).At(-210, 130, 110, 110);
        panel.cdTxt = circle.AddCaption("Txt", 64, Palette.Night).At(0, 0, 90, 80);
    }

    /// <summary>The green video button "TryBtn" of the offers.</summary>
    internal static UIButton AddTryButton(Image card, string text)
    {
        var button = card.AddButton("TryBtn", Palette.Confirm, out var caption).At(0, 200, 380, 116, Anchors.Bottom);
        caption.Localized(text);
        caption.RectTransform.At(30, UiSprites.ButtonLip / 2, 240, 80);
        button.GetComponent<Image>()!.AddImage("Video", OverlaySprites.Video).At(-120, UiSprites.ButtonLip / 2, 64, 48);
        return button;
    }

    /// <summary>The grey text link "GiveUpTxtBtn" of the offers.</summary>
    internal static UIButton AddGiveUp(Image card)
    {
        var link = card.AddLabel("GiveUpTxtBtn", 36, Palette.Ink.Lighter(0.45f)).At(0, 80, 240, 70, Anchors.Bottom);
        link.Localized("放弃").RaycastTarget = true;
        return link.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = link);
    }
}
