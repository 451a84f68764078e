/*
 * Registers one icon for each of four buff kinds, all built by Add from a shared badge and a
 * painter for the symbol. The keys start with the folder constant of BuffTipsPanel, so both sides
 * stay in step when it changes. The symbol painters use fixed coordinates on a 128-unit square
 * centred on (64, 64), with y pointing up.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The icons of the four timed buffs under "Image/Unlock/Item/", each on a round badge in the colour of its
/// description: a pink jet, a red parasol, a dark anchor and a yellow shield.
/// </summary>
internal static class ItemIcons
{
    public const string Folder = BuffTipsPanel.IconFolder;

    private const float Size = 128;

    public static void Register(ResourceCatalog resources)
    {
        Add(resources, StageItemType.Speed, Magenta, PaintJet);
        Add(resources, StageItemType.SuperHit, Red, PaintParasol);
        Add(resources, StageItemType.SuperWave, Teal, PaintAnchor);
        Add(resources, StageItemType.Shield, Blue, PaintShield);
    }

    /// <summary>
    /// The key ends in the enum's name, so renaming a member changes its key. The symbol is painted
    /// after the badge and has to fit its inner radius of 56.
    /// </summary>
    private static void Add(ResourceCatalog resources, StageItemType kind, Color badge, Action<SpritePainter> paint) =>
        resources.Register(Folder + EnumNames.Of(kind), () => new Sprite(Size, Size, painter =>
        {
            var c = painter.Bounds.Center;
            painter.Circle(c, 62, badge.Darker(0.45f));
            painter.Circle(c, 56, new Brush(badge.Lighter(0.35f), badge));
            paint(painter);
        }));

    private static void PaintJet(SpritePainter painter)
    {
        for (int i = 0; i < 2; i++)
        {
            float x = 30 + i * 34;
            // Each chevron is 48 wide with arms 14 thick. The step of 34 puts the second one's
            // back at x = 64, where the first one's notch lies, so they nest without touching.
            Vector2[] chevron = [new(x, 100), new(x + 34, 64), new(x, 28), new(x + 14, 28), new(x + 48, 64), new(x + 14, 100)];
            painter.Polygon(chevron, i == 0 ? Pink : Snow);
        }
    }

    private static void PaintParasol(SpritePainter painter)
    {
        painter.Polygon(Outlines.Arc(new Rect(18, 40, 92, 80), 0, 180), Snow);
        // A tinted band along the canopy's straight lower edge at y = 80, rising to 96 in the
        // middle.
        painter.Polygon([new(18, 80), new(110, 80), new(64, 96)], Red.Lighter(0.5f));
        painter.Stroke([new(64, 80), new(64, 30), new(52, 24)], 8, Snow);
        painter.Circle(new(64, 112), 6, Yellow);
    }

    private static void PaintAnchor(SpritePainter painter)
    {
        var dark = Color.FromRgb(0x231815);
        painter.Stroke([new(64, 98), new(64, 30)], 12, dark);
        painter.Stroke([new(44, 84), new(84, 84)], 10, dark);
        painter.Stroke([new(30, 54), new(40, 36), new(64, 28), new(88, 36), new(98, 54)], 10, dark);
        painter.Circle(new(64, 104), 11, dark);
        // Imitates a hole in the ring by repeating the badge's lighter shade, so it must follow
        // the colour and factor used for the badge.
        painter.Circle(new(64, 104), 5, Teal.Lighter(0.35f));
    }

    private static void PaintShield(SpritePainter painter)
    {
        Vector2[] shield = [new(30, 96), new(64, 108), new(98, 96), new(94, 56), new(64, 20), new(34, 56)];
        painter.Stroke(shield, 8, Orange.Darker(0.2f), isClosed: true);
        painter.Polygon(shield, new Brush(Yellow, Gold));
        // Lightens only the right half, from x = 64 on, which gives the shield a ridge down its
        // middle.
        painter.Polygon([new(64, 100), new(90, 90), new(87, 58), new(64, 30)], Snow.WithAlpha(0.35f));
    }
}
