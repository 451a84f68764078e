using System.IO;

namespace Zelvoria.Benchmarks;

/// <summary>One committed write to a preference store on disk. The budget is 100 µs.</summary>
public class StoreWrite
{
    private DirectoryInfo _folder = null!;
    private PreferenceStore _store = null!;
    private int _value;

    [GlobalSetup]
    public void Open()
    {
        _folder = Directory.CreateTempSubdirectory("zelvoria-");
        _store = new PreferenceStore(_folder.FullName, new Logger(new MemoryLogSink()));
    }

    [Benchmark]
    public void SetInt() => _store.SetInt("coins", ++_value);

    [GlobalCleanup]
    public void Close()
    {
        _store.Dispose();
        _folder.Delete(recursive: true);
    }
}
