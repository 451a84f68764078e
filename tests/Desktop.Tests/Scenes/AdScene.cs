namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The stage end's full-screen ad: a match started from the lobby's map by code and ended by time up three seconds
/// in. Prints "match ended", "full-screen ad shown", "full-screen ad closed after N s" and "result page shown" as they happen.
/// With <c>stopsOnAd</c> the run stops two seconds into the ad, so that the last frame shows it; otherwise the ad is
/// left to the player (or its countdown) and the run stops a second after the result page shows.
/// </summary>
internal sealed class AdScene : Behaviour
{
    private const double LobbyDelay = 2.5;
    private const float MatchTime = 3;
    private const double AdShownFor = 2;
    private const double PageShownFor = 1;

    private EngineHost _host = null!;
    private bool _stopsOnAd;
    private double _lobbySeenAt = -1;
    private double _adAt = -1;
    private double _pageAt = -1;
    private bool _hasPlayed;
    private bool _isStarted;
    private bool _isEnded;
    private bool _isAdClosed;

    public static void Build(EngineHost host, string language, bool stopsOnAd)
    {
        GameSetup.Install(host, language);
        var driver = new GameObject("AdDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<AdScene>(scene => (scene._host, scene._stopsOnAd) = (host, stopsOnAd));
    }

    private SimulatedAdNetwork Network => (SimulatedAdNetwork)_host.Ads;

    protected override void Update()
    {
        double now = App.Time.UnscaledNow;
        if (!_hasPlayed)
            WaitInLobby(now);
        else if (!_isStarted)
            StartWhenBuilt();
        else if (!_isEnded)
            NoteTheEnd();
        else if (_adAt < 0)
            NoteTheAd(now);
        else if (!_isAdClosed)
            WaitForTheClose(now);
        else
            WaitForThePage(now);
    }

    private void WaitInLobby(double now)
    {
        if (Game.Instance?.ui?.curPage is not MegrePage)
            return;
        if (_lobbySeenAt < 0)
            _lobbySeenAt = now;
        else if (now - _lobbySeenAt > LobbyDelay)
        {
            _hasPlayed = true;
            ResultScene.StartFromTheMap();
        }
    }

    private void StartWhenBuilt()
    {
        if (Stage.Instance is not { } stage || stage.boats.Count == 0)
            return;
        _isStarted = true;
        stage.StartStage();
        stage.player.playState.Set(StageItemType.Shield, MatchTime + 1);
        Timer.SetTimeOut(() => Stage.Instance?.OnTimesUp(), MatchTime);
    }

    private void NoteTheEnd()
    {
        if (Stage.Instance?.endCtx is null)
            return;
        _isEnded = true;
        App.Log.Info("match ended");
    }

    private void NoteTheAd(double now)
    {
        if (Network.Showing is not { Format: AdFormat.Interstitial })
            return;
        _adAt = now;
        App.Log.Info($"full-screen ad shown, result page {(Game.Instance.ui.curPage is EndPage ? "open" : "not open")}");
    }

    private void WaitForTheClose(double now)
    {
        if (_stopsOnAd && now - _adAt > AdShownFor && !_host.IsStopRequested)
            _host.RequestStop();
        if (Network.Showing is not null)
            return;
        _isAdClosed = true;
        App.Log.Info(FormattableString.Invariant($"full-screen ad closed after {now - _adAt:0.0} s"));
    }

    private void WaitForThePage(double now)
    {
        if (_pageAt < 0 && Game.Instance.ui.curPage is EndPage)
        {
            _pageAt = now;
            App.Log.Info("result page shown");
        }
        if (_pageAt >= 0 && now - _pageAt > PageShownFor && !_host.IsStopRequested)
            _host.RequestStop();
    }
}
