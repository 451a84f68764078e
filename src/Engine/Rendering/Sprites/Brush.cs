namespace Zelvoria.Engine;

/// <summary>A colour, or a gradient from the top of a shape to its bottom.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public static implicit operator Brush(Color color) => new(color, color);

    internal Color At(Vector2 point, Rect bounds) =>
        Color.Lerp(Bottom, Top, bounds.Height > 0 ? Math.Clamp((point.Y - bounds.Y) / bounds.Height, 0, 1) : 1);
}
