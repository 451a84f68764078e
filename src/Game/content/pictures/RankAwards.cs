/*
 * Makes two sets of sprites, one per row of Places, whose index is the rank less one. Crowns and
 * Medals each hand Sheet a size and a paint method. Sheet ties that method to one index per
 * sprite, and the method looks its colours up by that index.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The crowns and numbered medals of the first three places, in that order.</summary>
internal static class RankAwards
{
    private static readonly (Color Metal, Color Trim)[] Places = [(Gold, Red), (Silver, Blue), (Tan, Green)];

    public static Object[] Crowns() => Sheet(96, 80, PaintCrown);

    public static Object[] Medals() => Sheet(96, 96, PaintMedal);

    private static Object[] Sheet(float width, float height, Action<SpritePainter, int> paint)
    {
        var sprites = new Object[Places.Length];
        for (int i = 0; i < sprites.Length; i++)
        {
            // The copy gives each sprite's delegate its own index. A captured i is shared by the
            // whole loop, so a paint that runs after it would see 3 and read past the end of
            // Places.
            int place = i;
            sprites[i] = new Sprite(width, height, painter => paint(painter, place)) { Name = $"{place + 1}" };
        }
        return sprites;
    }

    // The end banner's crown, drawn smaller: 240 by 200 into 96 by 80.
    private static void PaintCrown(SpritePainter painter, int place)
    {
        var (metal, trim) = Places[place];
        painter.Placement = Matrix3x2.CreateScale(0.4f);
        CrownArt.Paint(painter, metal, trim);
        // Undoes the 0.4 scale, so that nothing painted later with this painter is shrunk.
        painter.Placement = Matrix3x2.Identity;
    }

    private static void PaintMedal(SpritePainter painter, int place)
    {
        var (metal, trim) = Places[place];
        var center = new Vector2(48, 56);
        // Both ribbons go down before the disc, which covers their inner ends.
        painter.Polygon([new(28, 44), new(12, 10), new(27, 12), new(35, 1), new(50, 36)], trim);
        painter.Polygon([new(68, 44), new(84, 10), new(69, 12), new(61, 1), new(46, 36)], trim.Darker(0.15f));
        painter.Circle(center, 38, metal.Darker(0.45f));
        painter.Circle(center, 35, new Brush(metal.Lighter(0.6f), metal));
        painter.Circle(center, 28, new Brush(metal.Darker(0.15f), metal.Lighter(0.15f)));
        painter.Text($"{place + 1}", Rect.Around(center, new(56)), 48, Snow, new TextOutline(metal.Darker(0.55f), 3));
    }
}
