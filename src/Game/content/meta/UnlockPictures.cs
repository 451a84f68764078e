/*
 * Registers a square picture for each unlockable thing, plus the two ribbon titles. Boats, crew
 * and obstacles share RegisterModel, which paints the model found at a template path onto a blue
 * disc, while the badge, the map and the jump are drawn by hand. Picture paths end in the same
 * name as the model's path, so a skin or obstacle is found by its name in both places.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The pictures of the unlock pop-ups: each boat skin, crew skin and obstacle drawn from its model, the VIP badge, the map, the
/// jump skill, and the ribbon titles in both languages.
/// </summary>
public static class UnlockPictures
{
    public const string HumanFolder = "Image/Unlock/Human/";
    public const string ObstacleFolder = "Image/Unlock/Obstacle/";

    /// <summary>
    /// The map and the jump use fixed points for a side of 256, so changing this does not scale
    /// them.
    /// </summary>
    private const int Size = 256;
    private static readonly Vector3 ViewAngles = new(20, 150, 0);

    public static void Register(ResourceCatalog resources)
    {
        foreach (string name in BoatShapes.Names)
            RegisterModel(resources, UnlockPanel.BoatSpFolder + name, Model.boat.TemplateFolder(isGray: false) + name);
        foreach (string name in Costumes.ByName.Keys)
            RegisterModel(resources, HumanFolder + name, Model.humanBig.TemplateFolder(isGray: false) + name);
        // Every value but None needs a template whose name is exactly that of the enum member.
        foreach (var type in Enum.GetValues<ObstacleType>())
        {
            if (type != ObstacleType.None)
                RegisterModel(resources, ObstacleFolder + type, "Prefab/Stage/Obstacle/" + type);
        }
        resources.Register(UnlockPanel.VipSp, () => new Sprite(Size, Size, PaintVip));
        resources.Register("Image/Unlock/Stage", () => new Sprite(Size, Size, PaintMap));
        resources.Register("Image/Unlock/JumpSkill", () => new Sprite(Size, Size, PaintJump));
        resources.Register(UnlockItemPanel.RibbonZh, () => RibbonArt.Create("恭喜你！", 70));
        resources.Register(UnlockItemPanel.RibbonEn, () => RibbonArt.Create("WELL DONE!", 58));
    }

    /// <summary>
    /// The model is looked up inside the painter, so it has to be registered by the time the
    /// picture is painted, not when this is called. If the load gives null, the picture is the bare
    /// disc.
    /// </summary>
    private static void RegisterModel(ResourceCatalog resources, string path, string modelPath) =>
        resources.Register(path, () => new Sprite(Size, Size, painter =>
        {
            painter.Circle(painter.Bounds.Center, 124, new Brush(Ice, Blue.Lighter(0.3f)));
            if (resources.Load<GameObject>(modelPath) is { } model)
                painter.Model(model, painter.Bounds.Inset(36), ViewAngles);
        }));

    private static void PaintVip(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 124, Gold.Darker(0.4f));
        painter.Circle(c, 112, new Brush(Yellow, Orange));
        painter.Text("VIP", Rect.Around(c, new(220, 110)), 96, Snow, new TextOutline(Wine, 6));
    }

    private static void PaintMap(SpritePainter painter)
    {
        painter.RoundedRect(painter.Bounds.Inset(16), 28, new Brush(Lime, Forest));
        painter.Ellipse(Rect.Around(painter.Bounds.Center, new(150, 96)), new Brush(Aqua, Blue));
        painter.Stroke([new(40, 60), new(90, 110), new(150, 90), new(214, 190)], 10, Cream);
    }

    private static void PaintJump(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 124, new Brush(Ice, Blue));
        painter.Stroke([new(40, 70), new(128, 210), new(216, 70)], 14, Snow);
        // The arrowhead at the landing end of the arc: its tip at y 40 lies below the stroke's end
        // at 70, so it points down.
        painter.Polygon([new(196, 60), new(236, 80), new(216, 40)], Snow);
    }
}
