using System.IO;

namespace Zelvoria.Benchmarks;

/// <summary>Building the saved data over an empty store on disk, which writes every key. The budget is 50 ms.</summary>
/// <remarks>One construction per process: a player pays for the just-in-time compilation too.</remarks>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 10, iterationCount: 1)]
public class SavedDataFirstLaunch
{
    private DirectoryInfo _folder = null!;
    private HeadlessHost _host = null!;
    private ConfigData _tables = null!;

    [GlobalSetup]
    public void Open()
    {
        _folder = Directory.CreateTempSubdirectory("zelvoria-");
        _host = new HeadlessHost(options => options with { DataDirectory = _folder.FullName });
        GameContent.Register(_host.Resources);
        new Config().Set();
        _tables = new ConfigData();
    }

    [Benchmark]
    public Data Construct() => new(new BlackBoard(), _tables, new DateCtrler(new EventCenter<object?>()));

    [GlobalCleanup]
    public void Close()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }
}
