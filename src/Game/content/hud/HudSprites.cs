/*
 * Registers the painted pictures of the overlays under their resource keys, and the buff icons
 * through ItemIcons. Each entry is a factory that names the picture's size and the method that
 * paints it. The paint methods lay shapes from back to front with y pointing up, so the order of
 * their calls matters. Their offsets are in picture units and don't follow the size, so a size
 * given in Register and the numbers in its painter must change together.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The pictures of the match's overlays and of the money bars: coins, gems, badges, crowns and rays.</summary>
public static class HudSprites
{
    public const string Coin = "Image/UI/Coin";
    public const string Diamond = "Image/UI/Diamond";
    public const string Plus = "Image/UI/Plus";
    public const string Disc = "Image/UI/Disc";
    public const string Ring = "Image/UI/Ring";
    public const string Clock = "Image/UI/Clock";
    public const string GoldCrown = "Image/UI/GoldCrown";
    public const string GreyCrown = "Image/UI/GreyCrown";
    public const string Rays = "Image/UI/Rays";
    public const string Video = "Image/UI/Video";

    /// <summary>The revive offer's title: "Switch/" and this, followed by "_Zh" or "_En".</summary>
    public const string BeStronger = "Switch/beStronger";

    private static readonly Color Shadow = Color.FromRgb(0x8A5200);

    public static void Register(ResourceCatalog resources)
    {
        resources.Register(Coin, () => new Sprite(112, 112, PaintCoin));
        resources.Register(Diamond, () => new Sprite(112, 112, PaintDiamond));
        resources.Register(Plus, () => new Sprite(64, 64, PaintPlus));
        resources.Register(Disc, () => new Sprite(128, 128, p => p.Circle(p.Bounds.Center, 63, Snow)));
        resources.Register(Ring, () => new Sprite(160, 160, PaintRing));
        resources.Register(Clock, () => new Sprite(160, 160, PaintClock));
        resources.Register(GoldCrown, () => new Sprite(240, 200, p => CrownArt.Paint(p, Gold, Red)));
        resources.Register(GreyCrown, () => new Sprite(240, 200, p => CrownArt.Paint(p, Steel, Slate)));
        resources.Register(Rays, () => new Sprite(512, 512, PaintRays));
        resources.Register(Video, () => new Sprite(128, 96, PaintVideo));
        // Both endings must be registered, because the constant alone is not a key.
        resources.Register(BeStronger + "_Zh", () => TitleArt.Create("复活变强", 92));
        resources.Register(BeStronger + "_En", () => TitleArt.Create("BE STRONGER", 70));
        ItemIcons.Register(resources);
    }

    private static void PaintCoin(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 55, Shadow);
        painter.Circle(c, 50, new Brush(Yellow, Orange));
        painter.Circle(c, 38, new Brush(Gold, Yellow));
        // A slot with a smaller bar shifted by (2, 2) on top: the orange stays visible 5 wide on
        // the left and 4 below, but only 1 on the right, so the bar looks raised.
        painter.RoundedRect(Rect.Around(c, new(16, 44)), 6, Orange.Darker(0.1f));
        painter.RoundedRect(Rect.Around(c + new Vector2(2, 2), new(10, 40)), 5, Cream);
        painter.Ellipse(Rect.Around(c + new Vector2(-20, 24), new(30, 16)), Snow.WithAlpha(0.75f));
    }

    private static void PaintDiamond(SpritePainter painter)
    {
        Vector2[] gem = [new(12, 72), new(34, 98), new(78, 98), new(100, 72), new(56, 10)];
        painter.Stroke(gem, 8, Navy, isClosed: true);
        painter.Polygon(gem, new Brush(Aqua, Blue));
        painter.Polygon([new(12, 72), new(100, 72), new(56, 10)], new Brush(Ice, Blue.Lighter(0.2f)));
        // The two upper corners get a light and a dark facet. The triangle between them, from (34,
        // 98) and (78, 98) down to (56, 72), keeps the base gradient.
        painter.Polygon([new(34, 98), new(56, 72), new(12, 72)], Snow.WithAlpha(0.6f));
        painter.Polygon([new(56, 72), new(78, 98), new(100, 72)], Blue.WithAlpha(0.5f));
    }

    private static void PaintPlus(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 31, Forest);
        // Raised by 2 inside a rim of 31 - 27 = 4, so the dark edge is 2 thick above and 6 below,
        // like a button's lip.
        painter.Circle(c + new Vector2(0, 2), 27, new Brush(Lime, Green));
        painter.RoundedRect(Rect.Around(c, new(34, 11)), 5, Snow);
        painter.RoundedRect(Rect.Around(c, new(11, 34)), 5, Snow);
    }

    private static void PaintRing(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 78, Snow);
        painter.Circle(c, 66, Ink);
    }

    private static void PaintClock(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        // The bells are painted before the body, which covers their inner parts: they lie about 74
        // from the centre, and the body's radius is 70.
        painter.Circle(c + new Vector2(-48, 56), 20, Red.Darker(0.2f));
        painter.Circle(c + new Vector2(48, 56), 20, Red.Darker(0.2f));
        painter.Circle(c, 70, Red.Darker(0.35f));
        painter.Circle(c, 62, new Brush(Red.Lighter(0.2f), Red));
        painter.Circle(c, 50, new Brush(Snow, Cream));
        // Starts at 90 degrees, straight up, and subtracts 30 an hour to run clockwise: hour 3
        // lies at 0 degrees, on the right. Hours 0, 3, 6 and 9 get the larger dots, which reach 41
        // + 5 = 46, inside the face's radius of 50.
        for (int hour = 0; hour < 12; hour++)
            painter.Circle(c + Outlines.Direction(90 - hour * 30) * 41, hour % 3 == 0 ? 5 : 3, Ink);
        painter.Stroke([c, c + new Vector2(0, 34)], 8, Ink);
        painter.Stroke([c, c + new Vector2(24, -10)], 8, Ink);
        painter.Circle(c, 7, Red);
    }

    private static void PaintVideo(SpritePainter painter)
    {
        painter.RoundedRect(new Rect(4, 8, 88, 80), 16, Snow);
        // The lens touches the body's right edge at one point, (92, 48), and widens outwards.
        painter.Polygon([new(92, 48), new(124, 20), new(124, 76)], Snow);
        painter.Polygon([new(36, 26), new(36, 70), new(68, 48)], Green);
    }

    private static void PaintRays(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        // Twelve wedges, each 7 degrees to either side of its angle, so 14 degrees of light
        // alternate with gaps of 16. Their length of 250 stays within the half side of 256.
        for (int angle = 0; angle < 360; angle += 30)
        {
            painter.Polygon(
                [c, c + Outlines.Direction(angle - 7) * 250, c + Outlines.Direction(angle + 7) * 250],
                new Brush(Yellow.WithAlpha(0.85f), Gold.WithAlpha(0.85f)));
        }
        // Painted last to cover the point where the wedges meet. It ends 210 from the centre, so
        // the outer 40 of each ray stay clear of it.
        painter.Glow(Rect.Around(c, new(420, 420)), Cream, Yellow.WithAlpha(0));
    }
}
