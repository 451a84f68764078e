namespace Zelvoria.Engine;

/// <summary>
/// An unchanging 3D shape, shared by any number of renderers. A triangle (a, b, c) faces the way
/// <c>Cross(b - a, c - a)</c> points, which is the side from which it runs clockwise.
/// </summary>
/// <remarks>
/// Renderers that show one mesh are drawn one after another, which lets a backend draw them together: figures that
/// look alike should share their meshes rather than build copies of them.
/// </remarks>
public sealed class Mesh(MeshVertex[] vertices, ushort[] indices) : Object
{
    /// <summary>A shared mesh, such as a built-in primitive, keeps its name and cannot be destroyed.</summary>
    /// <exception cref="InvalidOperationException">Renaming a shared mesh.</exception>
    public override string Name
    {
        get => base.Name;
        set
        {
            if (IsShared)
                throw SharedRefusal("renamed");
            base.Name = value;
        }
    }

    /// <summary>
    /// Engine data that every host and renderer uses, such as the built-in primitives: unlike a mesh that a game builds
    /// for itself, it can be neither renamed nor destroyed.
    /// </summary>
    public bool IsShared { get; private set; }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>Three per triangle.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    public bool IsTranslucent { get; } = Array.Exists(vertices, static vertex => vertex.Color.A < 1);

    /// <summary>
    /// A sphere round every vertex, which tells whether a view can see the mesh. A mesh without vertices has an
    /// endless one: it has no place to test, and is left to the renderer.
    /// </summary>
    public (Vector3 Center, float Radius) Bounds { get; } = Enclose(vertices);

    /// <summary>Makes the mesh shared; see <see cref="IsShared"/>.</summary>
    internal Mesh Share()
    {
        IsShared = true;
        return this;
    }

    private protected override void CheckDestroyable()
    {
        if (IsShared)
            throw SharedRefusal("destroyed");
    }

    /// <summary>The sphere round the mesh once it is placed.</summary>
    internal (Vector3 Center, float Radius) BoundsAt(in Matrix4x4 localToWorld)
    {
        float stretch = MathF.Sqrt(Math.Max(
            new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).LengthSquared(),
            Math.Max(
                new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).LengthSquared(),
                new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).LengthSquared())));
        return (Vector3.Transform(Bounds.Center, localToWorld), Bounds.Radius * stretch);
    }

    private InvalidOperationException SharedRefusal(string change) =>
        new($"The mesh '{Name}' is shared by everything that draws it and cannot be {change}.");

    private static (Vector3 Center, float Radius) Enclose(MeshVertex[] vertices)
    {
        if (vertices.Length == 0)
            return (Vector3.Zero, float.PositiveInfinity);
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));

        var center = (min + max) / 2;
        float farthest = 0;
        foreach (var vertex in vertices)
            farthest = Math.Max(farthest, Vector3.DistanceSquared(center, vertex.Position));
        return (center, MathF.Sqrt(farthest));
    }
}
