namespace Zelvoria.Engine;

/// <summary>
/// White meshes about the origin that fill a unit cube unless noted; the renderer's colour tints them. They are
/// shared by every host of the process, so none of them can be renamed or destroyed (see <see cref="Mesh.IsShared"/>).
/// </summary>
public static class Primitives
{
    private const int Sides = 20;

    public static Mesh Cube { get; } = Make(nameof(Cube), mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White));

    public static Mesh Sphere { get; } = Make(nameof(Sphere), mesh => mesh.Sphere(Vector3.Zero, 0.5f, Color.White));

    /// <summary>Upright.</summary>
    public static Mesh Cylinder { get; } =
        Make(nameof(Cylinder), mesh => mesh.Lathe([new(0.5f, -0.5f), new(0.5f, 0.5f)], Color.White));

    /// <summary>Its tip points up.</summary>
    public static Mesh Cone { get; } =
        Make(nameof(Cone), mesh => mesh.Lathe([new(0.5f, -0.5f), new(0, 0.5f)], Color.White));

    /// <summary>Upright and two units high.</summary>
    public static Mesh Capsule { get; } = Make(nameof(Capsule), mesh => mesh.Lathe(
        [
            new(0, -1), new(0.25f, -0.933f), new(0.433f, -0.75f), new(0.5f, -0.5f),
            new(0.5f, 0.5f), new(0.433f, 0.75f), new(0.25f, 0.933f), new(0, 1),
        ],
        Color.White));

    /// <summary>An upright square, seen by an eye that looks along +Z.</summary>
    public static Mesh Quad { get; } = Make(nameof(Quad), AddSquare);

    /// <summary>A level square, seen from above.</summary>
    public static Mesh Plane { get; } = Make(nameof(Plane), mesh =>
    {
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
            AddSquare(mesh);
    });

    private static void AddSquare(MeshBuilder mesh)
    {
        mesh.Triangle(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), Color.White);
        mesh.Triangle(new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Color.White);
    }

    private static Mesh Make(string name, Action<MeshBuilder> add)
    {
        var mesh = new MeshBuilder { Sides = Sides };
        add(mesh);
        return mesh.Build(name).Share();
    }
}
