/*
 * Draws the end banner's crown as stacked shapes, the dark silhouettes laid down before the
 * lighter faces that cover all but their rims. HudSprites calls Paint twice, with a different
 * metal and jewel each time. The coordinates are absolute, so the sprite must stay 240 by 200.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The large crown of the end banner, in any metal: gold for a win, grey for a loss.</summary>
internal static class CrownArt
{
    /// <summary>Paints into a 240 by 200 picture.</summary>
    public static void Paint(SpritePainter painter, Color metal, Color jewel)
    {
        var (edge, face) = (metal.Darker(0.45f), new Brush(metal.Lighter(0.5f), metal));
        Vector2[] tips = [new(22, 150), new(120, 178), new(218, 150)];
        Vector2[] outline = [new(46, 36), tips[0], new(80, 100), tips[1], new(160, 100), tips[2], new(194, 36)];
        painter.Stroke(outline, 14, edge, isClosed: true);
        painter.Polygon(outline, face);
        foreach (var tip in tips)
        {
            painter.Circle(tip, 20, edge);
            painter.Circle(tip, 14, face);
        }
        // The inner band is inset by 7 on each side (30 + 7 = 37, 180 - 14 = 166, 44 - 14 = 30),
        // which leaves an even dark rim.
        painter.RoundedRect(new Rect(30, 10, 180, 44), 20, edge);
        painter.RoundedRect(new Rect(37, 17, 166, 30), 14, face);
        painter.Polygon([new(120, 62), new(140, 88), new(120, 116), new(100, 88)], new Brush(jewel.Lighter(0.35f), jewel));
        painter.Circle(new(70, 32), 8, jewel.Lighter(0.2f));
        painter.Circle(new(170, 32), 8, jewel.Lighter(0.2f));
        painter.Ellipse(Rect.Around(new(84, 132), new(34, 14)), Snow.WithAlpha(0.5f));
    }
}
