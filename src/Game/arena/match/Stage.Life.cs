namespace Zelvoria;

// Set-up, start, the end conditions and the tear-down of a match.
public partial class Stage
{
    /// <summary>Every time-out this match set, so that leaving the match cancels them all.</summary>
    private readonly List<int> _timeouts = [];
    private static readonly Predicate<int> _hasFired = static id => !Timer.ContainsTimer(id);

    private int _reviveTimer = Timer.None;

    /// <summary>The revive offer has been asked and not yet answered.</summary>
    private bool _isReviveAsked;

    /// <summary>The scaled game time now.</summary>
    public static float now => (float)App.Time.Now;

    /// <summary>Sets the match up; the page flow calls it once, on the frame after the scene load.</summary>
    public void Init()
    {
        // A broken pose table must stop the set-up here: met first inside a boat's creation, it would only be logged.
        BoatNS.HumanCtrler.EnsureConfig();
        var game = Game.Instance;
        ctx = game.ctx!;
        poolMgr = game.pool;
        audio = game.audio;
        r = Config.Stage.poolRadius;
        playPage = game.ui.curPage is PlayPage page && page ? page : null;
        game.ui.ShowPanel(UIName.CoinPanel);
        coinPanel = game.ui.GetPanel<CoinPanel>(UIName.CoinPanel);
        net = new();
        Listen(true);
        StageBuilder.Handle(this);
        // A scene opened on its own gets its context from the builder.
        ctx = game.ctx!;
        maxAimCount = ctx.diffCfg.maxAimCount;
        EnemyAI.UseCode.Ctrler.nearAtkPsn = ctx.diffCfg.atkPercentInNear;
        ec.Emit(Event.Register, null);
        aliveBoatCount = boats.Count;
        ec.Emit(Event.Init, null);
        coinC.Init(this);
        // The first scaled second runs at half speed, so the swimmers visibly drop in before the start.
        App.Time.TimeScale = 0.5f;
        After(1, ResetTimeScale);
    }

    /// <summary>Subscribes the stage to boat deaths, or drops that subscription.</summary>
    public void Listen(bool isOn) => Boat.Listen(isOn, Boat.Event.Dead, OnBoatDeadEv);

    /// <summary>Starts the match; the play page's start tap calls it (again, when its watchdog repeats the tap).</summary>
    public void StartStage()
    {
        startTime = now;
        ec.Emit(Event.Start, null);
        net.Init(boats, NetStep);
        if (Config.Debug.autoEndStage)
            After(3, AutoEnd);
        var skyDrop = Config.Stage.skyDrop;
        if (skyDrop.duration != 0 && skyDrop.count != 0)
            StartSkyDrop(skyDrop);
    }

    public void OnBoatDead(Boat boat)
    {
        aliveBoatCount--;
        net.Sub(boat);
        if (boat == player)
        {
            OnStageEnd(StageEndContext.Type.Dead);
            return;
        }

        if (boat is Enemy enemy)
            RemoveAim(enemy);
        if (aliveBoatCount == 1)
            OnStageEnd(StageEndContext.Type.Win);
    }

    /// <summary>The HUD's countdown has run out.</summary>
    public void OnTimesUp() => OnStageEnd(StageEndContext.Type.TimesUp);

    /// <summary>Ends the match, unless it has ended already or the revive offer defers the end.</summary>
    public void OnStageEnd(StageEndContext.Type type)
    {
        // One end per match: a boat destroyed after the end, or a late countdown, changes nothing.
        if (endCtx != null)
            return;
        if (CanRevive(type))
            return;
        Timer.Release(ref _reviveTimer);
        Game.Instance.ui.HidePanel(UIName.RevivePanel);
        endCtx = new StageEndContext { ctx = ctx, type = type };
        if (ctx.type == StageContext.Type.World)
            OnStageEnd_WorldMatch(endCtx);
        else
            OnStageEnd_Common(endCtx);
    }

    /// <summary>Only the first end request may be deferred, and only when it is the player's death.</summary>
    public bool CanRevive(StageEndContext.Type type)
    {
        if (hasRevive)
            return false;
        hasRevive = true;
        if (type != StageEndContext.Type.Dead)
            return false;
        _reviveTimer = After(1, ShowRevive);
        return true;
    }

    /// <summary>Offers the revive; the panel's answer comes back through <see cref="OnReviveRsl"/>.</summary>
    public void ShowRevive()
    {
        _reviveTimer = Timer.None;
        _isReviveAsked = true;
        Game.Instance.ui.ShowPanel(UIName.RevivePanel, (Action<bool>)OnReviveRsl);
    }

    /// <summary>The answer to the offer; with no offer asked, or one answered already, it changes nothing.</summary>
    public void OnReviveRsl(bool isSuccess)
    {
        if (!_isReviveAsked)
            return;
        _isReviveAsked = false;
        // The match may have ended while the offer was open; its answer then comes too late.
        if (endCtx != null)
            return;
        if (!isSuccess)
            OnStageEnd(StageEndContext.Type.Dead);
        else
            Revive();
    }

    /// <summary>The player's boat changed its crew level.</summary>
    public void OnPlayerLvChange(int lv, bool isUp)
    {
        if (cameraF)
            cameraF.SetLv(lv);
        if (isUp)
            ShowBoatLvUpFx(player);
    }

    public void OnEnemyDead(Enemy e) => RemoveAim(e);

    /// <summary>Tears the match down; the page flow calls it before any scene change out of a match.</summary>
    public void Dispose()
    {
        var stopwatch = new Timer.Stopwatch("Stage");
        Listen(false);
        ec.Emit(Event.Dispose, null);
        stopwatch.Record("EmitDispose");
        CancelTimeouts();
        StopAllCoroutines();
        StopSkyDrop();
        App.Time.TimeScale = 1;
        net.Clear();
        if (poolMgr != null)
            poolMgr.Recycle();
        stopwatch.Record("RecyclePool");
        if (cameraF)
            Destroy(cameraF.GameObject);
        if (endCtx != null)
        {
            Destroy(endCtx.winBigMesh);
            Destroy(endCtx.winTempCaremaTarget);
        }

        stopwatch.Record("DestroyObjs");
        stopwatch.Stop(forceLog: false);
    }

    /// <summary>A time-out of this match, cancelled when the match is disposed.</summary>
    public int After(float second, Action onTimeOut)
    {
        int id = Timer.SetTimeOut(onTimeOut, second);
        // Those that have fired go first, so that a long match does not keep a list of every effect it ever showed.
        if (_timeouts.Count == _timeouts.Capacity)
            _timeouts.RemoveAll(_hasFired);
        _timeouts.Add(id);
        return id;
    }

    private void CancelTimeouts()
    {
        foreach (int id in _timeouts)
            Timer.ClearTimer(id);
        _timeouts.Clear();
        _reviveTimer = Timer.None;
        StopFxReturns();
    }

    private static void ResetTimeScale() => App.Time.TimeScale = 1;

    private void AutoEnd() => OnStageEnd(Config.Debug.autoEndStageType);

    private void OnBoatDeadEv(object? boat)
    {
        if (boat is Boat dead)
            OnBoatDead(dead);
    }
}
