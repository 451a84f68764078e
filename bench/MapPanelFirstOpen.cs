namespace Zelvoria.Benchmarks;

/// <summary>
/// The chapter map's first opening in a launch, headless: its template and pictures built, the nine cards with their
/// points and dancers made, shown and one frame run. The budget is 16.7 ms.
/// </summary>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 10, iterationCount: 1)]
public class MapPanelFirstOpen
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Open()
    {
        _host = LaunchedHost.Start();
    }

    [Benchmark]
    public void OpenMap()
    {
        LobbyPlay.Play();
        _host.Step();
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
