using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The template of the page for trying views by hand: a switch and the panel it shows.</summary>
public static class TestPageTemplate
{
    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Page + nameof(TestPage), Build);

    private static GameObject Build()
    {
        var page = ViewKit.CreateView<TestPage>();
        page.mainPanel = page.AddImage("MainPanel", UiSprites.Rounded, Palette.Night.WithAlpha(0.85f))
            .At(0, 0, 600, 800).RectTransform;
        page.switchBtn = page.AddButton("SwitchBtn", Palette.Water, out var caption).At(0, 120, 300, 100, Anchors.Bottom);
        caption.Value = "Switch";
        return page.GameObject;
    }
}
