using Zelvoria.Engine.UI;

namespace Zelvoria.Desktop.Tests;

/// <summary>
/// Sprites of two textures laid over each other in turn, with one of each further off that may be drawn with the
/// others of its texture; a label between them brings in a third.
/// </summary>
internal static class LayersScene
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>Red, then green on its right half, then red on the green's right half.</summary>
    public static readonly Rect[] Row = [new(50, 300, 300, 300), new(200, 300, 300, 300), new(350, 300, 300, 300)];

    /// <summary>Green after the row, clear of it, then red on its upper right.</summary>
    public static readonly Rect[] Pair = [new(50, 800, 200, 200), new(150, 900, 200, 200)];

    public static readonly Rect Label = new(450, 800, 250, 250);

    public static void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        var canvas = RectTransform.Create("Canvas").GameObject.AddComponent<Canvas>().Transform;
        var red = Filled(Red);
        var green = Filled(Green);
        Showcase.Add<Image>(canvas, Row[0]).Sprite = red;
        Showcase.Add<Image>(canvas, Row[1]).Sprite = green;
        var label = Showcase.Add<Text>(canvas, Label);
        (label.Value, label.FontSize) = ("国", Label.Height);
        Showcase.Add<Image>(canvas, Row[2]).Sprite = red;
        Showcase.Add<Image>(canvas, Pair[0]).Sprite = green;
        Showcase.Add<Image>(canvas, Pair[1]).Sprite = red;
    }

    private static Sprite Filled(Color color) => new(100, 100, painter => painter.Rectangle(painter.Bounds, color));
}
