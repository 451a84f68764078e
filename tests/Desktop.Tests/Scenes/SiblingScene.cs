namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The result round of <see cref="ResultScene"/> with the road to the sibling module's stand-in watched (the data
/// folder's settings switch the stand-in on). Prints "stand-in shown" a moment after the stand-in's screen appears and
/// "home page shown" a moment after the return has lifted the cover off the home page; the run stops there, or already
/// in the stand-in when asked to.
/// </summary>
internal sealed class SiblingScene : Behaviour
{
    private const double SettleTime = 1.5;

    private EngineHost _host = null!;
    private bool _stopsInStandIn;
    private double _standInAt = -1;
    private double _homeAt = -1;
    private bool _hasToldStandIn;

    public static void Build(EngineHost host, string language, bool stopsInStandIn)
    {
        ResultScene.Build(host, language, playsAlone: false);
        var driver = new GameObject("SiblingDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<SiblingScene>(scene => (scene._host, scene._stopsInStandIn) = (host, stopsInStandIn));
    }

    protected override void Update()
    {
        if (!_hasToldStandIn)
            WatchStandIn();
        else
            WatchHome();
    }

    private void WatchStandIn()
    {
        if (App.World.FindAll<MarquentStandInView>().Count == 0)
            return;
        if (_standInAt < 0)
            _standInAt = App.Time.UnscaledNow;
        if (App.Time.UnscaledNow - _standInAt < SettleTime)
            return;
        _hasToldStandIn = true;
        var data = Game.Instance.data;
        App.Log.Info($"stand-in shown, gold {data.gold.Value.ToNumString()}, crew {Sibling.OfZelvo.HumanCountOnFeiji}");
        if (_stopsInStandIn)
            _host.RequestStop();
    }

    private void WatchHome()
    {
        var game = Game.Instance;
        if (!game.GameObject.ActiveSelf || game.ui.curPage is not HomePage)
            return;
        if (_homeAt < 0)
            _homeAt = App.Time.UnscaledNow;
        if (App.Time.UnscaledNow - _homeAt < SettleTime || _host.IsStopRequested)
            return;
        App.Log.Info($"home page shown, gold {game.data.gold.Value.ToNumString()}");
        _host.RequestStop();
    }
}
