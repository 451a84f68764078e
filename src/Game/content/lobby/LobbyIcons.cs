/*
 * Registers a painter for each icon path, and templates then ask for an icon by its path constant.
 * The painters place shapes by offsets from the centre that C returns, with y growing upwards.
 * Shapes are painted back to front, so the order of calls within a painter decides what stays
 * visible. The painters share no state, so one icon can change without touching another.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The lobby's button icons, drawn as flat toy shapes on a 96-unit square.</summary>
public static class LobbyIcons
{
    public const string Shop = "Image/Lobby/Shop";
    public const string Mission = "Image/Lobby/Mission";
    public const string SignIn = "Image/Lobby/SignIn";
    public const string Wheel = "Image/Lobby/Wheel";
    public const string Skins = "Image/Lobby/Skins";
    public const string Crew = "Image/Lobby/Crew";
    public const string Gear = "Image/Lobby/Gear";
    public const string Auto = "Image/Lobby/Auto";
    public const string Speed = "Image/Lobby/Speed";
    public const string Bin = "Image/Lobby/Bin";
    public const string Video = "Image/Lobby/Video";
    public const string Lock = "Image/Lobby/Lock";
    public const string Gift = "Image/Lobby/Gift";
    public const string Arrow = "Image/Lobby/Arrow";

    /// <summary>
    /// The painters' offsets are plain units that do not scale with this number. From the centre at
    /// 48 a shape has 48 units each way before it leaves the picture.
    /// </summary>
    private const int Size = 96;

    public static void Register(ResourceCatalog resources)
    {
        (string, Action<SpritePainter>)[] icons =
        [
            (Shop, PaintShop), (Mission, PaintMission), (SignIn, PaintSignIn), (Wheel, PaintWheel),
            (Skins, PaintSkins), (Crew, PaintCrew), (Gear, PaintGear), (Auto, PaintAuto), (Speed, PaintSpeed),
            (Bin, PaintBin), (Video, PaintVideo), (Lock, PaintLock), (Gift, PaintGift), (Arrow, PaintArrow),
        ];
        // Each pass captures its own paint, so every factory keeps the painter paired with its
        // path. A new icon needs both a constant and an entry in the list above.
        foreach (var (path, paint) in icons)
            resources.Register(path, () => new Sprite(Size, Size, paint));
    }

    private static Vector2 C(SpritePainter p) => p.Bounds.Center;

    private static void PaintShop(SpritePainter p)
    {
        // The handle is an upper half ellipse whose ends lie at 18, level with the bag's top edge
        // at -10 + 28 = 18. The bag is painted next and covers the inner ends of the stroke.
        p.Stroke(Outlines.Arc(Rect.Around(C(p) + new Vector2(0, 18), new(40, 44)), 0, 180), 7, Walnut);
        p.RoundedRect(Rect.Around(C(p) - new Vector2(0, 10), new(70, 56)), 10, new Brush(Orange, Red));
        p.Circle(C(p) - new Vector2(0, 8), 9, Cream);
    }

    private static void PaintMission(SpritePainter p)
    {
        p.RoundedRect(Rect.Around(C(p), new(64, 80)), 10, new Brush(Cream, Peach));
        p.RoundedRect(Rect.Around(C(p) + new Vector2(0, 38), new(30, 14)), 5, Oak);
        for (int i = 0; i < 3; i++)
        {
            // The rows fall at 18, -2 and -22, inside the sheet's span of -40 to 40 and below the
            // clip, which ends at 31.
            float y = 18 - i * 20;
            p.Circle(C(p) + new Vector2(-18, y), 5, Green);
            p.RoundedRect(Rect.Around(C(p) + new Vector2(8, y), new(30, 8)), 4, Slate);
        }
    }

    private static void PaintSignIn(SpritePainter p)
    {
        p.RoundedRect(Rect.Around(C(p) - new Vector2(0, 4), new(76, 70)), 12, Snow);
        // The red header spans 11 to 33 and hides the page's top edge at 31; the digit's box ends
        // at 8, just under it.
        p.RoundedRect(Rect.Around(C(p) + new Vector2(0, 22), new(76, 22)), 10, Red);
        p.Text("7", Rect.Around(C(p) - new Vector2(0, 12), new(50, 40)), 38, Wine);
    }

    private static void PaintWheel(SpritePainter p)
    {
        Color[] slices = [Red, Gold, Green, Blue, Purple, Orange];
        // Each wedge is the centre plus an arc of 60 degrees, and six of them close the circle. A
        // different number of colours needs a different angle, 360 divided by the count.
        for (int i = 0; i < slices.Length; i++)
            p.Polygon([C(p), .. Outlines.Arc(Rect.Around(C(p), new(80)), i * 60, i * 60 + 60)], slices[i]);
        p.Circle(C(p), 11, Snow);
        // The pointer comes last because its tip at 28 reaches inside the wheel's radius of 40.
        p.Polygon([C(p) + new Vector2(-9, 44), C(p) + new Vector2(9, 44), C(p) + new Vector2(0, 28)], Ink);
    }

    private static void PaintSkins(SpritePainter p)
    {
        var c = C(p);
        // Twelve points run round the shirt in order, the left half mirroring the right in x; move
        // points in pairs to keep it even.
        p.Polygon([c + new Vector2(-40, 18), c + new Vector2(-18, 34), c + new Vector2(-8, 26), c + new Vector2(8, 26),
            c + new Vector2(18, 34), c + new Vector2(40, 18), c + new Vector2(30, 2), c + new Vector2(22, 8),
            c + new Vector2(22, -34), c + new Vector2(-22, -34), c + new Vector2(-22, 8), c + new Vector2(-30, 2)],
            new Brush(Pink, Magenta));
        p.Polygon(Outlines.Star(c - new Vector2(0, 8), 12, 5), Yellow);
    }

    private static void PaintCrew(SpritePainter p)
    {
        // The figure stands 8 units left of the centre to make room for the green plus badge,
        // which is placed from the true centre and ends at 26 + 16 = 42.
        var c = C(p) - new Vector2(8, 0);
        p.Circle(c + new Vector2(0, 18), 15, Peach);
        p.Ellipse(Rect.Around(c - new Vector2(0, 22), new(50, 40)), Blue);
        p.Circle(C(p) + new Vector2(26, -22), 16, Green);
        p.Text("+", Rect.Around(C(p) + new Vector2(26, -21), new(30, 30)), 34, Snow);
    }

    private static void PaintGear(SpritePainter p)
    {
        p.Polygon(Outlines.Star(C(p), 44, 32, tips: 8), Steel);
        // The disc's radius of 28 is smaller than the star's inner 32, so a ring of steel stays
        // visible between the teeth.
        p.Circle(C(p), 28, Silver);
        p.Circle(C(p), 12, Slate);
    }

    private static void PaintAuto(SpritePainter p)
    {
        // Two arcs of 140 degrees leave gaps of 40 degrees at the left and right. The arrowheads
        // sit there at x = ±32, the arcs' radius, the left one pointing down and the right one up,
        // so both turn the same way.
        p.Stroke(Outlines.Arc(Rect.Around(C(p), new(64)), 20, 160), 9, Snow);
        p.Stroke(Outlines.Arc(Rect.Around(C(p), new(64)), 200, 340), 9, Snow);
        p.Polygon([C(p) + new Vector2(-44, 8), C(p) + new Vector2(-20, 8), C(p) + new Vector2(-32, -8)], Snow);
        p.Polygon([C(p) + new Vector2(44, -8), C(p) + new Vector2(20, -8), C(p) + new Vector2(32, 8)], Snow);
        p.Text("A", Rect.Around(C(p), new(40, 36)), 34, Yellow, new TextOutline(Forest, 3));
    }

    private static void PaintSpeed(SpritePainter p)
    {
        var c = C(p);
        p.Polygon([c + new Vector2(8, 44), c + new Vector2(-26, -4), c + new Vector2(-2, -4), c + new Vector2(-10, -44),
            c + new Vector2(26, 8), c + new Vector2(2, 8)], new Brush(Yellow, Orange));
    }

    private static void PaintBin(SpritePainter p)
    {
        p.RoundedRect(Rect.Around(C(p) + new Vector2(0, 30), new(66, 12)), 5, Snow);
        p.RoundedRect(Rect.Around(C(p) + new Vector2(0, 38), new(24, 10)), 4, Snow);
        p.RoundedRect(Rect.Around(C(p) - new Vector2(0, 10), new(52, 62)), 8, Snow);
        // The slots stand at x = -14, 0 and 14 and span -31 to 11, inside the body's -41 to 21.
        for (int i = -1; i <= 1; i++)
            p.RoundedRect(Rect.Around(C(p) + new Vector2(i * 14, -10), new(6, 42)), 3, Wine);
    }

    private static void PaintVideo(SpritePainter p)
    {
        p.RoundedRect(Rect.Around(C(p), new(80, 60)), 14, Snow);
        // The corners' mean x is (-10 - 10 + 18) / 3, about -0.7, so the triangle looks centred
        // although its tip reaches further than its base.
        p.Polygon([C(p) + new Vector2(-10, 16), C(p) + new Vector2(-10, -16), C(p) + new Vector2(18, 0)], Green);
    }

    private static void PaintLock(SpritePainter p)
    {
        // The shackle's ends lie at 8, level with the body's top edge at -16 + 24 = 8; moving one
        // means moving the other.
        p.Stroke(Outlines.Arc(Rect.Around(C(p) + new Vector2(0, 8), new(40, 48)), 0, 180), 9, Silver);
        p.RoundedRect(Rect.Around(C(p) - new Vector2(0, 16), new(60, 48)), 10, new Brush(Gold, Orange));
        p.Circle(C(p) - new Vector2(0, 12), 7, Walnut);
    }

    private static void PaintGift(SpritePainter p)
    {
        p.RoundedRect(Rect.Around(C(p) - new Vector2(0, 12), new(68, 52)), 8, new Brush(Red, Wine));
        p.RoundedRect(Rect.Around(C(p) + new Vector2(0, 20), new(78, 20)), 6, Red.Lighter(0.2f));
        // Painted over box and lid so that the ribbon crosses both. It runs from -38, the box's
        // bottom, to 38, where the two bows hide its upper end.
        p.Rectangle(Rect.Around(C(p), new(14, 76)), Gold);
        p.Ellipse(Rect.Around(C(p) + new Vector2(-14, 36), new(28, 18)), Gold);
        p.Ellipse(Rect.Around(C(p) + new Vector2(14, 36), new(28, 18)), Gold);
    }

    private static void PaintArrow(SpritePainter p)
    {
        var c = C(p);
        p.Polygon([c + new Vector2(-40, 14), c + new Vector2(4, 14), c + new Vector2(4, 34), c + new Vector2(42, 0),
            c + new Vector2(4, -34), c + new Vector2(4, -14), c + new Vector2(-40, -14)], new Brush(Lime, Green));
    }
}
