using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The loading page: a full-screen picture, which the page chooses, with the progress bar near its foot.
/// </summary>
public static class LoadPageTemplate
{
    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Page + nameof(LoadPage), Build);

    private static GameObject Build()
    {
        var page = ViewKit.CreateView<LoadPage>();
        page.GameObject.AddComponent<Image>();

        var frame = page.AddImage("Bar", UiSprites.Rounded).At(0, 150, 580, 56, Anchors.Bottom);
        var track = frame.AddImage("Track", UiSprites.Rounded, Palette.Ink).Inset(5);
        page.pcsImg = track.AddImage("Fill", UiSprites.Rounded, Palette.Sun).Inset(4);
        page.pcsTxt = page.AddCaption("Percent", 42, Palette.Ink).At(0, 218, 400, 60, Anchors.Bottom);
        return page.GameObject;
    }
}
