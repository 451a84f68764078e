using System.IO;

namespace Zelvoria.Benchmarks;

/// <summary>
/// The first opening of the mission panel in a launch, headless: building its template, copying its 35 rows and
/// binding them to their progress, its show and the frame that follows. The budget is 30 ms.
/// </summary>
/// <remarks>One opening per process: a player pays for the just-in-time compilation too.</remarks>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 10, iterationCount: 1)]
public class MissionPanelFirstOpen
{
    private DirectoryInfo _folder = null!;
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Launch()
    {
        _folder = Directory.CreateTempSubdirectory("zelvoria-");
        _host = new HeadlessHost(options => options with { DataDirectory = _folder.FullName });
        GameSetup.Install(_host);
        _host.Run(3);
    }

    [Benchmark]
    public void FirstOpening()
    {
        Game.Instance.ui.ShowPanel(UIName.MissionPanel);
        _host.Step();
    }

    [GlobalCleanup]
    public void Close()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }
}
