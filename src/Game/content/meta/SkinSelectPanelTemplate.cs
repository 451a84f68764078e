using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The skin panel: a card over the lobby with the boat carousel above the crew carousel and the select button under
/// them. The card takes every tap, so nothing of the lobby reacts while it shows.
/// </summary>
public static class SkinSelectPanelTemplate
{
    private const float BoatRowHeight = 330;
    private const float HumanRowHeight = 380;

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(SkinSelectPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<SkinSelectPanel>();
        panel.AddImage("Shade", null, Color.Black.WithAlpha(0.45f)).RaycastTarget = true;
        var card = panel.AddCard("Card", out var title).At(0, 10, 720, 1120);
        title.Localized("皮肤");
        AddRowLabel(card, "BoatLabel", "船只", 400);
        panel.boatSS = SkinItemTemplates.AddCarousel(card, "BoatSS", 210, BoatRowHeight);
        panel.boatItemPfb = SkinItemTemplates.AddBoatItem(panel.boatSS, BoatRowHeight);
        AddRowLabel(card, "HumanLabel", "船员", 10);
        panel.humanSS = SkinItemTemplates.AddCarousel(card, "HumanSS", -200, HumanRowHeight);
        panel.humanItemPfb = SkinItemTemplates.AddHumanItem(panel.humanSS, HumanRowHeight);
        panel.selectBtn = card.AddButton("SelectBtn", Palette.Confirm, out var caption).At(0, 70, 300, 110, Anchors.Bottom);
        caption.Localized("选择");
        return panel.GameObject;
    }

    private static void AddRowLabel(Component card, string name, string text, float y) =>
        card.AddLabel(name, 34, Palette.Ink).At(0, y, 300, 50).Localized(text);
}
