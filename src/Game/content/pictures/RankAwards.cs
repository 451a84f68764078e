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
            int place = i;
            sprites[i] = new Sprite(width, height, painter => paint(painter, place)) { Name = $"{place + 1}" };
        }
        return sprites;
    }

    private static void PaintCrown(SpritePainter painter, int place)
    {
        var (metal, trim) = Places[place];
        var (edge, shine) = (metal.Darker(0.45f), new Brush(metal.Lighter(0.55f), metal));
        Vector2[] tips = [new(10, 56), new(48, 68), new(86, 56)];
        Vector2[] outline = [new(19, 12), tips[0], new(32, 38), tips[1], new(64, 38), tips[2], new(77, 12)];
        painter.Stroke(outline, 6, edge, isClosed: true);
        painter.Polygon(outline, shine);
        foreach (var tip in tips)
        {
            painter.Circle(tip, 9, edge);
            painter.Circle(tip, 6, shine);
        }
        painter.RoundedRect(new Rect(13, 2, 70, 17), 8, edge);
        painter.RoundedRect(new Rect(16, 5, 64, 11), 5, shine);
        painter.Polygon([new(48, 22), new(56, 32), new(48, 43), new(40, 32)], new Brush(trim.Lighter(0.3f), trim));
    }

    private static void PaintMedal(SpritePainter painter, int place)
    {
        var (metal, trim) = Places[place];
        var center = new Vector2(48, 56);
        painter.Polygon([new(28, 44), new(12, 10), new(27, 12), new(35, 1), new(50, 36)], trim);
        painter.Polygon([new(68, 44), new(84, 10), new(69, 12), new(61, 1), new(46, 36)], trim.Darker(0.15f));
        painter.Circle(center, 38, metal.Darker(0.45f));
        painter.Circle(center, 35, new Brush(metal.Lighter(0.6f), metal));
        painter.Circle(center, 28, new Brush(metal.Darker(0.15f), metal.Lighter(0.15f)));
        painter.Text($"{place + 1}", Rect.Around(center, new(56)), 48, Snow, new TextOutline(metal.Darker(0.55f), 3));
    }
}
