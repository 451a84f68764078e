/*
 * Builds and caches the merged ground mesh around a pool. Of looks a mesh up by theme and radius
 * and calls Build on a miss. Build lays two rings, rim and ground, through Ring and Up, then sets
 * props around them with AddProp, all into one MeshBuilder. Angles start at +Z and turn towards +X
 * throughout.
 */
namespace Zelvoria;

/// <summary>
/// The ground around the pool with its props, as one mesh per theme: drawing is cheapest as few draws, so the whole
/// shore is merged, built once and shared by every load of the scene.
/// </summary>
public static class StageShores
{
    private const int Segments = 48;
    // Beyond the configured pool radius: the rim just outside the wall, then the ground.
    private const float RimInset = 0.5f, RimWidth = 4, GroundWidth = 60;
    private const int PropCount = 16;

    /// <summary>
    /// The radius is part of the key because the rings' sizes depend on it; one theme may have a
    /// mesh for each radius.
    /// </summary>
    private static readonly Dictionary<(string theme, int poolRadius), Mesh> _meshes = [];

    /// <summary>The shore of a theme around a pool of the configured radius.</summary>
    public static Mesh Of(StageThemes.Theme theme)
    {
        var key = (theme.key, Config.Stage.poolRadius);
        // Finding an entry is not enough: a stored mesh that tests false is built again and
        // replaces the old one.
        if (!_meshes.TryGetValue(key, out var mesh) || !mesh)
            _meshes[key] = mesh = Build(theme, key.poolRadius);
        return mesh;
    }

    private static Mesh Build(StageThemes.Theme theme, int poolRadius)
    {
        float rimInner = poolRadius + RimInset, rimOuter = poolRadius + RimWidth, groundOuter = poolRadius + GroundWidth;
        var builder = new MeshBuilder { Sides = 8 };
        Ring(builder, rimInner, rimOuter, 0.3f, theme.rim);
        // The ground starts at the radius where the rim ends, but 0.1 lower, so the rim stands
        // slightly proud of it.
        Ring(builder, rimOuter, groundOuter, 0.2f, theme.ground);
        for (int i = 0; i < PropCount; i++)
        {
            // Sixteen props stand 22.5 degrees apart, and the half step puts the first at 11.25
            // degrees.
            float angle = 2 * MathF.PI * (i + 0.5f) / PropCount;
            // The distance cycles through three circles. With a pool radius of 20 the rim ends at
            // 24 and the props stand at 32, 38 and 44, well inside the ground's edge at 80. Since
            // 16 is not a multiple of 3, the last prop and the first share the nearest circle.
            float radius = rimOuter + 8 + 6 * (i % 3);
            // The height 0.2 matches the ground ring's, so change both together.
            var at = new Vector3(radius * MathF.Sin(angle), 0.2f, radius * MathF.Cos(angle));
            AddProp(builder, theme, at, i);
        }

        return builder.Build("Shore_" + theme.key);
    }

    /// <summary>A flat ring facing up.</summary>
    private static void Ring(MeshBuilder builder, float inner, float outer, float y, Color color)
    {
        for (int i = 0; i < Segments; i++)
        {
            // Each segment covers 7.5 degrees and becomes two triangles that share the diagonal
            // from i0 to o1.
            float a0 = 2 * MathF.PI * i / Segments, a1 = 2 * MathF.PI * (i + 1) / Segments;
            var (i0, i1) = (Point(inner, a0, y), Point(inner, a1, y));
            var (o0, o1) = (Point(outer, a0, y), Point(outer, a1, y));
            Up(builder, i0, o0, o1, color);
            Up(builder, i0, o1, i1, color);
        }
    }

    private static void Up(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        // A negative Y in the cross product means that the corners wind to face down; swapping two
        // of them turns the triangle up. For (0,0,0), (1,0,0), (0,0,1) it is -1, so b and c change
        // places. Callers may therefore pass corners in either order.
        if (Vector3.Cross(b - a, c - a).Y < 0)
            (b, c) = (c, b);
        builder.Triangle(a, b, c, color);
    }

    private static Vector3 Point(float radius, float angle, float y) =>
        new(radius * MathF.Sin(angle), y, radius * MathF.Cos(angle));

    /// <summary>
    /// The index varies height or colour for some kinds of prop, so that a ring of them does not
    /// look uniform.
    /// </summary>
    private static void AddProp(MeshBuilder b, StageThemes.Theme theme, Vector3 at, int i)
    {
        var c = theme.propColor;
        switch (theme.prop)
        {
            case StageThemes.Prop.Bush:
                b.Sphere(at + new Vector3(0, 1.5f, 0), 2.2f, c);
                break;
            case StageThemes.Prop.Umbrella:
                b.Cylinder(at, at + new Vector3(0, 4, 0), 0.15f, new Color(0.9f, 0.9f, 0.9f));
                b.Cone(at + new Vector3(0, 3.4f, 0), at + new Vector3(0, 4.6f, 0), 2.6f, i % 2 == 0 ? c : new Color(1, 1, 1));
                break;
            case StageThemes.Prop.Cactus:
                b.Cylinder(at, at + new Vector3(0, 5, 0), 0.7f, c);
                b.Cylinder(at + new Vector3(0, 2.5f, 0), at + new Vector3(1.6f, 3.5f, 0), 0.4f, c);
                break;
            case StageThemes.Prop.Palm:
                b.Cylinder(at, at + new Vector3(0.6f, 7, 0), 0.4f, new Color(0.55f, 0.4f, 0.25f));
                b.Ellipsoid(at + new Vector3(0.6f, 7.2f, 0), new Vector3(3, 0.6f, 3), c);
                break;
            case StageThemes.Prop.Candy:
                b.Cylinder(at, at + new Vector3(0, 3.5f, 0), 0.2f, new Color(1, 1, 1));
                b.Sphere(at + new Vector3(0, 4.2f, 0), 1.4f, i % 2 == 0 ? c : new Color(1, 0.5f, 0.7f));
                break;
            case StageThemes.Prop.Ice:
                b.Cone(at, at + new Vector3(0, 5 + i % 3, 0), 1.8f, c);
                break;
            case StageThemes.Prop.Rock:
                // Every fourth rock takes the theme's colour; those indices are even, so they are
                // the lower ones, 3 high.
                b.Cone(at, at + new Vector3(0, 3 + i % 2, 0), 2.5f, i % 4 == 0 ? c : new Color(0.35f, 0.3f, 0.3f));
                break;
            case StageThemes.Prop.Star:
                // Stars hang 6, 9 or 12 up, by the same i % 3 that sets their distance, so the
                // farther ones are higher.
                b.Sphere(at + new Vector3(0, 6 + 3 * (i % 3), 0), 0.8f, c);
                break;
            default:
                // Chair has no case of its own and is drawn here, as a flat box.
                b.Box(at + new Vector3(0, 0.5f, 0), new Vector3(1.6f, 0.3f, 3.2f), c);
                break;
        }
    }
}
