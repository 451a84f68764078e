using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The performance entry scene that <c>--devtools</c> starts in: on dark blue, the option panel, the crew, scene and
/// art-test lists in the middle, the start button at the bottom and the cheat mode's hidden tap area at the
/// bottom-left, whose code panel opens in the middle.
/// </summary>
public static class PerformanceEnterScene
{
    public const string Name = "PerformanceEnter";

    /// <summary>The side of the cheat mode's tap area.</summary>
    public const float CheatAreaSize = 150;

    public static readonly Color Background = Color.FromRgb(0x0E1F4D);

    private const float ListWidth = 520;
    private const float ListHeight = 90;
    private const float ListGap = 190;

    public static void Register(SceneLoader scenes) => scenes.Register(Name, Build);

    private static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        (camera.IsMain, camera.BackgroundColor) = (true, Background);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = RectTransform.Create("Canvas2D_750x1334").GameObject
            .AddComponent<Canvas>(canvas => canvas.ReferenceWidth = Screen.Width);

        var enter = canvas.AddGroup(Name).GameObject.AddComponent<PerformanceEnter>();
        enter.humanDd = AddList(enter, "HumanDd", "Crew", ListGap);
        enter.sceneDd = AddList(enter, "SceneDd", "Scene", 0);
        enter.atSceneDd = AddList(enter, "ArtTestSceneDd", "Art test", -ListGap);
        enter.startBtn = enter.AddButton("StartBtn", Palette.Confirm, out var caption)
            .At(0, 150, 300, 110, Anchors.Bottom);
        caption.Value = "开始";
        AddCheatControl(canvas);
    }

    private static Dropdown AddList(Component parent, string name, string title, float y)
    {
        parent.AddLabel(name + "Title", 30, Palette.Paper, title).At(0, y + 75, ListWidth, 44);
        var face = parent.AddImage(name, UiSprites.Rounded, Palette.Paper).At(0, y, ListWidth, ListHeight);
        face.RaycastTarget = true;
        var caption = face.AddLabel("Label", 34, Palette.Ink).Inset(14);
        face.AddLabel("Arrow", 30, Palette.Ink, "v").At(-36, 0, 40, 40, Anchors.Right);
        return face.GameObject.AddComponent<Dropdown>(list =>
        {
            (list.TargetGraphic, list.CaptionText, list.ItemHeight) = (face, caption, 72);
            list.ItemTextColor = Palette.Ink;
        });
    }

    /// <summary>The tap area and the code panel live under the component's object, which a confirmation hides.</summary>
    private static void AddCheatControl(Component canvas)
    {
        var group = canvas.AddGroup(nameof(CheatControl));
        var area = group.AddImage("CheatBtn", null, Color.Clear)
            .At(CheatAreaSize / 2, CheatAreaSize / 2, CheatAreaSize, CheatAreaSize, Anchors.BottomLeft);
        area.RaycastTarget = true;
        var tap = area.GameObject.AddComponent<Button>();

        var panel = group.AddCard("CodePanel", out var title).At(0, 0, 560, 380);
        title.Value = "Code";
        var field = AddCodeField(panel);
        var confirm = panel.AddButton("ConfirmBtn", Palette.Confirm, out var confirmCaption)
            .At(0, 80, 240, 96, Anchors.Bottom);
        confirmCaption.Value = "确定";

        var cheat = group.GameObject.AddComponent<CheatControl>(cheat => (cheat.inputField, cheat.parent) = (field, panel.GameObject));
        tap.Clicked += cheat.OnClickCheat;
        confirm.AddClick(cheat.Confirm, cheat);
    }

    private static InputField AddCodeField(Component panel)
    {
        var plate = panel.AddImage("CodeField", UiSprites.Rounded, Color.White).At(0, 20, 420, 84);
        plate.RaycastTarget = true;
        var label = plate.AddLabel("Text", 36, Palette.Ink).Inset(12);
        return plate.GameObject.AddComponent<InputField>(field => field.Label = label);
    }
}
