/*
 * Paints the full-screen loading picture in layers from back to front, so the order of calls in
 * Create decides what covers what. Sky and water meet at Horizon, the poolside hides their seam,
 * and RammingScene adds the boats before the title and ribbon go on top. Y grows upwards from the
 * bottom edge. The helpers share the painter's Placement, so one that changes it sets it back to
 * identity for the next, which draws in picture coordinates.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The title screen: the game's name over a pool where boats ram. The bottom is left calm for the progress bar.
/// </summary>
internal static class LoadingArt
{
    private const float Horizon = 930;
    private const float Tilt = 0.05f;

    private static readonly Color Deep = Color.FromRgb(0x0B6FD0);
    private static readonly Color Shallow = Color.FromRgb(0x45DDF0);

    public static Sprite Create(string title, string subtitle) => new(Screen.Width, Screen.Height, painter =>
    {
        PaintSky(painter);
        PaintWater(painter);
        PaintPoolside(painter);
        RammingScene.Paint(painter);
        PaintTitle(painter, title);
        PaintRibbon(painter, subtitle);
    });

    private static void PaintSky(SpritePainter painter)
    {
        var sky = new Rect(0, Horizon, Screen.Width, Screen.Height - Horizon);
        painter.Rectangle(sky, new Brush(Color.FromRgb(0x2B9BF5), Color.FromRgb(0xC4F1FF)));
        var sun = new Vector2(375, 1090);
        // Eighteen rays, each 10 degrees wide with 10 degrees between them. Those that run below
        // the horizon are covered when the water is painted.
        for (int angle = 0; angle < 360; angle += 20)
        {
            painter.Polygon(
                [sun, sun + Outlines.Direction(angle - 5) * 600, sun + Outlines.Direction(angle + 5) * 600],
                Snow.WithAlpha(0.12f));
        }
        painter.Glow(Rect.Around(sun, new(860, 520)), Cream.WithAlpha(0.9f), Cream.WithAlpha(0));
        PaintCloud(painter, new(90, 1255), 0.9f);
        PaintCloud(painter, new(665, 1280), 0.65f);
        // The last two clouds reach below the horizon, to about y = 916 and 913, and the water
        // painted next cuts them off flat.
        PaintCloud(painter, new(60, Horizon + 10), 1.2f);
        PaintCloud(painter, new(690, Horizon + 10), 1.35f);
    }

    private static void PaintCloud(SpritePainter painter, Vector2 at, float size)
    {
        // Scaling comes before the move, so size changes the cloud but not where it stands.
        painter.Placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(at);
        painter.RoundedRect(new Rect(-85, -20, 170, 42), 21, Snow);
        painter.Circle(new(-25, 22), 38, Snow);
        painter.Circle(new(28, 16), 28, Snow);
        painter.Placement = Matrix3x2.Identity;
    }

    private static void PaintWater(SpritePainter painter)
    {
        painter.Rectangle(new Rect(0, 0, Screen.Width, Horizon), new Brush(Shallow, Deep));

        // The floor's tiles, in perspective; they fade out above the progress bar.
        var lines = new Brush(Snow.WithAlpha(0.22f), Snow.WithAlpha(0));
        for (int i = -7; i <= 7; i++)
        {
            // The lines stand 56 apart at the horizon and 130 apart at y = 240, which makes them
            // converge into the distance.
            float far = 375 + i * 56, near = 375 + i * 130;
            painter.Polygon(
                [new(far - 1, Horizon), new(far + 1, Horizon), new(near + 2, 240), new(near - 2, 240)], lines);
        }
        // Rows start at y = 870 and go on to 840 and about 805, each gap 1.17 times the last.
        // Alpha falls from about 0.2 at the first row to almost nothing near y = 260.
        for (float y = Horizon - 60, gap = 30; y > 260; y -= gap, gap *= 1.17f)
            painter.Rectangle(new Rect(0, y, Screen.Width, 2.5f), Snow.WithAlpha(0.22f * (y - 240) / (Horizon - 240)));

        for (int i = 0; i < 34; i++)
        {
            // Irrational steps scatter the glints evenly without a random source.
            var at = new Vector2(i * 0.618f % 1 * Screen.Width, 290 + i * 0.7549f % 1 * 560);
            // The remainder keeps only the fraction: for i = 1, y is 290 + 0.7549 * 560, about
            // 713. Widths cycle through 24, 38, 52 and 66.
            painter.RoundedRect(Rect.Around(at, new(24 + i % 4 * 14, 5)), 2.5f, Snow.WithAlpha(0.3f));
        }
    }

    private static void PaintPoolside(SpritePainter painter)
    {
        painter.Rectangle(
            new Rect(0, Horizon - 62, Screen.Width, 30), new Brush(Deep.WithAlpha(0.3f), Deep.WithAlpha(0)));
        painter.Rectangle(new Rect(0, Horizon - 34, Screen.Width, 34), Snow);
        // The tiles cover 25 * 30 = 750 units whatever Screen.Width is, so a wider screen needs
        // more of them.
        for (int i = 0; i < 25; i++)
            painter.RoundedRect(new Rect(i * 30 + 1, Horizon - 32, 28, 22), 3, i % 2 == 0 ? Blue.Lighter(0.25f) : Ice);
        painter.Rectangle(new Rect(0, Horizon - 8, Screen.Width, 20), new Brush(Cream, Pine));
    }

    private static void PaintTitle(SpritePainter painter, string title)
    {
        // Three navy copies, 7 apart and outlined by 15, merge into one thick dark edge below the
        // letters. The orange and then the yellow must follow, as each layer covers the one
        // before.
        PaintLayer(14, Navy, 15);
        PaintLayer(7, Navy, 15);
        PaintLayer(0, Navy, 15);
        PaintLayer(6, Orange, 5);
        PaintLayer(0, Yellow, 4);
        painter.Placement = Matrix3x2.Identity;

        // An outline in the letters' own colour is what makes them bold.
        void PaintLayer(float drop, Color color, float boldness)
        {
            // The drop is applied after the turn, so layers shift straight down the picture and
            // not along the tilted baseline.
            painter.Placement = Matrix3x2.CreateRotation(Tilt) * Matrix3x2.CreateTranslation(375, 1150 - drop);
            painter.Text(title, Rect.Around(Vector2.Zero, new(660, 200)), 150, color, new TextOutline(color, boldness));
        }
    }

    private static void PaintRibbon(SpritePainter painter, string text)
    {
        var placement = Matrix3x2.CreateRotation(Tilt) * Matrix3x2.CreateTranslation(380, 1005);
        for (int side = -1; side <= 1; side += 2)
        {
            // Mirroring before the shared placement gives both tails the ribbon's tilt. The band
            // is painted later and covers their inner ends, from 170 to 200.
            painter.Placement = Matrix3x2.CreateScale(side, 1) * placement;
            painter.Polygon([new(170, 16), new(250, 16), new(230, -11), new(250, -38), new(170, -38)], Wine);
        }
        painter.Placement = placement;
        painter.RoundedRect(new Rect(-200, -28, 400, 56), 8, new Brush(Red.Lighter(0.15f), Red.Darker(0.08f)));
        painter.Text(text, new Rect(-185, -26, 370, 52), 38, Snow, new TextOutline(Snow, 1));
        painter.Placement = Matrix3x2.Identity;
    }
}
