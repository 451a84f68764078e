/*
 * Builds closed outlines from points at even angle steps. Ellipse, Circle and RoundedRect all rest
 * on Arc, which scales the unit vectors of Direction to half the area's size; Star places its
 * points itself. No outline from Ellipse or Star repeats its first point at the end.
 */
namespace Zelvoria.Engine;

/// <summary>Common shapes as lists of points. Angles are degrees, anticlockwise from the right.</summary>
public static class Outlines
{
    private const float DegreesPerStep = 6;

    public static Vector2[] Ellipse(Rect area) => Arc(area, 0, 360)[..^1];

    public static Vector2[] Circle(Vector2 center, float radius) => Ellipse(Square(center, radius));

    /// <summary>Part of the ellipse that fills an area, both ends included.</summary>
    public static Vector2[] Arc(Rect area, float from, float to)
    {
        // A full turn gives 60 steps and 61 points. At least two keep the division by Length - 1
        // below from being by zero.
        var points = new Vector2[Math.Max(2, (int)(Math.Abs(to - from) / DegreesPerStep) + 1)];
        for (int i = 0; i < points.Length; i++)
            points[i] = area.Center + Direction(float.Lerp(from, to, i / (points.Length - 1f))) * area.Size / 2;
        return points;
    }

    public static Vector2[] RoundedRect(Rect area, float radius)
    {
        // A radius beyond half the shorter side would make opposite corners overlap.
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var centers = area.Inset(radius);
        return [.. Corner(1, 1, 0), .. Corner(0, 1, 90), .. Corner(0, 0, 180), .. Corner(1, 0, 270)];

        Vector2[] Corner(float x, float y, float from) => Arc(Square(centers.At(new(x, y)), radius), from, from + 90);
    }

    /// <summary>A star with one tip pointing up.</summary>
    public static Vector2[] Star(Vector2 center, float outerRadius, float innerRadius, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        // Even points are tips and odd ones notches; five tips put them 36 degrees apart, starting
        // at 90.
        for (int i = 0; i < points.Length; i++)
            points[i] = center + Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius);
        return points;
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private static Rect Square(Vector2 center, float radius) => Rect.Around(center, new Vector2(radius * 2));
}
