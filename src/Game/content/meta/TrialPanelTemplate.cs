using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The trial-outfit offer: a card with the title picture astride its top, the turning outfit on a stage, the banner of
/// what the outfit gives, the green video button "TryBtn" and the grey text link "GiveUpTxtBtn".
/// </summary>
public static class TrialPanelTemplate
{
    /// <summary>Canvas units per world unit: the big crew figure stands about 3.3 units high.</summary>
    private const float ModelScale = 95;

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(ViewPaths.Panel + nameof(TrialPanel), Build);
        resources.Register("Switch/freeTrial_Zh", () => TitleArt.Create("免费试用", 92));
        resources.Register("Switch/freeTrial_En", () => TitleArt.Create("FREE TRIAL", 76));
        resources.Register("Switch/setSkill_Zh", () => TitleArt.Create("开局加人 · 加速 · 超级冲撞", 44));
        resources.Register("Switch/setSkill_En", () => TitleArt.Create("EXTRA CREW · SPEED · SUPER HIT", 36));
    }

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<TrialPanel>();
        var card = panel.AddImage("Card", UiSprites.Rounded, Palette.Water.Darker(0.25f)).At(0, -10, 640, 960);
        card.RaycastTarget = true;
        card.AddImage("Paper", UiSprites.Rounded, Palette.Paper).Inset(8);
        panel.titleImg = card.AddImage("Title", null).At(0, 0, 560, 140, Anchors.Top);
        var stage = card.AddImage("Stage", UiSprites.Rounded, Palette.Water).At(0, 120, 560, 440);
        var root = stage.AddGroup("MeshRoot").At(0, -170, 10, 10);
        root.LocalScale = new Vector3(ModelScale);
        root.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f);
        panel.meshRoot = root;
        panel.suitImg = card.AddImage("Suit", null).At(0, -175, 560, 140);
        panel.tryBtn = RevivePanelTemplate.AddTryButton(card, "试用");
        panel.giveupBtn = RevivePanelTemplate.AddGiveUp(card);
        return panel.GameObject;
    }
}
