namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The match's overlays at work over <see cref="MatchScene"/>: the buff tips beside the match page, coins taken
/// flying into the counter, the player sunk on purpose for the revive offer, the end banner, and a payout burst in
/// the lobby. Prints "tips shown", "coins taken", "offer shown at frame N", "offer answered", "player revived crew N",
/// "banner shown KIND at frame N", "burst done" and "counter at N" as they happen.
/// </summary>
internal sealed class EndScenes : Behaviour
{
    private const float CoinsAfter = 1;
    private const float CoinsLandTime = 1.5f;

    private float _sinkAfter = -1;
    private bool _paysInLobby;
    private StageEndContext? _bannerInLobby;
    private bool _isListening;
    private bool _hasPaid;
    private bool _isInLobby;
    private double _startedAt = -1;
    private bool _hasDropped;
    private bool _hasTaken;
    private bool _hasSunk;

    /// <param name="sinkAfter">Seconds after the start at which the player's boat is sunk; never when negative.</param>
    public static void Build(
        EngineHost host,
        string language,
        float timesUpAfter,
        StageEndContext.Type endKind = StageEndContext.Type.TimesUp,
        float sinkAfter = -1)
    {
        MatchScene.Build(host, timesUpAfter, endKind, language: language);
        AddDriver(scene => scene._sinkAfter = sinkAfter);
    }

    /// <summary>The lobby alone, where a payout of 50 coins of 3 bursts into the counter.</summary>
    public static void BuildPayout(EngineHost host, string language)
    {
        GameSetup.Install(host, language);
        AddDriver(scene => scene._paysInLobby = true);
    }

    /// <summary>The lobby with the banner of a made-up end, which stays up since no match goes on from it.</summary>
    public static void BuildBanner(EngineHost host, string language, StageEndContext.Type type, StageContext.Type kind)
    {
        GameSetup.Install(host, language);
        var end = new StageEndContext
        {
            ctx = new StageContext { type = kind }, type = type, playerTotleRankIndex = 1, curStageIndex = 6,
        };
        AddDriver(scene => (scene._paysInLobby, scene._bannerInLobby) = (true, end));
    }

    private static void AddDriver(Action<EndScenes> configure)
    {
        var driver = new GameObject("EndDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent(configure);
    }

    protected override void Update()
    {
        if (!_isListening)
            ListenWhenLaunched();
        if (_paysInLobby)
            PayWhenInLobby();
        else if (_startedAt >= 0 && Stage.Instance)
            PlayTheMatch(Stage.Instance, App.Time.Now - _startedAt);
    }

    private void ListenWhenLaunched()
    {
        if (Game.Instance is not { ui: { } ui } || !ui.root)
            return;
        _isListening = true;
        ui.On(UIMgr.Event.UI_SHOW, OnShow);
        ui.On(UIMgr.Event.UI_HIDE, OnHide);
        Stage.On(Stage.Event.Start, _ => _startedAt = App.Time.Now);
        Boat.On(Boat.Event.Revive, boat => App.Log.Info($"player revived crew {((Boat)boat!).humanCount}"));
    }

    // The tips show with the match's page, as the play page will show them, before the stage is built.
    private static void OnShow(UISwitchEvent e)
    {
        if (e.showUiName is nameof(UIName.PlayPage) or nameof(UIName.EmptyPage) && Game.Instance.data.isStage.Value)
        {
            Game.Instance.ui.ShowPanel(UIName.BuffTipsPanel);
            App.Log.Info("tips shown");
        }
        else if (e.showUiName == nameof(UIName.RevivePanel))
        {
            App.Log.Info($"offer shown at frame {App.Time.FrameCount}");
        }
        else if (e.showUiName == nameof(UIName.EndPanel) && e.data is StageEndContext end)
        {
            App.Log.Info($"banner shown {end.type} at frame {App.Time.FrameCount}");
        }
    }

    private void OnHide(UISwitchEvent e)
    {
        if (e.hideUiName == nameof(UIName.RevivePanel))
            App.Log.Info("offer answered");

        // The fade ends the way from the loading page to the lobby.
        if (e.hideUiName == nameof(UIMgr.CommonUIName.FadePanel) && !Game.Instance.data.isStage.Value)
            _isInLobby = true;
    }

    // A burst of coins is dropped a second in and taken once it has landed, each flying into the counter.
    private void PlayTheMatch(Stage stage, double time)
    {
        if (!stage.player)
            return;
        if (!_hasDropped && time >= CoinsAfter)
        {
            _hasDropped = true;
            stage.coinC.OnDropCoin(4, stage.player.Transform.Position);
        }
        else if (_hasDropped && !_hasTaken && time >= CoinsAfter + CoinsLandTime)
        {
            _hasTaken = true;
            foreach (var coin in stage.coinC.coins.ToArray())
                stage.coinC.OnGetCoin(coin);
            App.Log.Info("coins taken");
        }

        if (_sinkAfter >= 0 && !_hasSunk && time >= _sinkAfter)
        {
            _hasSunk = true;
            stage.player.Dead(null);
            App.Log.Info("player sunk");
        }
    }

    private void PayWhenInLobby()
    {
        if (_hasPaid || !_isInLobby)
            return;
        _hasPaid = true;
        if (_bannerInLobby is { } end)
            Timer.SetTimeOut(() => Game.Instance.ui.ShowPanel(UIName.EndPanel, end), 1);
        else
            Timer.SetTimeOut(() => CoinPanel.ShowCoinAnime(50, 3, OnBurstDone), 1);
    }

    private static void OnBurstDone()
    {
        App.Log.Info("burst done");
        App.Log.Info($"counter at {Game.Instance.ui.GetPanel<CoinPanel>(UIName.CoinPanel)!.curValue.ToNumString()}");
    }
}
