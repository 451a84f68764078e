using Zelvoria.Engine.UI;
using static Zelvoria.Engine.Anchors;

namespace Zelvoria;

/// <summary>
/// The sibling module's scene as the desktop stands in for it: a dark backdrop, the module's title, what was handed
/// over and the button back. It brings its own canvas and event system, since the game's are switched off meanwhile.
/// </summary>
public static class MarquentStandInScene
{
    public const string SceneName = "PoolMarquent";
    public const string TitleSprite = "Image/Marquent/Title";

    public static void Register(ResourceCatalog resources) =>
        resources.Register(TitleSprite, () => TitleArt.Create("MARQUENT", 84));

    public static void Register(SceneLoader scenes) => scenes.Register(SceneName, Build);

    private static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        (camera.IsMain, camera.BackgroundColor) = (true, Palette.Night);
        var root = new GameObject("MarquentStandIn");
        UIMgr.Tools.CreateEventSystem(root.Transform);
        var canvas = UIMgr.Tools.CreateCanvas_Overlay(root.Transform, Screen.Width, Screen.Height);
        var screen = canvas.AddGroup("Screen");
        var view = root.AddComponent<MarquentStandInView>();
        screen.AddImage("Title", TitleSprite).At(0, -260, 560, 140, Top);
        screen.AddLabel("Name", 40, Palette.Paper).Localized("马昆特").At(0, -370, 560, 60, Top);
        view.goldTxt = AddLine(screen, "GoldTxt", 560);
        view.diamTxt = AddLine(screen, "DiamTxt", 640);
        view.crewTxt = AddLine(screen, "CrewTxt", 720);
        view.backBtn = screen.AddButton("BackBtn", Palette.Confirm, out var caption).At(0, 180, 300, 112, Bottom);
        caption.Localized(MarquentStandInView.BackText).FontSize = 48;
    }

    private static Text AddLine(Component screen, string name, float fromTop) =>
        screen.AddLabel(name, 44, Palette.Sun).At(0, -fromTop, 600, 64, Top);
}
