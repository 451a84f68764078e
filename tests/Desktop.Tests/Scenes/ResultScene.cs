namespace Zelvoria.Desktop.Tests;

/// <summary>
/// A whole round from the lobby: its play button (the player's click, or code when the scene plays alone), the match,
/// cut short five seconds after its start with the player handed the free swimmers so that it ranks well and one rival
/// sunk by it, the result
/// page and its continue button back to the lobby. Prints "lobby shown", "match built", "match started", "match ended
/// KIND rank N", "follow-up closed NAME" (the chest room or an unlock pop-up, closed after a look), "result page buttons
/// keys N" and "back in the lobby" as they happen. Playing alone, it stops the run
/// a second after the result page's buttons appear, so that the last frame shows them.
/// </summary>
internal sealed class ResultScene : Behaviour
{
    private const float MatchTime = 5;
    private const double LobbyDelay = 2.5;
    private const double ButtonsShownFor = 1;
    private const double FollowUpShownFor = 1.5;

    private static readonly UIName[] FollowUps = [UIName.ChestPanel, UIName.UnlockPanel, UIName.UnlockItemPanel];

    private EngineHost _host = null!;
    private Plan _plan = new();
    private bool _playsAlone;
    private Quaternion? _modelTurnAtShow;
    private double _chapterUpAt = -1;
    private bool _hasPressedPlay;
    private double _lobbySeenAt = -1;
    private double _buttonsAt = -1;
    private bool _hasPlayed;
    private bool _isBuilt;
    private bool _hasStarted;
    private bool _hasEnded;
    private bool _isBack;
    private double _followUpAt = -1;

