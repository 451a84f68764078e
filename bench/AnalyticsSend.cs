using System.IO;
using Zelvoria.UBDASubCtrlers;

namespace Zelvoria.Benchmarks;

/// <summary>
/// One analytics message from its send to its entry in the back-end client's batch. The budget is 2 µs, with no
/// allocation but the entry's text.
/// </summary>
public class AnalyticsSend
{
    // Short of a full batch, so that no upload starts inside the measurement.
    private const int PerInvocation = BMSCtrler.MAX_CACHE_COUNT - 1;

    private readonly UBDA.Lv3 _event = new("page", "into", "home", "页面", "进入页面", "主页");
    private readonly UBDA.Lv2 _valued = new("dataChange", "gold", "数据变化", "金币");
    private DirectoryInfo _folder = null!;
    private HeadlessHost _host = null!;
    private BMSCtrler _client = null!;

    [GlobalSetup]
    public void Launch()
    {
        _folder = Directory.CreateTempSubdirectory("zelvoria-");

        // A player who has agreed, or nothing would be buffered.
        File.WriteAllText(Path.Combine(_folder.FullName, PrivacyRecord.FileName), "agreed 2026-01-01T00:00:00Z\n");
        _host = new HeadlessHost(options => options with { DataDirectory = _folder.FullName });
        GameSetup.Install(_host);
        _host.Run(3);

        // Nothing listens there: the one launch request fails at once and the client stays on.
        _client = new BMSCtrler("bench", "1.0.0", "http://127.0.0.1:9", Game.Instance.privacy);
        _host.Run(0.1f);
    }

    [Benchmark(OperationsPerInvoke = PerInvocation)]
    public void Send()
    {
        for (int i = 0; i < PerInvocation; i++)
        {
            if ((i & 1) == 0)
                _event.Send();
            else
                _valued.Send(i);
        }
        _client.cacheCount = 0;
        _client.sb.Clear().Append('[');
    }

    [GlobalCleanup]
    public void Close()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }
}
