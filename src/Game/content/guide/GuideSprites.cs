using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The tutorial's pointing hand: white with a dark rim, the index finger up, on a 100 × 130 picture.</summary>
public static class GuideSprites
{
    public const string Hand = "Image/Guide/Hand";

    public static readonly Vector2 HandSize = new(100, 130);

    /// <summary>Where the fingertip and the wrist lie on the picture, from its lower left corner.</summary>
    public static readonly Vector2 Tip = new(41, 127);
    public static readonly Vector2 Wrist = new(54, 10);

    private const float Rim = 4;

    public static void Register(ResourceCatalog resources) =>
        resources.Register(Hand, () => new Sprite((int)HandSize.X, (int)HandSize.Y, PaintHand));

    private static void PaintHand(SpritePainter p)
    {
        PaintParts(p, Rim, Ink);
        PaintParts(p, 0, Snow);
        p.RoundedRect(Box(30, 2, 78, 18), 6, Blue);
        foreach (float x in (ReadOnlySpan<float>)[56, 68, 80])
            p.Stroke([new Vector2(x - 4, 66), new Vector2(x - 4, 52)], 2.5f, Silver);
    }

    /// <summary>The finger, the fist with its curled fingers, and the thumb; grown by <paramref name="grow"/> for the rim.</summary>
    private static void PaintParts(SpritePainter p, float grow, Color color)
    {
        p.RoundedRect(Box(30, 56, 52, 126, grow), 11 + grow, color);
        p.RoundedRect(Box(24, 14, 88, 72, grow), 16 + grow, color);
        foreach (float x in (ReadOnlySpan<float>)[56, 68, 80])
            p.Circle(new Vector2(x, 70), 7 + grow, color);
        p.Ellipse(Box(12, 28, 36, 58, grow), color);
    }

    private static Rect Box(float left, float bottom, float right, float top, float grow = 0) =>
        Rect.FromCorners(new Vector2(left - grow, bottom - grow), new Vector2(right + grow, top + grow));
}
