/*
 * Paints a winged shield with a label for a player level. Of derives the field colour, rim and
 * feather count from the level, and Top uses a fixed set with one feather more than the highest
 * tier. Both hand over to Shield, which layers the wings, three nested outlines and the text.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>A shield for each player level, in richer colours and with more feathers as the level rises.</summary>
internal static class LevelIcons
{
    private static readonly Color[] Tiers = [Green, Blue, Purple, Red];

    public static Sprite Of(int level)
    {
        // Three levels share a tier: 1 to 3 give 0, 4 to 6 give 1, 7 to 9 give 2, and from 10 on
        // it stays at 3.
        int tier = Math.Min((level - 1) / 3, Tiers.Length - 1);
        return Shield($"{level}", Tiers[tier], tier < 2 ? Silver : Gold, feathers: tier + 1);
    }

    public static Sprite Top() => Shield("MAX", Wine, Gold, feathers: 5);

    private static Sprite Shield(string label, Color field, Color rim, int feathers) => new(128, 128, painter =>
    {
        var center = Matrix3x2.CreateTranslation(painter.Bounds.Center);
        for (int side = -1; side <= 1; side += 2)
        {
            // Counting down paints the lowest feather first, so each higher and slightly longer
            // one overlaps it.
            for (int i = feathers - 1; i >= 0; i--)
            {
                // The mirroring comes after the turn and before the move, so the left wing
                // reflects the right about the shield's centre.
                painter.Placement = Matrix3x2.CreateRotation(0.6f - 0.32f * i)
                    * Matrix3x2.CreateScale(side, 1) * center;
                painter.Ellipse(new Rect(10, -11, 56 - i * 2, 22), rim.Darker(0.4f));
                painter.Ellipse(new Rect(10, -8, 53 - i * 2, 16), rim.Lighter(0.3f));
            }
        }
        painter.Placement = Matrix3x2.CreateScale(0.86f) * center;
        painter.Polygon(Outline(1), rim.Darker(0.45f));
        painter.Polygon(Outline(0.93f), new Brush(rim.Lighter(0.6f), rim));
        painter.Polygon(Outline(0.76f), new Brush(field.Lighter(0.25f), field.Darker(0.2f)));
        painter.Text(label, new Rect(-33, -26, 66, 60), 56, Snow, new TextOutline(field.Darker(0.55f), 3));
    });

    /// <summary>
    /// Two off-centre arcs meet near (0, -57) to form the lower point. Scaling about the origin
    /// keeps the smaller outlines nested in the larger.
    /// </summary>
    private static Vector2[] Outline(float size) => Array.ConvertAll<Vector2, Vector2>(
        [new(0, 58), new(-22, 48), new(-46, 44), .. Outlines.Arc(new Rect(-46, -58, 112, 124), 180, 259),
            .. Outlines.Arc(new Rect(-66, -58, 112, 124), 281, 360), new(46, 44), new(22, 48)],
        point => point * size);
}
