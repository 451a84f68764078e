namespace Zelvoria.Engine;

public sealed partial class MeshBuilder
{
    public void Box(Vector3 center, Vector3 size, Coat coat, Vector3 angles = default)
    {
        using (At(center, angles, size))
            Loft([Square(-0.5f), Square(0.5f)], coat);

        static Vector3[] Square(float y) =>
            [new(-0.5f, y, -0.5f), new(0.5f, y, -0.5f), new(0.5f, y, 0.5f), new(-0.5f, y, 0.5f)];
    }

    public void Sphere(Vector3 center, float radius, Coat coat, int sides = 0) =>
        Ellipsoid(center, new Vector3(radius), coat, sides: sides);

    /// <summary>Has half as many bands as sides, from the bottom up.</summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, Coat coat, Vector3 angles = default, int sides = 0)
    {
        using (At(center, angles, radii))
            Lathe(Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, SidesOr(sides) / 2)), coat, sides);
    }

    /// <summary>The upper half of an ellipsoid, closed below.</summary>
    public void Dome(Vector3 center, Vector3 radii, Coat coat, Vector3 angles = default, int sides = 0)
    {
        using (At(center, angles, radii))
            Lathe(Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, SidesOr(sides) / 4)), coat, sides);
    }

    public void Cylinder(Vector3 from, Vector3 to, float radius, Coat coat, int sides = 0) =>
        Tube([new(from, radius), new(to, radius)], coat, sides);

    public void Cone(Vector3 from, Vector3 tip, float radius, Coat coat, int sides = 0) =>
        Tube([new(from, radius), new(tip, 0)], coat, sides);

    /// <summary>A ring that lies flat, <paramref name="radius"/> to the middle of its tube.</summary>
    public void Torus(
        Vector3 center, float radius, float tubeRadius, Coat coat, Vector3 angles = default, int sides = 0)
    {
        var profile = Arc(new Vector2(radius, 0), tubeRadius, -180, 180, Math.Max(4, SidesOr(sides) / 2));
        profile[^1] = profile[0];
        using (At(center, angles))
            Lathe(profile, coat, sides);
    }

    /// <summary>Spins a line of (radius, height) points about Y.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Coat coat, int sides = 0)
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Ring(Vector3.UnitY * profile[i].Y, Vector3.UnitZ, Vector3.UnitX, profile[i].X, sides);
        Loft(rings, coat);
    }

    /// <summary>A round body along a path; W is the radius at each point.</summary>
    public void Tube(ReadOnlySpan<Vector4> path, Coat coat, int sides = 0)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitX;
        for (int i = 0; i < rings.Length; i++)
        {
            var step = path[Math.Min(i + 1, rings.Length - 1)] - path[Math.Max(i - 1, 0)];
            var along = Vector3.Normalize(step.AsVector3());

            // Carrying the sideways axis on from ring to ring keeps the tube from twisting.
            var normal = Vector3.Cross(along, across);
            normal = Vector3.Normalize(normal.LengthSquared() > 1e-4f ? normal : Vector3.Cross(along, Vector3.UnitZ));
            across = Vector3.Cross(normal, along);
            rings[i] = Ring(path[i].AsVector3(), normal, across, path[i].W, sides);
        }
        Loft(rings, coat);
    }

    /// <summary>A plate with an outline in the XY plane that does not cross itself, centred on Z.</summary>
    public void Extrude(Vector2[] outline, float thickness, Color color)
    {
        var (back, front) = (new Vector3[outline.Length], new Vector3[outline.Length]);
        for (int i = 0; i < outline.Length; i++)
            (back[i], front[i]) = (new Vector3(outline[i], -thickness / 2), new Vector3(outline[i], thickness / 2));
        new Skin(this, [back, front], color).AddSides();

        var depth = Vector3.UnitZ * thickness / 2;
        foreach (var corners in Triangulation.Of(outline))
        {
            Vector3 a = new(corners.A, 0), b = new(corners.B, 0), c = new(corners.C, 0);
            if (Vector3.Cross(b - a, c - a).Z < 1e-8f)
                continue;
            Triangle(a + depth, b + depth, c + depth, color);
            Triangle(a - depth, c - depth, b - depth, color);
        }
    }

    /// <summary>
    /// Stretches a skin over rings with equal numbers of points. The end rings must be convex and are closed, unless
    /// they are one and the same. Gentle edges are shaded round and sharp ones stay sharp.
    /// </summary>
    public void Loft(Vector3[][] rings, Coat coat)
    {
        var skin = new Skin(this, rings, coat);
        skin.AddSides();
        if (!rings[0].AsSpan().SequenceEqual(rings[^1]))
            skin.AddEnds();
    }

    private static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
            points[i] = center + Outlines.Direction(float.Lerp(from, to, (float)i / steps)) * radius;
        return points;
    }

    private Vector3[] Ring(Vector3 center, Vector3 first, Vector3 second, float radius, int sides)
    {
        // A pole must be one point exactly, so that the faces around it are known to be triangles.
        radius = Math.Abs(radius) < 1e-5f ? 0 : radius;
        var ring = new Vector3[SidesOr(sides)];
        for (int i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / ring.Length);
            ring[i] = center + first * (cos * radius) + second * (sin * radius);
        }
        return ring;
    }

    private int SidesOr(int sides) => sides > 0 ? sides : Sides;
}
