namespace Zelvoria.Engine;

/// <summary>
/// The portrait viewport as the engine sees it: always 750 by 1334 units from the bottom-left corner, whatever the
/// window's size. Only the backend knows pixels.
/// </summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);
}