    public static void Build(EngineHost host, string language, bool playsAlone, Plan? plan = null)
    {
        GameSetup.Install(host, language);
        plan ??= new Plan();
        host.Prefs.SetInt("keyCount_I", plan.Keys);
        host.Prefs.SetInt("playCount_I", plan.PlayCount);
        var driver = new GameObject("ResultDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<ResultScene>(scene => (scene._host, scene._playsAlone, scene._plan) = (host, playsAlone, plan));
    }

    private static bool IsInLobby =>
        App.Scenes.Current == SceneNames.Index && Game.Instance?.ui?.curPage is MegrePage;

    protected override void Update()
    {
        if (!_hasPlayed)
            WaitInLobby();
        else if (!_hasStarted)
            WaitForTheStart();
        else if (!_hasEnded)
            WaitForTheEnd();
        else if (_buttonsAt < 0)
            WaitForTheButtons();
        else
            WaitForTheLobby();
    }

    private void WaitInLobby()
    {
        if (IsInLobby && _lobbySeenAt < 0)
        {
            _lobbySeenAt = App.Time.UnscaledNow;
            App.Log.Info("lobby shown");
        }
        bool isPlaying = Stage.Instance != null;
        if (!isPlaying && _playsAlone && _lobbySeenAt >= 0 && App.Time.UnscaledNow - _lobbySeenAt > LobbyDelay)
        {
            StartFromTheMap();
            isPlaying = true;
        }
        _hasPlayed = isPlaying;
    }

    // As a player would: the lobby's play button, then the card of the chapter being played.
    internal static void StartFromTheMap()
    {
        LobbyPlay.Play();
        var map = Game.Instance.ui.GetPanel<MapPanel>(UIName.MapPanel)!;
        map.OnItemTap((map.vo.GetMap(UnlockCtrler.Instance.playCount) ?? map.vo.maps[^1]).item!);
    }

    private void WaitForTheStart()
    {
        if (Stage.Instance is not { } stage || stage.boats.Count == 0)
            return;
        if (!_isBuilt)
        {
            _isBuilt = true;
            App.Log.Info("match built");
            if (_playsAlone)
                Timer.SetTimeOut(() => Stage.Instance?.StartStage(), 1);
        }
        if (stage.startTime <= 0)
            return;
        _hasStarted = true;
        stage.player.playState.Set(StageItemType.Shield, MatchTime + 1);
        Timer.SetTimeOut(GiveCrew, MatchTime - 1);
        Timer.SetTimeOut(() => Stage.Instance?.OnStageEnd(StageEndContext.Type.Win), MatchTime);
        App.Log.Info("match started");
    }

    private static void GiveCrew()
    {
        if (Stage.Instance is not { } stage)
            return;
        foreach (var human in stage.humans.FindAll(human => human.owner == null && human.GameObject.ActiveSelf).Take(12))
            stage.player.AddHuman(human);
        if (stage.enemys.Find(enemy => !enemy.playState.isDead) is { } rival)
        {
            stage.OnKill(stage.player, rival);
            rival.Dead(null);
        }
    }

    private void WaitForTheEnd()
    {
        if (Stage.Instance?.endCtx is not { } end)
            return;
        _hasEnded = true;
        App.Log.Info($"match ended {end.type} rank {end.playerTotleRankIndex + 1}");
    }

    private void WaitForTheButtons()
    {
        CloseFollowUps();
        if (Game.Instance.ui.curPage is not EndPage { btnRoot.ActiveSelf: true })
            return;
        _buttonsAt = App.Time.UnscaledNow;
        App.Log.Info($"result page buttons keys {Game.Instance.data.keyCount.Value}");
    }

    // The chest room and the unlock pop-ups on the way: the player looks at each for a moment and closes it.
    private void CloseFollowUps()
    {
        UIName? shown = null;
        foreach (var name in FollowUps)
        {
            if (Game.Instance.ui.GetPanel(name) is { GameObject.ActiveSelf: true })
                shown = name;
        }
        if (shown is not { } followUp)
        {
            _followUpAt = -1;
            return;
        }
        if (followUp == _plan.KeepShown)
        {
            WatchKeptFollowUp(followUp);
            return;
        }
        if (_followUpAt < 0)
            _followUpAt = App.Time.UnscaledNow;
        else if (App.Time.UnscaledNow - _followUpAt > FollowUpShownFor)
        {
            _followUpAt = -1;
            Game.Instance.ui.HidePanel(followUp);
            App.Log.Info($"follow-up closed {followUp}");
        }
    }

    // The pop-up stays up; its model is looked at twice, a moment apart, and the run stops on it.
    private void WatchKeptFollowUp(UIName followUp)
    {
        var model = Game.Instance.ui.GetPanel<UnlockPanel>(followUp) is { mesh: { } mesh } ? mesh.Transform : null;
        if (_followUpAt < 0)
        {
            _followUpAt = App.Time.UnscaledNow;
            _modelTurnAtShow = model ? model!.LocalRotation : null;
            App.Log.Info($"follow-up shown {followUp}");
        }
        else if (App.Time.UnscaledNow - _followUpAt > FollowUpShownFor && !_host.IsStopRequested)
        {
            if (model && _modelTurnAtShow is { } before)
                App.Log.Info($"follow-up model turned {AngleBetween(before, model!.LocalRotation):F0}");
            _host.RequestStop();
        }
    }

    private static double AngleBetween(Quaternion from, Quaternion to) =>
        2 * Math.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(from, to)))) * 180 / Math.PI;

    private void WaitForTheLobby()
    {
        if (_plan.ThenMap)
        {
            GoOnToTheMap();
            return;
        }
        if (_playsAlone && App.Time.UnscaledNow - _buttonsAt > ButtonsShownFor && !_host.IsStopRequested)
            _host.RequestStop();
        if (_isBack || !IsInLobby)
            return;
        _isBack = true;
        App.Log.Info("back in the lobby");
    }

    // As a player would: continue on the result page, then the lobby's play button, which opens the chapter map.
    private void GoOnToTheMap()
    {
        var ui = Game.Instance.ui;
        if (!_isBack && ui.curPage is EndPage page && App.Time.UnscaledNow - _buttonsAt > ButtonsShownFor)
        {
            _isBack = true;
            page.continueBtn.EnumTouch();
        }
        else if (_isBack && IsInLobby && !_hasPressedPlay)
        {
            _hasPressedPlay = true;
            Timer.SetTimeOut(() => ui.GetPage<MegrePage>(UIName.MegrePage)?.playBtn.EnumTouch(), 0.5f);
        }
        else if (ui.GetPanel(UIName.UnlockCptPanel) is { GameObject.ActiveSelf: true })
            WatchChapterUp(ui.GetPanel<MapPanel>(UIName.MapPanel)!);
    }

    private void WatchChapterUp(MapPanel map)
    {
        if (_chapterUpAt < 0)
            _chapterUpAt = App.Time.UnscaledNow;
        else if (App.Time.UnscaledNow - _chapterUpAt > FollowUpShownFor && !_host.IsStopRequested)
        {
            App.Log.Info($"chapter-up shown diamonds {Game.Instance.data.diam.Value.ToUnitString()} world button "
                + map.worldPlayBtn.GameObject.ActiveInHierarchy);
            _host.RequestStop();
        }
    }

    /// <summary>Where a planned round starts from and what it stops on.</summary>
    internal sealed record Plan(int Keys = 0, int PlayCount = 0, UIName? KeepShown = null, bool ThenMap = false);
}
