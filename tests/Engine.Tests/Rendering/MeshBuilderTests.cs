/*
 * Checks generated meshes by geometry instead of by fixed vertex lists. Each entry in Solids pairs
 * a maker with the volume known from its formula, and two theories run over all names to test
 * surface and bounds. The remaining tests cover the direction of flat shapes, nested placements
 * and the size limit.
 */
namespace Zelvoria.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>Each solid with its exact volume, which flat faces come a little short of.</summary>
    private static readonly Dictionary<string, (Func<Mesh> Make, float Volume)> Solids = new()
    {
        ["cube"] = (() => Primitives.Cube, 1),
        ["sphere"] = (() => Primitives.Sphere, MathF.PI / 6),
        ["cylinder"] = (() => Primitives.Cylinder, MathF.PI / 4),
        ["cone"] = (() => Primitives.Cone, MathF.PI / 12),
        ["capsule"] = (() => Primitives.Capsule, MathF.PI * 5 / 12),
        ["dome"] = (Built(mesh => mesh.Dome(Vector3.One, new(1, 2, 3), Red, new(40, 50, 60))), MathF.PI * 4),
        ["torus"] = (Built(mesh => mesh.Torus(Vector3.One, 2, 0.5f, Red)), MathF.PI * MathF.PI),
        ["rod along X"] = (Built(mesh => mesh.Cylinder(Vector3.UnitX, -Vector3.UnitX, 1, Red)), MathF.Tau),
        ["bowl, from the inside out"] = (Built(mesh => mesh.Lathe([new(1, 1), new(1, 2), new(2, 2), new(2, 0)], Red)),
            MathF.PI * 7),
        ["mirrored clockwise arrowhead"] = (Built(mesh => mesh.Mirrored(
            () => mesh.Extrude([new(1, 0), new(2, 3), new(3, 0), new(2, 1)], 0.5f, Red))), 2),
    };

    /// <summary>
    /// The theories get names and look the solid up again, so a new entry in Solids is tested by
    /// both without further work.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Make();
        var (volume, openArea) = (0f, Vector3.Zero);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            MeshVertex a = VertexAt(mesh, i), b = VertexAt(mesh, i + 1), c = VertexAt(mesh, i + 2);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Above 0.8 means within about 37 degrees, which leaves room for smooth normals on
            // flat faces yet catches a triangle wound the wrong way.
            Assert.All([a, b, c], corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(facing)) > 0.8f));
            // The signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface that faces outwards, the parts outside the solid cancel and its volume
            // remains.
            volume += Vector3.Dot(a.Position, facing) / 6;
            // The area vectors of a closed surface add up to zero; a missing triangle leaves its
            // own behind.
            openArea += facing;
        }

        // A round solid of flat faces falls short: a rod with 24 sides holds 12 · sin 15° / π,
        // about 0.989, of the true one.
        Assert.InRange(volume / Solids[name].Volume, 0.92f, 1.001f);
        Near.Equal(Vector3.Zero, openArea);
    }

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void The_bounds_of_a_mesh_hold_every_vertex_and_reach_the_farthest(string name)
    {
        var mesh = Solids[name].Make();
        var (center, radius) = mesh.Bounds;

        var distances = mesh.Vertices.ToArray().Select(vertex => Vector3.Distance(center, vertex.Position)).ToList();
        // The small slack is for float rounding; the check below stops the radius from being too
        // generous.
        Assert.All(distances, distance => Assert.True(distance <= radius * 1.0001f));
        Near.Equal(radius, distances.Max());
    }

    [Fact]
    public void The_quad_faces_the_eye_and_the_plane_faces_up()
    {
        Near.Equal(-Vector3.UnitZ, Primitives.Quad.Vertices[0].Normal);
        Near.Equal(Vector3.UnitY, Primitives.Plane.Vertices[0].Normal);
    }

    [Fact]
    public void Placements_nest_and_end_with_their_scope()
    {
        var builder = new MeshBuilder();
        using (builder.At(new(10, 0, 0), new(0, 90, 0), new Vector3(2)))
        using (builder.At(Vector3.UnitZ))
            builder.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Red);
        builder.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Red);

        var mesh = builder.Build("pair");
        // The inner placement applies first: the origin goes to (0, 0, 1), doubles to (0, 0, 2),
        // turns about Y to (2, 0, 0) and moves to (12, 0, 0).
        Near.Equal(new Vector3(12, 0, 0), mesh.Vertices[0].Position);
        Near.Equal(Vector3.Zero, mesh.Vertices[3].Position);
    }

    /// <summary>
    /// Build is not called, so Sphere itself must refuse.
    /// </summary>
    [Fact]
    public void A_mesh_too_large_for_its_indices_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => new MeshBuilder().Sphere(Vector3.Zero, 9, Red, sides: 400));

    private static MeshVertex VertexAt(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]];

    /// <summary>
    /// Returns a function, so a new builder is filled on each call and nothing is built when Solids
    /// is initialised.
    /// </summary>
    private static Func<Mesh> Built(Action<MeshBuilder> add) => () =>
    {
        var builder = new MeshBuilder { Sides = 24 };
        add(builder);
        return builder.Build("solid");
    };
}
