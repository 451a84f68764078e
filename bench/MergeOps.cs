using System.IO;
using Zelvoria.MegreMode;

namespace Zelvoria.Benchmarks;

/// <summary>
/// The player's two lobby operations in the launched game over a store on disk, each with its save and feedback:
/// a merge, and a coin purchase with its sound and toast. The budget is 1 ms each.
/// </summary>
/// <remarks>
/// Each invocation also puts the grid back (a second committed operation), so the figures are upper bounds.
/// </remarks>
public class MergeOps
{
    private DirectoryInfo _folder = null!;
    private HeadlessHost _host = null!;

    private static MegreMode.Crtlers.Crtler Ops => Mgr.Instance.ctrler;

    [GlobalSetup]
    public void Launch()
    {
        _folder = Directory.CreateTempSubdirectory("zelvoria-");
        _host = new HeadlessHost(options => options with { DataDirectory = _folder.FullName });
        _host.Prefs.SetString("megre-itemsLS_S", "1,1,");
        _host.Prefs.SetInt("megre-unlockLv_I", 8);
        _host.Prefs.SetString("gold_Crcy", "1000000000000000");
        GameSetup.Install(_host);
        _host.Run(3);
    }

    /// <summary>Two level-1 boats merge into slot 0; then slot 0 is changed back and slot 1 refilled.</summary>
    [Benchmark]
    public void Merge()
    {
        Ops.Drop(1, 0);
        Ops.ChangeLv(0, 1);
        Ops.Free(1);
    }

    /// <summary>A level-1 boat bought through the buy button into slot 2; then it is deleted.</summary>
    [Benchmark]
    public void Buy()
    {
        var level1 = Mgr.Instance.model.lvs[1];

        // The price grows with every purchase; keeping the count keeps every invocation alike.
        Mgr.Instance.model.buyCounts[1] = 0;
        Ops.price.UpdatePrice(level1);
        Ops.Buy(level1);
        Ops.Delete(2);
    }

    [GlobalCleanup]
    public void Close()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }
}
