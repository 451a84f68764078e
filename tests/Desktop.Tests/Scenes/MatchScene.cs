using System.Globalization;

namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The game as it launches, taken into the first stage as soon as the lobby is reached, since the lobby has no start
/// button yet. The match starts <see cref="StartDelay"/> after it is built; the countdown's end comes from code too.
/// Prints "match built", "match started", "match ended &lt;kind&gt;", "result page buttons" and "back in the lobby" as
/// they happen.
/// </summary>
internal sealed class MatchScene : Behaviour
{
    public const float StartDelay = 2;

    /// <summary>The beach stage's row: its centre fountain and, once some are unlocked, a random obstacle layout.</summary>
    public const int BeachRow = 2;

    /// <summary>The last stage's row, where every obstacle kind is unlocked after enough plays.</summary>
    public const int SpaceRow = 8;

    private const double LobbyDelay = 2.5;

    private double _lobbySeenAt = -1;
    private double _builtAt = -1;
    private double _nextReport;
    private bool _hasEntered;
    private bool _hasStarted;
    private bool _hasEnded;
    private bool _isBack;
    private bool _hasResult;

    /// <summary>How long after the start the countdown runs out; the whole match when not given.</summary>
    private float _timesUpAfter = StageLaunch.TimesUpAfter;
    private StageEndContext.Type _endKind = StageEndContext.Type.TimesUp;

    /// <summary>Lays out every pick-up round the player at the start, with a coin burst, and makes the player a killer.</summary>
    private bool _showsRewards;

    private int _stageRow;

    /// <summary>The player's first press starts the match through the HUD's start guide, as in the game.</summary>
    private bool _waitsForTouch;

    /// <summary>After the start the player sinks two rivals, picks up a speed orb and three swimmers, a second apart.</summary>
    private bool _showsHud;

    private double _startedAt = -1;
    private int _hudStep;

    /// <summary>Drives the player's boat to the middle of the pool, where the beach stage's fountain stands.</summary>
    private bool _steersToCentre;

    /// <summary>The moment at which the scene ends the run, so that the last frame (the screenshot) shows it.</summary>
    private Snapshot _snapshot;

    private EngineHost _host = null!;

    /// <summary>The valid plays to enter with, which decide the chapter and what is unlocked; -1 keeps the saved one.</summary>
    private int _playCount = -1;

    /// <summary>A short match shields the player's boat throughout, so that no rival ends it before the countdown.</summary>
    /// <param name="endKind">How the match ends when it is cut short: a win shows the winner's camera and captain.</param>
    public static void Build(
        EngineHost host,
        float? timesUpAfter = null,
        StageEndContext.Type endKind = StageEndContext.Type.TimesUp,
        bool showsRewards = false,
        int stageRow = 0,
        int playCount = -1,
        bool steersToCentre = false,
        Snapshot snapshot = Snapshot.None,
        bool waitsForTouch = false,
        bool showsHud = false,
        string language = GameSetup.DefaultLanguage)
    {
        GameSetup.Install(host, language);
        var driver = new GameObject("MatchDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<MatchScene>(scene =>
        {
            (scene._timesUpAfter, scene._endKind, scene._showsRewards) =
                (timesUpAfter ?? StageLaunch.TimesUpAfter, endKind, showsRewards);
            (scene._stageRow, scene._playCount, scene._steersToCentre) = (stageRow, playCount, steersToCentre);
            (scene._snapshot, scene._host) = (snapshot, host);
            (scene._waitsForTouch, scene._showsHud) = (waitsForTouch, showsHud);
        });
    }

    // Every sunk boat drops a speed orb; the pick-ups lie on a ring ahead of the player and a burst is in the air.
    private static void ShowRewards(Stage stage)
    {
        Config.Debug.itemType = StageItemType.Speed;
        var player = stage.player;
        player.playState.Set(StageItemType.SuperHit, 60);
        var centre = player.Transform.Position;
        int i = 0;
        foreach (var (name, pool) in stage.poolMgr.items)
        {
            float angle = MathF.Tau * i++ / stage.poolMgr.items.Count;
            pool.Get().Transform.Position = centre + 16 * new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        }

        stage.coinC.OnDropCoin(5, centre);
    }

    protected override void Update()
    {
        if (!_hasEntered)
            EnterWhenInLobby();
        else if (!_hasStarted)
            StartWhenBuilt();
        else if (!_hasEnded)
        {
            ShowHudEvents();
            ReportTheEnd();
            TakeSnapshot();
        }
        else if (!_isBack && App.Scenes.Current == SceneNames.Index)
        {
            _isBack = true;
            App.Log.Info("back in the lobby");
        }
        else if (!_hasResult && Game.Instance.ui.curPage is EndPage { btnRoot.ActiveSelf: true })
        {
            _hasResult = true;
            App.Log.Info("result page buttons");
        }
    }

    // The loading page fills for a second and the fade to the lobby takes half of one.
    private void EnterWhenInLobby()
    {
        if (App.Scenes.Current != SceneNames.Index)
            return;
        if (_lobbySeenAt < 0)
            _lobbySeenAt = App.Time.UnscaledNow;
        if (App.Time.UnscaledNow - _lobbySeenAt < LobbyDelay)
            return;
        _hasEntered = true;
        if (_playCount >= 0)
            Game.Instance.data.playCount.Value = _playCount;
        StageLaunch.Start(_stageRow, Math.Max(_playCount, 0) / 6);
    }

