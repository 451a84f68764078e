/*
 * Draws the chest room's small pictures in code and offers them under resource paths. Register
 * hands the catalog one factory per path, and a factory paints its sprite on a canvas of fixed
 * pixel size when it is run. Both keys go through PaintKey, so they have the same outline and can
 * replace each other without a shift.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The keys in and out of their slots, the big key's glow and the sparkle of the reward pop-ups.</summary>
public static class ChestArt
{
    public const string KeyGray = "Image/Chest/KeyGray";
    public const string KeyColor = "Image/Chest/KeyColor";
    public const string KeySlot = "Image/Chest/KeySlot";
    public const string Glow = "Image/Unlock/Glow";
    public const string Sparkle = "Image/Unlock/Sparkle";

    public static void Register(ResourceCatalog resources)
    {
        // Equal light and dark colours make the ring's brush flat, where the coloured key shades
        // from yellow to orange.
        resources.Register(KeyGray, () => new Sprite(128, 128, p => PaintKey(p, Slate.WithAlpha(0.55f), Slate.WithAlpha(0.55f))));
        resources.Register(KeyColor, () => new Sprite(128, 128, p => PaintKey(p, Yellow, Orange)));
        resources.Register(KeySlot, () => new Sprite(128, 128, PaintSlot));
        resources.Register(Glow, () => new Sprite(256, 256, p => p.Glow(p.Bounds, Cream.WithAlpha(0.95f), Gold.WithAlpha(0))));
        resources.Register(Sparkle, () => new Sprite(64, 64, PaintSparkle));
    }

    // A key lying slantwise: the ring at the top left, the bit at the bottom right.
    private static void PaintKey(SpritePainter painter, Color light, Color dark)
    {
        var rim = dark.Darker(0.35f);
        var ring = new Vector2(42, 86);
        // The whole rim goes down before any fill, so that no rim crosses a finished part where
        // shaft, teeth and ring meet. Strokes of 22 under strokes of 12 leave an edge of 5 on
        // either side; the ring's radii of 32 and 25 leave 7.
        painter.Stroke([ring, new(100, 28)], 22, rim);
        painter.Stroke([new(78, 50), new(92, 64)], 22, rim);
        painter.Stroke([new(90, 38), new(104, 52)], 22, rim);
        painter.Circle(ring, 32, rim);
        painter.Stroke([ring, new(100, 28)], 12, light);
        painter.Stroke([new(78, 50), new(92, 64)], 12, light);
        painter.Stroke([new(90, 38), new(104, 52)], 12, light);
        painter.Circle(ring, 25, new Brush(light, dark));
        painter.Circle(ring, 11, rim);
    }

    private static void PaintSlot(SpritePainter painter) =>
        painter.Circle(painter.Bounds.Center, 62, new Brush(Navy.WithAlpha(0.55f), Ink.WithAlpha(0.55f)));

    private static void PaintSparkle(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        Vector2[] star = new Vector2[8];
        for (int i = 0; i < star.Length; i++)
        {
            float angle = MathF.PI / 4 * i;
            // Even corners are the long tips, odd ones the notches between them: i = 0 lies 31 to
            // the right of the centre, i = 1 only 8 away at 45 degrees. From the centre of a 64
            // pixel canvas, 31 stays 1 pixel inside the edge.
            float reach = i % 2 == 0 ? 31 : 8;
            star[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        }
        painter.Polygon(star, new Brush(Snow, Yellow));
        painter.Circle(c, 6, Snow);
    }
}
