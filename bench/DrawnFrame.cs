namespace Zelvoria.Benchmarks;

/// <summary>
/// Drawing and presenting the loading page in a real window, alone and with as many meshes as a match shows. The
/// budget is 16.7 ms on software OpenGL, with no allocation.
/// </summary>
public class DrawnFrame
{
    private const int MeshesPerRow = 20;

    private BenchWindow _window = null!;

    [Params(0, 400)]
    public int Meshes { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _window = new BenchWindow();
        GameSetup.Install(_window.Host);
        for (int frame = 0; frame < 10; frame++)
            _window.Host.Loop.Tick(GameTime.FixedDeltaTime);
        AddMeshes();
    }

    [Benchmark]
    public void Draw() => _window.Draw();

    [GlobalCleanup]
    public void Close() => _window.Dispose();

    private void AddMeshes()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        (camera.Depth, camera.ClearFlags) = (int.MaxValue, ClearFlags.Depth);
        camera.Transform.Position = new Vector3(MeshesPerRow / 2f, MeshesPerRow / 2f, -35);
        for (int i = 0; i < Meshes; i++)
        {
            var model = new GameObject("Model").AddComponent<MeshRenderer>();
            model.Mesh = i % 2 == 0 ? Primitives.Sphere : Primitives.Cylinder;
            model.Transform.Position = new Vector3(i % MeshesPerRow, i / MeshesPerRow, 0);
        }
    }
}
