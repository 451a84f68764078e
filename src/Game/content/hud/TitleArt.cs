using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>A title painted as a picture: bold yellow letters with an orange drop on a dark rim.</summary>
internal static class TitleArt
{
    public static Sprite Create(string title, float fontSize) => new(560, 140, painter =>
    {
        var area = Rect.Around(painter.Bounds.Center, new(540, 120));
        PaintLayer(10, Navy, fontSize / 7);
        PaintLayer(0, Navy, fontSize / 7);
        PaintLayer(5, Orange, fontSize / 22);
        PaintLayer(0, Yellow, fontSize / 28);

        // An outline in the letters' own colour is what makes them bold.
        void PaintLayer(float drop, Color color, float boldness) => painter.Text(
            title, area with { Y = area.Y - drop }, fontSize, color, new TextOutline(color, boldness));
    });
}
