/*
 * Checks which meshes a frame hands to the renderer and in what order. The constructor makes a
 * camera, a test places models with AddModel, and DrawnMeshes draws one frame into a recording
 * renderer and returns the mesh names. Since meshes are told apart by name, most tests use named
 * copies of the cube.
 */
namespace Zelvoria.Engine.Tests;

public sealed class MeshQueueTests : EngineTest
{
    private readonly Camera _camera;

    public MeshQueueTests() => _camera = new GameObject("camera").AddComponent<Camera>();

    /// <summary>The eye is at the origin and looks along +Z; 10 ahead it sees 3.2 to either side.</summary>
    [Theory]
    [InlineData("ahead", 0, 0, 10, 1, true)]
    [InlineData("behind the eye", 0, 0, -10, 1, false)]
    [InlineData("off to the side", 5, 0, 10, 1, false)]
    [InlineData("reaching in from the side", 3.6f, 0, 10, 1, true)]
    [InlineData("stretched in from the side", 8, 0, 10, 10, true)]
    [InlineData("below the view", 0, -7, 10, 1, false)]
    [InlineData("past the far plane", 0, 0, 1002, 1, false)]
    [InlineData("around the eye", 0, 0, 0, 5, true)]
    public void Only_meshes_that_may_be_in_view_are_drawn(
        string place, float x, float y, float z, float stretch, bool isDrawn)
    {
        // The cube reaches 0.5 to each side and 0.87 to its corners. At x = 5 it ends short of the
        // 3.2 limit, at 3.6 it reaches in to 3.1, and at 8 a stretch of 10 brings its edge to 3.
        var model = AddModel(place, Copy(place), new Vector3(x, y, z));
        model.Transform.LocalScale = new Vector3(stretch, 1, 1);

        Assert.Equal(isDrawn ? [place] : [], DrawnMeshes());
    }

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(6, false)]
    public void A_parallel_view_leaves_out_what_lies_beyond_its_edges(float height, bool isDrawn)
    {
        (_camera.IsOrthographic, _camera.OrthographicSize) = (true, 5);
        // The view ends at 5. A cube at 4.9 reaches down to 4.4 and shows; at 6 even a sphere
        // around its corners stops at 5.13.
        AddModel("cube", Copy("cube"), new Vector3(0, height, 10));

        Assert.Equal(isDrawn ? ["cube"] : [], DrawnMeshes());
    }

    [Fact]
    public void A_mesh_without_vertices_is_left_to_the_renderer_wherever_it_is()
    {
        // Without vertices there are no bounds to judge by, so it must be passed on even from
        // behind the eye.
        AddModel("marker", new Mesh([], []) { Name = "marker" }, new Vector3(0, 0, -10));

        Assert.Equal(["marker"], DrawnMeshes());
    }

    [Fact]
    public void Solid_meshes_go_mesh_by_mesh_and_translucent_ones_from_far_to_near()
    {
        var (hull, figure) = (Copy("hull"), Copy("figure"));
        var glass = new MeshBuilder();
        // Translucent through its vertex colours, whereas the others get their alpha from the
        // renderer's Color; both ways must put a mesh in the translucent group.
        glass.Box(Vector3.Zero, Vector3.One, Color.White.WithAlpha(0.5f));
        AddModel("near", Copy("near"), new Vector3(0, 0, 5)).Color = Color.White.WithAlpha(0.5f);
        AddModel("hull", hull, new Vector3(1, 0, 20));
        AddModel("figure", figure, new Vector3(0, 0, 10));
        AddModel("far", glass.Build("far"), new Vector3(0, 0, 30));
        AddModel("hull", hull, new Vector3(-1, 0, 8));
        // The two level models are equally far away, so they must keep the order in which they
        // were added.
        AddModel("level", Copy("level, first"), new Vector3(1, 0, 15)).Color = Color.White.WithAlpha(0.5f);
        AddModel("level", Copy("level, second"), new Vector3(-1, 0, 15)).Color = Color.White.WithAlpha(0.5f);
        AddModel("figure", figure, new Vector3(0, 1, 10));

        // The hulls at 20 and 8 stand together although the figures at 10 lie between them: solids
        // are grouped by mesh, not sorted by distance.
        Assert.Equal(
            ["hull", "hull", "figure", "figure", "far", "level, first", "level, second", "near"], DrawnMeshes());
    }

    [Fact]
    public void A_destroyed_mesh_is_left_out_and_the_others_are_drawn()
    {
        var (gone, kept) = (Copy("gone"), Copy("kept"));
        AddModel("gone", gone, new Vector3(0, 0, 10));
        AddModel("kept", kept, new Vector3(0, 0, 12));

        // The renderer still refers to the mesh, so drawing has to cope with a destroyed one and
        // go on to the next.
        Object.DestroyImmediate(gone);

        Assert.Equal(["kept"], DrawnMeshes());
    }

    [Fact]
    public void A_built_in_primitive_can_be_neither_renamed_nor_destroyed()
    {
        var cube = Primitives.Cube;

        Assert.Throws<InvalidOperationException>(() => cube.Name = "mine");
        Assert.Throws<InvalidOperationException>(() => Object.Destroy(cube));
        Assert.Throws<InvalidOperationException>(() => Object.DestroyImmediate(cube));
        // Gives any destruction that was queued in spite of the exception a chance to happen
        // before the cube is drawn.
        Host.Step();

        AddModel("cube", cube, new Vector3(0, 0, 10));
        Assert.Equal((true, "Cube"), (cube.IsShared, cube.Name));
        Assert.Equal(["Cube"], DrawnMeshes());
    }

    /// <summary>
    /// Copies the arrays into a new mesh, because the shared cube refuses a name of its own.
    /// </summary>
    private static Mesh Copy(string name) =>
        new(Primitives.Cube.Vertices.ToArray(), Primitives.Cube.Indices.ToArray()) { Name = name };

    private static MeshRenderer AddModel(string name, Mesh mesh, Vector3 position)
    {
        var model = new GameObject(name).AddComponent<MeshRenderer>(model => model.Mesh = mesh);
        model.Transform.Position = position;
        return model;
    }

    private List<string> DrawnMeshes()
    {
        // Drawing needs no step, so positions set just before are what the frame sees. Entries
        // without the "mesh:" prefix are dropped, and "mesh:hull" becomes "hull".
        var renderer = new RecordingRenderer();
        Host.Frame.Draw(renderer);
        return renderer.Calls.Where(call => call.StartsWith("mesh:")).Select(call => call["mesh:".Length..]).ToList();
    }
}