    // Four times a second, so that a test can see where its drag took the boat and when it flew.
    private void ReportThePlayer()
    {
        if (Stage.Instance is not { } stage || stage.player == null || App.Time.UnscaledNow < _nextReport)
            return;
        _nextReport = App.Time.UnscaledNow + 0.25;
        var at = stage.player.Transform.Position;
        App.Log.Info($"player at {at.X:F1} {at.Z:F1} crew {stage.player.humanCount} level {stage.player.lv} hull {stage.player.body.Position.Y:F1} {stage.player.fsmState} frame {App.Time.FrameCount}");
    }

    private void StartWhenBuilt()
    {
        if (Stage.Instance == null || Stage.Instance.boats.Count == 0)
            return;
        if (_builtAt < 0)
        {
            _builtAt = App.Time.UnscaledNow;
            App.Log.Info("match built");
        }
        if (_waitsForTouch)
        {
            WaitForTheTouch();
            return;
        }
        if (App.Time.UnscaledNow - _builtAt < StartDelay)
            return;
        _hasStarted = true;
        Stage.Instance.StartStage();
        if (_showsRewards)
            ShowRewards(Stage.Instance);
        if (_timesUpAfter < StageLaunch.TimesUpAfter)
            Stage.Instance.player.playState.Set(StageItemType.Shield, _timesUpAfter + 1);
        Timer.SetTimeOut(EndTheMatch, _timesUpAfter);
        App.Log.Info("match started");
    }

    // The play page's guide starts the match; the countdown ends it.
    private void WaitForTheTouch()
    {
        if (Stage.Instance.startTime <= 0)
            return;
        _hasStarted = true;
        _startedAt = App.Time.UnscaledNow;

        // Kept afloat, so that the HUD stays on show until the countdown ends the match.
        Stage.Instance.player.playState.Set(StageItemType.Shield, Config.Stage.stageTime + 2);
        App.Log.Info("match started");
    }

    private void ShowHudEvents()
    {
        if (!_showsHud || Stage.Instance == null || Stage.Instance.endCtx != null)
            return;
        var stage = Stage.Instance;
        double since = App.Time.UnscaledNow - _startedAt;
        if (_hudStep < HudSteps && since >= 3 + _hudStep)
            ShowHudStep(stage, _hudStep++);
    }

    private const int HudSteps = 3;

    private static void ShowHudStep(Stage stage, int step)
    {
        switch (step)
        {
            case 0 or 1:
                var rival = stage.enemys.Find(enemy => !enemy.playState.isDead);
                if (rival == null)
                    return;
                stage.OnKill(stage.player, rival);
                rival.Dead(null);
                App.Log.Info($"player sank {rival.data.name}");
                break;
            case 2:
                if (stage.playPage)
                    stage.playPage.ShowItemInfoToase(StageItemType.Speed);
                foreach (var human in stage.humans.FindAll(human => human.owner == null && human.GameObject.ActiveSelf).Take(3))
                    stage.player.AddHuman(human);
                App.Log.Info("player picked up");
                break;
        }
    }

    protected override void FixedUpdate()
    {
        if (!_steersToCentre || !_hasStarted || _hasEnded || Stage.Instance == null || Stage.Instance.player == null)
            return;
        var player = Stage.Instance.player;
        var to = -player.Transform.Position with { Y = 0 };
        if (player.fsmState == BoatNS.FSM.State.Moving && to.Length() > 1)
        {
            to = Vector3.Normalize(to);
            player.Move_Fixed(to.X, to.Z);
        }
    }

    // Names where the moment's marks fall on the screen and ends the run there.
    private void TakeSnapshot()
    {
        if (_snapshot == Snapshot.None || _host.IsStopRequested || Stage.Instance is not { player: { } player } stage)
            return;
        if (_snapshot == Snapshot.HighJump && player.fsmState == BoatNS.FSM.State.SkyMoving && player.body.Position.Y >= 45)
        {
            var fountain = App.World.FindAll<Fountain>().MinBy(f => Vector3.Distance(f.Transform.Position, player.Transform.Position))!;
            App.Log.Info($"high jump: ring at {OnScreen(player.Transform.Position)}, spout at {OnScreen(fountain.Transform.Position + 12 * Vector3.UnitY)}");
            _host.RequestStop();
        }
        else if (_snapshot == Snapshot.Rewards && stage.coinC.coins.Count(coin => !coin.isJumping) >= 3)
        {
            var coin = stage.coinC.coins.First(coin => !coin.isJumping);
            App.Log.Info($"rewards: coin at {OnScreen(coin.Transform.Position)}, aura at {OnScreen(player.body.Position)}");
            _host.RequestStop();
        }
    }

    private static string OnScreen(Vector3 world)
    {
        var at = Camera.Main!.WorldToScreenPoint(world);
        return string.Create(CultureInfo.InvariantCulture, $"{at.X:F0} {at.Y:F0}");
    }

    private void EndTheMatch()
    {
        if (!Stage.Instance)
            return;
        if (_endKind == StageEndContext.Type.TimesUp)
            Stage.Instance.OnTimesUp();
        else
            Stage.Instance.OnStageEnd(_endKind);
    }

    private void ReportTheEnd()
    {
        ReportThePlayer();
        if (Stage.Instance == null || Stage.Instance.endCtx == null)
            return;
        _hasEnded = true;
        App.Log.Info($"match ended {Stage.Instance.endCtx.type}");
    }
}
