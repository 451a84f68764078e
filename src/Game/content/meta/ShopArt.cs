/*
 * Registers the title, frame, tick, wheel and pointer pictures under fixed paths, each with a
 * delegate that creates it. The painters work in the pixel coordinates of their own sprite, with y
 * pointing up, so a painter's numbers belong to the size given in Register. Panel templates refer
 * to the pictures by the path constants.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The pictures of the shop, the sign-in and the wheel.</summary>
public static class ShopArt
{
    public const string TodayFrame = "Image/SignIn/TodayFrame";
    public const string Tick = "Image/SignIn/Tick";
    public const string Wheel = "Image/Lottery/Wheel";
    public const string WheelPointer = "Image/Lottery/Pointer";

    /// <summary>The number of slices of the wheel, each as wide.</summary>
    public const int WheelSlots = 6;

    /// <summary>
    /// Indexed by slice, so it needs at least WheelSlots colours.
    /// </summary>
    private static readonly Color[] SliceColors = [Gold, Blue, Orange, Teal, Magenta, Purple];

    public static void Register(ResourceCatalog resources)
    {
        resources.Register("Switch/one_Zh", () => TitleArt.Create("超值特惠", 84));
        resources.Register("Switch/one_En", () => TitleArt.Create("BEST DEALS", 70));
        resources.Register(TodayFrame, () => new Sprite(160, 160, PaintFrame));
        resources.Register(Tick, () => new Sprite(96, 96, PaintTick));
        resources.Register(Wheel, () => new Sprite(512, 512, PaintWheel));
        resources.Register(WheelPointer, () => new Sprite(96, 120, PaintPointer));
    }

    private static void PaintFrame(SpritePainter painter)
    {
        var area = painter.Bounds.Inset(6);
        painter.Stroke(Outlines.RoundedRect(area, 22), 10, Orange, isClosed: true);
        // The radius shrinks with the inset, 22 - 4 = 18, which keeps the corners of both strokes
        // concentric.
        painter.Stroke(Outlines.RoundedRect(area.Inset(4), 18), 4, Yellow, isClosed: true);
    }

    private static void PaintTick(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 46, Forest);
        painter.Circle(c, 40, Green);
        painter.Stroke([new(24, 50), new(42, 32), new(72, 66)], 12, Snow);
    }

    /// <summary>Slice i is centred on 60·i degrees clockwise from the top, where the slot of that angle stands.</summary>
    private static void PaintWheel(SpritePainter painter)
    {
        var c = painter.Bounds.Center;
        painter.Circle(c, 255, Walnut);
        painter.Circle(c, 244, Gold);
        var disc = Rect.Around(c, new Vector2(472));
        for (int i = 0; i < WheelSlots; i++)
        {
            // Angles run anticlockwise from the right, so the top is 90. Slice 0 spans 60 to 120
            // and slice 1, with its middle at 30, spans 0 to 60. The half-width of 30 holds for
            // six slices and must change with WheelSlots.
            float middle = 90 - 360f / WheelSlots * i;
            painter.Polygon([c, .. Outlines.Arc(disc, middle - 30, middle + 30)], SliceColors[i]);
        }
        // Spokes go on after all the slices so that no slice covers them. They lie on the borders,
        // at 120, 60, 0 and so on, and 236 is the disc's radius.
        for (int i = 0; i < WheelSlots; i++)
            painter.Stroke([c, c + Outlines.Direction(120 - 60 * i) * 236], 6, Cream);
        painter.Circle(c, 44, Walnut);
        painter.Circle(c, 36, Yellow);
    }

    private static void PaintPointer(SpritePainter painter)
    {
        Vector2[] arrow = [new(48, 6), new(88, 92), new(48, 114), new(8, 92)];
        painter.Polygon(arrow, Wine);
        painter.Polygon([new(48, 18), new(76, 88), new(48, 104), new(20, 88)], Red);
        painter.Circle(new Vector2(48, 84), 12, Snow);
    }
}
