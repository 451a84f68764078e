using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>A red ribbon with folded tails, lettered in white: the title of the reward pop-ups.</summary>
internal static class RibbonArt
{
    public static Sprite Create(string title, float fontSize) => new(600, 150, painter =>
    {
        painter.Polygon([new(0, 30), new(70, 30), new(70, 110), new(0, 110), new(26, 70)], Wine);
        painter.Polygon([new(600, 30), new(530, 30), new(530, 110), new(600, 110), new(574, 70)], Wine);
        painter.Polygon([new(50, 20), new(550, 20), new(550, 130), new(50, 130)], new Brush(Red.Lighter(0.2f), Red));
        painter.Text(title, new Rect(60, 24, 480, 102), fontSize, Snow, new TextOutline(Wine, fontSize / 14));
    });
}
