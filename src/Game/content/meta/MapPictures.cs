/*
 * Paints the chapter map's pictures in code and registers them by path in the resource catalog.
 * Register supplies a factory for each path: postcards follow the rows of the Stage table and
 * their themes, crew and item points borrow pictures registered under other paths, and obstacle
 * icons, stamps, tick, cursor and globe are painted here. Borrowing checks which paths already
 * exist, so the avatars and item icons must be in the catalog before Register runs. Painter
 * coordinates have y pointing up, which the shapes rely on.
 */
using System.Linq;
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The chapter map's pictures: a postcard of each stage's pool, the icon of every unlock on its point, the tick, the
/// cursor and the "new mode" and "completed" stamps in both languages.
/// </summary>
internal static class MapPictures
{
    /// <summary>
    /// Taken from the point item itself, so the paths registered here follow any change to its
    /// folder.
    /// </summary>
    public const string PointFolder = MapPointItem_Unlock.PictureFolder;
    public const string Tick = "Image/Map/Tick";
    public const string Cursor = "Image/Map/Cursor";
    public const string Globe = "Image/Map/Globe";

    /// <summary>
    /// Units inside the picture, not on the canvas: the card's own background area is 664 x 314.
    /// </summary>
    private const float CardWidth = 460, CardHeight = 230;
    private const float IconSize = 128;

    public static void Register(ResourceCatalog resources)
    {
        foreach (var row in JsonTable.ReadRows<StageJO>("Stage"))
        {
            string name = row.name;
            resources.Register(MapItem.StageFolder + name, () => Postcard(StageThemes.Of(name)));
        }
        RegisterPointIcons(resources);
        resources.Register(Tick, () => new Sprite(64, 64, PaintTick));
        resources.Register(Cursor, () => new Sprite(96, 120, PaintCursor));
        resources.Register(Globe, () => new Sprite(IconSize, IconSize, PaintGlobe));
        RegisterStamp(resources, "Switch/newMode_Zh", "新玩法", Red);
        RegisterStamp(resources, "Switch/newMode_En", "NEW", Red);
        RegisterStamp(resources, "Switch/complete_Zh", "已完成", Green);
        // The two "completed" paths differ in their stem, complete_ and completed_, so swapping
        // the language suffix does not turn one into the other.
        RegisterStamp(resources, "Switch/completed_En", "DONE", Green);
    }

    /// <summary>
    /// Crew show their face, items their buff badge and obstacles a picture of their model, so a point looks like
    /// what its unlock pop-up will show.
    /// </summary>
    private static void RegisterPointIcons(ResourceCatalog resources)
    {
        string human = PointFolder + UnlockCtrler.UnlockConfigType.Human + "/";
        foreach (var name in Costumes.ByName.Keys)
            RegisterAlias(resources, human + name, ResMgr.AvatarFolder + name);
        string item = PointFolder + UnlockCtrler.UnlockConfigType.Item + "/";
        foreach (var kind in Enum.GetValues<StageItemType>())
            RegisterAlias(resources, item + EnumNames.Of(kind), ItemIcons.Folder + EnumNames.Of(kind));
        string obstacle = PointFolder + UnlockCtrler.UnlockConfigType.Obstacle + "/";
        foreach (var kind in Enum.GetValues<ObstacleType>())
        {
            // None gets no picture, so no path exists for it.
            if (kind != ObstacleType.None)
                resources.Register(obstacle + kind, () => ObstacleIcon(kind));
        }
    }

    /// <summary>The picture of another path under a second one; only for a picture that exists.</summary>
    private static void RegisterAlias(ResourceCatalog resources, string path, string source)
    {
        // The check happens at registration but the load waits inside the factory. A source
        // missing at this moment is skipped silently and its second path stays unregistered, even
        // if the source is added later.
        if (resources.Paths.Contains(source))
            resources.Register(path, () => resources.Load<Sprite>(source)!);
    }

