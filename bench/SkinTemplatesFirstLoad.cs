namespace Zelvoria.Benchmarks;

/// <summary>Building every boat and crew skin, as the loading page does in one frame. The budget is 150 ms.</summary>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 10, iterationCount: 1)]
public class SkinTemplatesFirstLoad
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Open()
    {
        _host = new HeadlessHost();
        GameContent.Register(_host.Resources);

        // The page has painted its picture by then, which compiles the mesh builder.
        _host.Resources.Load<Sprite>("Switch/loading_Zh")!.Paint(new RecordingRenderer());
    }

    [Benchmark]
    public void LoadAll()
    {
        foreach (string path in _host.Resources.Paths)
        {
            if (path.StartsWith("Prefab/Skin/", StringComparison.Ordinal))
                _host.Resources.Load<GameObject>(path);
        }
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
