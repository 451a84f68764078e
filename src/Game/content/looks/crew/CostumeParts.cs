using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The pieces that several costumes share. Those of the head are measured in head radii.</summary>
internal static class CostumeParts
{
    /// <summary>
    /// Skull and cap lean back alike, so that their few faces stay parallel and never cut through each other.
    /// </summary>
    private static Vector3 Lean => new(-25, 0, 0);

    public static void Skull(this MeshBuilder mesh, Color color) =>
        mesh.Ellipsoid(Vector3.Zero, Vector3.One, color, Lean);

    /// <summary>Covers the top and back of the skull, as hair or a tight hat.</summary>
    public static void Cap(this MeshBuilder mesh, Coat coat) => mesh.Dome(Vector3.Zero, new Vector3(1.08f), coat, Lean);

    /// <summary>A skull with eyes and, close up, a smile, cheeks and ears.</summary>
    public static void Face(this MeshBuilder mesh, Color skin)
    {
        mesh.Skull(skin);
        mesh.Gaze(Ink);
        if (!mesh.IsCloseUp())
            return;
        mesh.Smile();
        mesh.Mirrored(() =>
        {
            mesh.Bead(new(0.58f, -0.34f, 0.7f), new(0.17f, 0.11f, 0.06f), Color.Lerp(skin, Red, 0.35f), new(20, 40, 0));
            mesh.Bead(new(0.97f, -0.15f, 0), new(0.13f, 0.2f, 0.16f), skin);
        });
    }

    public static void Gaze(this MeshBuilder mesh, Color color, float forward = 0.9f) => mesh.Mirrored(() =>
    {
        mesh.Bead(
            new(0.35f, -0.03f, forward), new Vector3(0.12f, 0.18f, 0.08f) * (mesh.IsCloseUp() ? 1 : 1.35f), color);
        if (mesh.IsCloseUp())
            mesh.Sphere(new(0.37f, 0.05f, forward + 0.06f), 0.045f, Snow, sides: 6);
    });

    public static void Smile(this MeshBuilder mesh) => mesh.Tube(
        [new(-0.22f, -0.34f, 0.9f, 0.03f), new(-0.1f, -0.44f, 0.88f, 0.04f), new(0.1f, -0.44f, 0.88f, 0.04f),
            new(0.22f, -0.34f, 0.9f, 0.03f)], Wine, sides: 4);

    public static void Beard(this MeshBuilder mesh, Color color, float length) =>
        mesh.Bead(new(0, -0.5f - length / 2, 0.62f), new(0.62f, 0.15f + length / 2, 0.42f), color, new(-12, 0, 0));

    /// <summary>A hat spun from (radius, height) points, sitting on the brow.</summary>
    public static void Hat(this MeshBuilder mesh, ReadOnlySpan<Vector2> profile, Coat coat)
    {
        using (mesh.At(new(0, 0.42f, -0.08f), new(-14, 0, 0)))
            mesh.Lathe(profile, coat);
    }

    /// <summary>A small ellipsoid, with half the usual sides.</summary>
    public static void Bead(
        this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, Vector3 angles = default) =>
        mesh.Ellipsoid(center, radii, color, angles, mesh.Sides / 2);

    public static void Ball(this MeshBuilder mesh, Vector3 center, float radius, Color color) =>
        mesh.Bead(center, new Vector3(radius), color);

    public static void Horn(this MeshBuilder mesh, ReadOnlySpan<Vector4> path, Coat coat) =>
        mesh.Tube(path, coat, mesh.Sides / 2);

    public static void Cape(this MeshBuilder mesh, Color color) => mesh.Loft(
        [
            [new(-0.3f, 1.18f, -0.12f), new(0.3f, 1.18f, -0.12f), new(0.2f, 1.18f, -0.28f), new(-0.2f, 1.18f, -0.28f)],
            [new(-0.58f, 0.2f, -0.36f), new(0.58f, 0.2f, -0.36f), new(0.34f, 0.2f, -0.6f), new(-0.34f, 0.2f, -0.6f)],
        ],
        color);

    public static void Neckerchief(this MeshBuilder mesh, Color color) =>
        mesh.Horn([new(0, 1.16f, 0.14f, 0.26f), new(0, 0.86f, 0.38f, 0)], color);
}