    private static Sprite Postcard(StageThemes.Theme theme) => new(CardWidth, CardHeight, painter =>
    {
        var bounds = painter.Bounds;
        painter.Rectangle(bounds, new Brush(theme.sky, theme.sky.Lighter(0.3f)));
        painter.Rectangle(new Rect(0, 0, CardWidth, CardHeight * 0.62f), new Brush(theme.ground, theme.ground.Darker(0.15f)));
        // The pool is 285.2 x 101.2 around (230, 82.8). The negative inset below widens it by 12
        // on every side, so the rim must be painted before the water.
        var pool = Rect.Around(new Vector2(CardWidth / 2, CardHeight * 0.36f), new Vector2(CardWidth * 0.62f, CardHeight * 0.44f));
        painter.Ellipse(pool.Inset(-12), theme.rim);
        painter.Ellipse(pool, new Brush(Aqua.Lighter(0.2f), Blue));
        painter.Ellipse(Rect.Around(pool.Center + new Vector2(-40, 18), new Vector2(90, 16)), Snow.WithAlpha(0.35f));
        for (int i = 0; i < 6; i++)
        {
            // Three props stand on each side, stepping inward: x is 28, 54, 80 on the left and
            // 432, 406, 380 on the right. Within each trio y rises through 115, 129 and 143 while
            // the radius shrinks through 13, 11 and 9, so the innermost looks farthest away, at
            // the ground's upper edge of 142.6.
            float x = i < 3 ? 28 + i * 26 : CardWidth - 28 - (i - 3) * 26;
            float y = CardHeight * 0.5f + (i % 3) * 14;
            painter.Circle(new Vector2(x, y), 13 - (i % 3) * 2, theme.propColor);
        }
    });

    private static Sprite ObstacleIcon(ObstacleType kind) => new(IconSize, IconSize, painter =>
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 62, Slate.Darker(0.3f));
        painter.Circle(c, 56, new Brush(Ice, Aqua.Darker(0.2f)));
        // Without a model the icon is just the disc. The model's square reaches 65 from the centre
        // at its corners, past the face's radius of 56.
        if (App.Resources.Load<GameObject>(ObstacleLooks.Folder + kind) is { } model)
            painter.Model(model, Rect.Around(c, new Vector2(92, 92)), new Vector3(30, 30, 0));
    });

    private static void RegisterStamp(ResourceCatalog resources, string path, string text, Color color) =>
        resources.Register(path, () => new Sprite(200, 90, painter =>
        {
            // The insets nest: a 192 x 82 border, a 182 x 72 face and a 168 x 58 box for the text.
            // The whole picture has the same 20:9 shape as the card's 160 x 72 CplImg.
            var body = painter.Bounds.Inset(4);
            painter.RoundedRect(body, 22, color.Darker(0.35f));
            painter.RoundedRect(body.Inset(5), 18, new Brush(color.Lighter(0.25f), color));
            painter.Text(text, body.Inset(12), 46, Snow, new TextOutline(color.Darker(0.5f), 3));
        }));

    private static void PaintTick(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 30, Forest);
        painter.Circle(c, 26, Green);
        // The middle point is the lowest, which makes the short left arm and the long right arm of
        // the tick.
        painter.Stroke([new(17, 33), new(28, 21), new(47, 43)], 8, Snow);
    }

    /// <summary>A gold pin pointing down at the point it stands on.</summary>
    private static void PaintCursor(SpritePainter painter)
    {
        painter.Polygon([new(18, 70), new(48, 4), new(78, 70)], Orange.Darker(0.2f));
        // Painted after the triangle, the circle hides its flat base at y 70 and leaves the tip at
        // y 4 showing.
        painter.Circle(new Vector2(48, 76), 40, Orange.Darker(0.2f));
        painter.Circle(new Vector2(48, 76), 34, new Brush(Yellow, Gold));
        painter.Circle(new Vector2(48, 76), 14, Snow);
    }

    private static void PaintGlobe(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 60, Navy);
        painter.Circle(c, 54, new Brush(Aqua, Blue));
        painter.Polygon([new(40, 90), new(70, 96), new(78, 76), new(58, 62), new(44, 70)], Lime);
        painter.Polygon([new(66, 50), new(92, 56), new(88, 30), new(70, 26)], Lime);
        painter.Stroke([new(14, 64), new(114, 64)], 4, Snow.WithAlpha(0.5f));
        // The ellipse is as tall as the blue disc, 108, so this meridian runs from pole to pole.
        // Both lines come last to lie over the land.
        painter.Stroke(Outlines.Ellipse(Rect.Around(c, new Vector2(50, 108))), 4, Snow.WithAlpha(0.5f), isClosed: true);
    }
}
