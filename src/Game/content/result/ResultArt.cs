using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The result page's own pictures: the mark of a sunk boat and the key of the key slots.</summary>
public static class ResultArt
{
    public const string Sunk = "Image/EndRank/Sunk";
    public const string Key = "Image/EndRank/Key";

    public static void Register(ResourceCatalog resources)
    {
        resources.Register(Sunk, () => new Sprite(80, 80, PaintSunk));
        resources.Register(Key, () => new Sprite(96, 96, PaintKey));
    }

    // A red disc crossed out in white.
    private static void PaintSunk(SpritePainter painter)
    {
        var centre = painter.Bounds.Center;
        painter.Circle(centre, 38, Red.Darker(0.35f));
        painter.Circle(centre, 34, Red);
        painter.Stroke([centre + new Vector2(-16, -16), centre + new Vector2(16, 16)], 9, Snow);
        painter.Stroke([centre + new Vector2(-16, 16), centre + new Vector2(16, -16)], 9, Snow);
    }

    // A golden key lying on its side: a ring bow at the left, the shaft and two bits below it at the right.
    private static void PaintKey(SpritePainter painter)
    {
        var bow = new Vector2(28, 52);
        painter.Circle(bow, 22, Gold.Darker(0.35f));
        painter.Circle(bow, 18, Gold);
        painter.Circle(bow, 8, Gold.Darker(0.35f));
        painter.RoundedRect(new Rect(44, 46, 46, 12), 4, Gold.Darker(0.15f));
        painter.Rectangle(new Rect(68, 32, 8, 16), Gold.Darker(0.15f));
        painter.Rectangle(new Rect(80, 36, 8, 12), Gold.Darker(0.15f));
    }
}
