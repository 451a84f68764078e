namespace Zelvoria;

/// <summary>
/// A fountain that charges for a while, then throws the first boat that drives over it into the high jump, and any
/// other that touches it in the next second too. Boats pass over it harmlessly while it charges.
/// </summary>
public class Fountain : ObstacleBase
{
    private const float MinCharge = 8, MaxCharge = 10, LaunchTime = 1, SpentTime = 2;

    public GameObject? waterSFx;
    public GameObject? waterBFx;
    public Collider? cld;

    /// <summary>The charge time-out, or <see cref="Timer.None"/>.</summary>
    public int timer = Timer.None;

    public bool emitting;

    // The ends of a launch are kept too, so that a fountain put away mid-launch is not restarted behind its back.
    private int _emitEndTimer = Timer.None, _restartTimer = Timer.None;
    private Action _ready = null!, _emitEnd = null!, _restart = null!;
    private Action<Collider> _onEnter = null!;

    public void Restart()
    {
        _restartTimer = Timer.None;
        Hide();
        StartCD();
    }

    public void Hide()
    {
        SetCld(false);
        SetActive(waterSFx, false);
        SetActive(waterBFx, false);
        emitting = false;
        Timer.Release(ref timer);
        Timer.Release(ref _emitEndTimer);
        Timer.Release(ref _restartTimer);
    }

    public void StartCD()
    {
        Timer.Release(ref timer);
        timer = Timer.SetTimeOut(_ready, App.Random.Range(MinCharge, MaxCharge));
    }

    public void Ready()
    {
        timer = Timer.None;
        SetActive(waterSFx, true);
        SetCld(true);
    }

    public void Emit()
    {
        if (emitting)
            return;
        emitting = true;
        SetActive(waterSFx, false);
        SetActive(waterBFx, true);
        _emitEndTimer = Timer.SetTimeOut(_emitEnd, LaunchTime);
        _restartTimer = Timer.SetTimeOut(_restart, SpentTime);
    }

    public void EmitEnd()
    {
        _emitEndTimer = Timer.None;
        SetCld(false);
        emitting = false;
    }

    public override void OnRecycle() => Hide();

    protected override void Awake()
    {
        if (clds.Length == 0 && cld)
            clds = [cld];
        base.Awake();
        (_ready, _emitEnd, _restart, _onEnter) = (Ready, EmitEnd, Restart, OnEnter);
        ListenParts(_onEnter);
        Hide();
    }

    protected override void OnEnable() => Restart();

    // A hidden fountain does not charge, whoever hid it.
    protected override void OnDisable() => Hide();

    protected override void OnDestroy() => Hide();

    private void OnEnter(Collider other)
    {
        var info = ColliderMgr.Instance[other];
        if (info == null || info.type != ColliderType.Boat)
            return;
        info.boat!.fsm.ChangeState(BoatNS.FSM.State.SkyMoving);
        Emit();
    }

    private void SetCld(bool isOn)
    {
        if (cld)
            cld.Enabled = isOn;
    }

    private static void SetActive(GameObject? obj, bool isOn)
    {
        if (obj)
            obj.SetActive(isOn);
    }
}
