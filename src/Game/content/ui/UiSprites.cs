namespace Zelvoria;

/// <summary>The shapes that views are made of. They are white, so that an image's colour tints them.</summary>
public static class UiSprites
{
    /// <summary>A rounded rectangle that stretches to any size; a pill when it is low.</summary>
    public const string Rounded = "Image/UI/Rounded";

    /// <summary>A raised button face with a darker lip below; it stretches too.</summary>
    public const string Button = "Image/UI/Button";
    public const string Spinner = "Image/UI/Spinner";

    /// <summary>How much of a <see cref="Button"/>'s height is its lip.</summary>
    public const float ButtonLip = 9;

    private const float Radius = 32;
    private const int SpinnerDots = 10;

    public static void Register(ResourceCatalog resources)
    {
        resources.Register(Rounded, () => Stretchable(Radius, PaintRounded));
        resources.Register(Button, () => Stretchable(Radius + ButtonLip, PaintButton));
        resources.Register(Spinner, () => new Sprite(120, 120, PaintSpinner));
    }

    private static Sprite Stretchable(float border, Action<SpritePainter> paint) =>
        new(border * 2 + 8, border * 2 + 8, paint) { Border = border };

    // One unit is left clear all round, so that the straight edges are as smooth as the corners.
    private static void PaintRounded(SpritePainter painter) =>
        painter.RoundedRect(painter.Bounds.Inset(1), Radius - 1, Color.White);

    private static void PaintButton(SpritePainter painter)
    {
        var body = painter.Bounds.Inset(1);
        var face = Rect.FromCorners(body.Min + new Vector2(0, ButtonLip), body.Max);
        painter.RoundedRect(body, Radius - 1, Color.White.Darker(0.35f));
        painter.RoundedRect(face, Radius - 1, new Brush(Color.White, Color.White.Darker(0.1f)));
    }

    private static void PaintSpinner(SpritePainter painter)
    {
        for (int i = 1; i <= SpinnerDots; i++)
        {
            float lead = (float)i / SpinnerDots;
            var center = painter.Bounds.Center + Outlines.Direction(-360 * lead) * 46;
            painter.Circle(center, float.Lerp(5, 12, lead), Color.White.WithAlpha(float.Lerp(0.2f, 1, lead)));
        }
    }
}
