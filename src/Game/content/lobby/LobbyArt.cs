/*
 * Paints a gradient crossed by faint tile lines, pale ellipses and a dark band along the top edge,
 * with y growing upwards. Register gives the catalog a factory that paints at the screen's size,
 * and later shapes cover earlier ones.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The lobby's backdrop: a sunny pool seen from above, calm enough for the grid to stand out on it.</summary>
public static class LobbyArt
{
    public const string Backdrop = "Image/Lobby/Backdrop";

    private const float Tile = 75;

    public static void Register(ResourceCatalog resources) =>
        resources.Register(Backdrop, () => new Sprite(Screen.Width, Screen.Height, Paint));

    private static void Paint(SpritePainter painter)
    {
        var area = painter.Bounds;
        painter.Rectangle(area, new Brush(Color.FromRgb(0x7FD8F7), Color.FromRgb(0x2590D4)));
        for (float x = Tile; x < area.Width; x += Tile)
            painter.Rectangle(new Rect(x - 1, 0, 2, area.Height), Snow.WithAlpha(0.12f));
        for (float y = Tile; y < area.Height; y += Tile)
            painter.Rectangle(new Rect(0, y - 1, area.Width, 2), Snow.WithAlpha(0.12f));
        // The remainders scatter the glints the same way on every paint: i = 4 gives x = 60 + 332
        // = 392 and y = 120 + 1348 % 1100 = 368.
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector2(60 + i * 83 % 690, 120 + i * 337 % 1100);
            painter.Ellipse(Rect.Around(at, new Vector2(120, 26)), Snow.WithAlpha(0.1f));
        }
        painter.Rectangle(new Rect(0, area.Height - 170, area.Width, 170), new Brush(Navy.WithAlpha(0.5f), Navy.WithAlpha(0)));
    }
}
