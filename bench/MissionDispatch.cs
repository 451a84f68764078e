using System.IO;
using System.Reflection;
using Zelvoria.MegreMode.Crtlers;

namespace Zelvoria.Benchmarks;

/// <summary>
/// What the daily missions do with one purchase result, in the launched game over a store on disk: a coin purchase
/// counted (with its stored progress), and a free boat passed over. The budget is no allocation.
/// </summary>
public class MissionDispatch
{
    private readonly Crtler.BuyResultInfo _coin = new(Crtler.BuyResult.SuccessCurr1);
    private readonly Crtler.BuyResultInfo _free = new(Crtler.BuyResult.Free);
    private DirectoryInfo _folder = null!;
    private HeadlessHost _host = null!;
    private Action<Crtler.BuyResultInfo> _onBuyRsl = null!;
    private Mission.Models.Item _item = null!;

    [GlobalSetup]
    public void Launch()
    {
        _folder = Directory.CreateTempSubdirectory("zelvoria-");
        _host = new HeadlessHost(options => options with { DataDirectory = _folder.FullName });
        GameSetup.Install(_host);
        _host.Run(3);
        var listener = Game.Instance.mission.listeners[Mission.Type.BuyBoat];
        _item = listener.item;
        _onBuyRsl = (Action<Crtler.BuyResultInfo>)listener.GetType()
            .GetField("_onBuyRsl", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(listener)!;
    }

    /// <summary>One coin purchase counted; the count is put back below the target without a store write.</summary>
    [Benchmark]
    public void CoinPurchase()
    {
        _item.cur.QuiteSet(0);
        _onBuyRsl(_coin);
    }

    [Benchmark]
    public void FreeBoat() => _onBuyRsl(_free);

    [GlobalCleanup]
    public void Close()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }
}
