namespace Zelvoria;

/// <summary>
/// The locators' area's border as one line that runs clockwise from the top-left corner, so that faces pinned to it can
/// be moved along it and round its corners. A point off the line is taken to the nearest point of its nearest side.
/// </summary>
public static class AreaBorder
{
    public static float Length
    {
        get
        {
            var size = Size;
            return 2 * (size.X + size.Y);
        }
    }

    private static Vector2 Min => LocateAllItem.bounds.Min.AsVector2();

    private static Vector2 Max => LocateAllItem.bounds.Max.AsVector2();

    private static Vector2 Size => Max - Min;

    /// <summary>How far along the line a point lies; a point on the border gives its own place.</summary>
    public static float Along(Vector2 q)
    {
        var (min, max, size) = (Min, Max, Size);
        float toTop = max.Y - q.Y, toRight = max.X - q.X, toBottom = q.Y - min.Y, toLeft = q.X - min.X;
        float nearest = MathF.Min(MathF.Min(toTop, toRight), MathF.Min(toBottom, toLeft));
        if (nearest == toTop)
            return Math.Clamp(q.X - min.X, 0, size.X);
        if (nearest == toRight)
            return size.X + Math.Clamp(max.Y - q.Y, 0, size.Y);
        if (nearest == toBottom)
            return size.X + size.Y + Math.Clamp(max.X - q.X, 0, size.X);
        return 2 * size.X + size.Y + Math.Clamp(q.Y - min.Y, 0, size.Y);
    }

    /// <summary>The border point at a distance along the line, which goes round and round.</summary>
    public static Vector2 At(float along)
    {
        var (min, max, size) = (Min, Max, Size);
        float s = along - Length * MathF.Floor(along / Length);
        if (s < size.X)
            return new Vector2(min.X + s, max.Y);
        if ((s -= size.X) < size.Y)
            return new Vector2(max.X, max.Y - s);
        if ((s -= size.Y) < size.X)
            return new Vector2(max.X - s, min.Y);
        return new Vector2(min.X, min.Y + MathF.Min(s - size.X, size.Y));
    }
}
