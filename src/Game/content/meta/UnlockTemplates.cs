using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The unlock pop-ups: a card with the title (a caption, or the ribbon for the item pop-ups), the thing unlocked over
/// a glow, what it does, the video button "AdBtn" with its bonus and a close button "CloseBtn"; the boat-level pop-up
/// adds "RewardBtn", the chapter-up pop-up shows its diamonds instead of the model.
/// </summary>
public static class UnlockTemplates
{
    private const float PictureY = 90;
    private const float PictureSize = 340;
    private const string OpenClip = "UnlockOpen";

    // The placements are those of a taller picture; this keeps a standing crew member clear of the lines above.
    private const float ModelShrink = 0.8f;

    private static readonly Vector2 CardSize = new(620, 820);

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(ViewPaths.Panel + nameof(UnlockPanel), () => Build<UnlockPanel>(withRibbon: false).GameObject);
        resources.RegisterTemplate(ViewPaths.Panel + nameof(UnlockItemPanel), () => BuildItem<UnlockItemPanel>().GameObject);
        resources.RegisterTemplate(ViewPaths.Panel + nameof(UnlockJumpSkillPanel), () => BuildItem<UnlockJumpSkillPanel>().GameObject);
        resources.RegisterTemplate(ViewPaths.Panel + nameof(UnlockBoatPanel), BuildBoat);
        resources.RegisterTemplate(ViewPaths.Panel + nameof(UnlockCptPanel), BuildCpt);
    }

    private static T Build<T>(bool withRibbon) where T : UnlockPanel
    {
        var panel = ViewKit.CreateView<T>();
        var root = panel.AddGroup("PanelRoot");
        panel.panelRoot = root;
        var card = root.AddCard("Card", out var title).At(0, 0, CardSize.X, CardSize.Y);
        panel.info1Txt = withRibbon ? card.AddCaption("Info1", 46, Palette.Water).At(0, -130, 560, 70, Anchors.Top) : title;
        var glow = card.AddImage("Glow", ChestArt.Glow).At(0, PictureY, 460, 460);
        glow.GameObject.AddComponent<RotSelfZ>().roundPreSecond = 0.05f;
        panel.mainImg = card.AddImage("MainImg", null).At(0, PictureY, PictureSize, PictureSize);
        var holder = card.AddGroup("MeshHolder").At(0, PictureY - 30, 10, 10);
        holder.LocalScale = new Vector3(ModelShrink);
        panel.meshRoot = holder.AddGroup("MeshRoot");
        panel.info2Txt = card.AddLabel("Info2", 32, Palette.Ink).At(0, -150, 540, 80);
        panel.closeBtn = card.AddButton("CloseBtn", Palette.Decline, out var cross).At(-10, -10, 80, 80, Anchors.TopRight);
        cross.Value = "X";
        (panel.adBtn, panel.adBounsTxt) = AddBonusButton(card, "AdBtn", OverlaySprites.Coin, x: 0, withVideo: true);
        return panel;
    }

    private static T BuildItem<T>() where T : UnlockItemPanel
    {
        var panel = Build<T>(withRibbon: true);
        var card = panel.panelRoot.Find("Card")!;

        // The ribbon is the title here; the card's plate would peek out from under it.
        Object.DestroyImmediate(card.Find("Header")!.GameObject);
        panel.titleImg = card.AddImage("TitleImg", null).At(0, 10, 600, 150, Anchors.Top);
        var stars = card.AddGroup("Stars").At(0, PictureY, 10, 10);
        var star = stars.AddGroup("Star").At(0, 0, 48, 48).GameObject.AddComponent<StarImage>();
        (star.Sprite, star.RaycastTarget) = (App.Resources.Load<Sprite>(ChestArt.Sparkle), false);
        panel.starPfb = star;
        panel.anmn = card.GameObject.AddComponent<AnimationPlayer>();
        panel.anmn.Add(new AnimationClip(OpenClip, 0.6f)
            .Scale("TitleImg", phase => new Vector3(Overshoot(phase), Overshoot(phase), 1)));
        return panel;
    }

    private static GameObject BuildBoat()
    {
        var panel = BuildItem<UnlockBoatPanel>();
        var card = panel.panelRoot.Find("Card")!;
        Object.DestroyImmediate(panel.adBtn!.GameObject);
        (panel.adBtn, panel.adBounsTxt) = AddBonusButton(card, "AdBtn", OverlaySprites.Diamond, x: 150, withVideo: true);
        panel.rewardBtn = card.AddButton("RewardBtn", Palette.Water, out var reward).At(-150, 90, 260, 110, Anchors.Bottom);
        reward.Say("领取");
        return panel.GameObject;
    }

    private static GameObject BuildCpt()
    {
        var panel = Build<UnlockCptPanel>(withRibbon: false);
        var card = panel.panelRoot.Find("Card")!;
        panel.info1Txt!.Say("章节完成");
        card.AddImage("Diamond", OverlaySprites.Diamond).At(-100, PictureY, 150, 150);
        panel.diamTxt = card.AddCaption("DiamTxt", 80, Palette.Water).At(90, PictureY, 260, 110);
        panel.mainImg.GameObject.SetActive(false);
        panel.meshRoot!.GameObject.SetActive(false);
        Object.DestroyImmediate(panel.adBtn!.GameObject);
        panel.adBounsTxt = null;
        panel.adBtn = card.AddButton("AdBtn", Palette.Confirm, out var caption).At(0, 90, 340, 110, Anchors.Bottom);
        caption.At(30, UiSprites.ButtonLip / 2, 240, 70).Say("双倍领取");
        panel.adBtn.AddImage("Video", OverlaySprites.Video).At(-118, UiSprites.ButtonLip / 2, 58, 44);
        return panel.GameObject;
    }

    /// <summary>A button with a small icon and the bonus it pays, and a video mark when it needs a video.</summary>
    private static (UIButton, Text) AddBonusButton(Component card, string name, string icon, float x, bool withVideo)
    {
        var button = card.AddButton(name, withVideo ? Palette.Confirm : Palette.Water, out var caption)
            .At(x, 90, 280, 110, Anchors.Bottom);
        caption.Value = "";

        // The bonus starts where the icon ends, so that a long amount shrinks rather than slides under it.
        var bonus = caption.AddCaption("Bonus", 40, Palette.Confirm).At(38, 0, 160, 64);
        caption.AddImage("Icon", icon).At(-70, 0, 56, 56);
        if (withVideo)
            button.AddImage("Video", OverlaySprites.Video).At(-100, 44, 58, 44);
        return (button, bonus);
    }

    private static float Overshoot(float phase) => phase >= 1 ? 1 : 1 + 0.25f * MathF.Sin(phase * MathF.PI) - (1 - phase) * (1 - phase);
}
