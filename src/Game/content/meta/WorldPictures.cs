/*
 * Draws the world match's pictures in code and registers them by name, so views can load them like
 * other sprites. Register pairs each name from Ready, Fail, Rival and Win with a factory; Ladder
 * paints all but the rivals from the same row of shields, varied by its arguments, and PaintCrest
 * draws a rival. Levels count from zero in the code but from one in the names and on the shields.
 * Y grows upwards in these pictures.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The world-match ladder: three shields for the three levels (the next one large and lit, those won ticked, the one
/// lost crossed out), the ladder won, and the crests of the three rivals.
/// </summary>
internal static class WorldPictures
{
    public const string Folder = "Image/World/";
    public const int Levels = WorldProcessPanel.WIN_LV;

    private const float Width = 520, Height = 360;

    /// <summary>
    /// Indexed by the zero-based level, so it needs at least as many entries as Levels; with fewer,
    /// PaintCrest throws.
    /// </summary>
    private static readonly Color[] RivalColors = [Red, Purple, Navy];

    public static string Ready(int lv) => Folder + "Ready" + (lv + 1);

    public static string Fail(int lv) => Folder + "Fail" + (lv + 1);

    public static string Rival(int lv) => Folder + "Rival" + (lv + 1);

    public const string Win = Folder + "Win";

    public static void Register(ResourceCatalog resources)
    {
        for (int lv = 0; lv < Levels; lv++)
        {
            // Closures in a for loop share its one variable, so each factory needs its own copy;
            // run after the loop, it would otherwise see lv equal to Levels.
            int level = lv;
            resources.Register(Ready(lv), () => Ladder(level, isLost: false, isWon: false));
            resources.Register(Fail(lv), () => Ladder(level, isLost: true, isWon: false));
            resources.Register(Rival(lv), () => new Sprite(256, 256, painter => PaintCrest(painter, level)));
        }
        // Levels as the current level lies one past the last shield, so no shield is drawn
        // enlarged.
        resources.Register(Win, () => Ladder(Levels, isLost: false, isWon: true));
    }

    private static Sprite Ladder(int current, bool isLost, bool isWon) => new(Width, Height, painter =>
    {
        painter.Glow(Rect.Around(new Vector2(Width / 2, Height / 2), new Vector2(Width, Height)),
            (isLost ? Red : Yellow).WithAlpha(0.45f), Yellow.WithAlpha(0));
        painter.Stroke([new(90, 150), new(Width - 90, 150)], 14, Slate.WithAlpha(0.6f));
        for (int lv = 0; lv < Levels; lv++)
        {
            bool isCurrent = lv == current;
            // The spacing suits three shields, with centres at x = 90, 260 and 430. A fourth would
            // land at 600, outside the 520-wide picture.
            var centre = new Vector2(90 + lv * (Width - 180) / 2, isCurrent ? 180 : 150);
            // For example, Ladder(1, isLost: true, isWon: false) gives a gold shield with a tick,
            // a larger red one with a cross, then a plain silver one.
            var colour = lv < current || isWon ? Gold : isCurrent ? (isLost ? Red : Orange) : Silver;
            PaintShield(painter, centre, isCurrent ? 1.35f : 0.9f, colour, lv + 1);
            if (lv < current || isWon)
                PaintTick(painter, centre + new Vector2(34, -40));
            else if (isCurrent && isLost)
                PaintCross(painter, centre);
        }
        // With no shield enlarged, their tops end near y = 209, which leaves room for the star
        // from about 248 up to 352.
        if (isWon)
            painter.Polygon(Outlines.Star(new Vector2(Width / 2, 300), 52, 24), new Brush(Yellow, Gold));
    });

    private static void PaintShield(SpritePainter painter, Vector2 c, float scale, Color colour, int number)
    {
        Vector2[] outline =
        [
            c + new Vector2(0, -70) * scale, c + new Vector2(56, -30) * scale, c + new Vector2(56, 50) * scale,
            c + new Vector2(0, 66) * scale, c + new Vector2(-56, 50) * scale, c + new Vector2(-56, -30) * scale,
        ];
        // The stroke goes first, so the fill covers whatever part of it lies inside the outline.
        painter.Stroke(outline, 10 * scale, colour.Darker(0.45f), isClosed: true);
        painter.Polygon(outline, new Brush(colour.Lighter(0.3f), colour));
        painter.Text(number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Rect.Around(c, new Vector2(80, 80) * scale), 64 * scale, Snow, new TextOutline(colour.Darker(0.5f), 4));
    }

    private static void PaintTick(SpritePainter painter, Vector2 c)
    {
        painter.Circle(c, 22, Forest);
        painter.Stroke([c + new Vector2(-11, 0), c + new Vector2(-3, -9), c + new Vector2(12, 9)], 7, Snow);
    }

    private static void PaintCross(SpritePainter painter, Vector2 c)
    {
        painter.Stroke([c + new Vector2(-50, -50), c + new Vector2(50, 50)], 16, Wine);
        painter.Stroke([c + new Vector2(-50, 50), c + new Vector2(50, -50)], 16, Wine);
    }

    /// <summary>A round crest in the rival's colour with its emblem: a star, a crown of spikes, or a bolt.</summary>
    private static void PaintCrest(SpritePainter painter, int level)
    {
        var c = painter.Bounds.Center;
        var colour = RivalColors[level];
        painter.Circle(c, 124, Gold.Darker(0.3f));
        painter.Circle(c, 114, new Brush(Yellow, Gold));
        painter.Circle(c, 98, new Brush(colour.Lighter(0.25f), colour.Darker(0.2f)));
        switch (level)
        {
            case 0:
                painter.Polygon(Outlines.Star(c, 70, 30), Snow);
                break;
            case 1:
                painter.Polygon([c + new Vector2(-62, -40), c + new Vector2(-62, 30), c + new Vector2(-30, 0),
                    c + new Vector2(0, 56), c + new Vector2(30, 0), c + new Vector2(62, 30), c + new Vector2(62, -40)], Snow);
                break;
            default:
                painter.Polygon([c + new Vector2(14, 76), c + new Vector2(-40, -4), c + new Vector2(-4, -4),
                    c + new Vector2(-16, -76), c + new Vector2(40, 8), c + new Vector2(4, 8)], Yellow);
                break;
        }
    }
}
