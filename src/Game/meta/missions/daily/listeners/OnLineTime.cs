namespace Zelvoria.Mission.Listener;

/// <summary>
/// Whole minutes of play, in the lobby and in matches; time in the background is not counted, and the unfinished
/// minute of a run is dropped when it ends. Closing the window raises only the quit event, so quitting credits the
/// time as hiding does.
/// </summary>
public sealed class OnLineTime : Base
{
    public bool isLisen;

    /// <summary>The second up to which time is accounted.</summary>
    public int ts;

    /// <summary>Seconds of play accounted today.</summary>
    public int passS;

    private readonly Action<object?> _onAppShow;
    private readonly Action<object?> _onAppLeave;

    // Set from a hide until the next show: a quit or a further hide in between must not credit the time away.
    private bool _isHidden;

    public OnLineTime()
    {
        _onAppShow = _ => OnAppShow_ev();
        _onAppLeave = _ => OnAppLeave_ev();
        Listen(true);
    }

    public override void Listen(bool isOn)
    {
        isLisen = isOn;
        var ec = Game.Instance.ec;
        ec.Off(GameEvent.OnAppShow, _onAppShow);
        ec.Off(GameEvent.OnAppHide, _onAppLeave);
        ec.Off(GameEvent.OnAppKill, _onAppLeave);
        if (!isOn)
            return;
        ec.On(GameEvent.OnAppShow, _onAppShow);
        ec.On(GameEvent.OnAppHide, _onAppLeave);
        ec.On(GameEvent.OnAppKill, _onAppLeave);
    }

    public void Init()
    {
        ts = Timestamp.Second;
        passS = item.cur.Value * 60;
    }

    public override void Reset()
    {
        base.Reset();
        Init();
    }

    /// <summary>Credits the whole minutes since the mark; a clock set back adds nothing and takes nothing.</summary>
    public void AddTime()
    {
        int now = Timestamp.Second;
        passS += Math.Max(0, now - ts);
        ts = now;
        AddValue(Math.Max(0, passS / 60 - item.cur.Value));
    }

    private void OnAppShow_ev()
    {
        _isHidden = false;
        ts = Timestamp.Second;
    }

    // For a hide and for a quit: credits the time since the mark, unless it was spent in the background.
    private void OnAppLeave_ev()
    {
        if (_isHidden)
            return;
        _isHidden = true;
        AddTime();
    }
}
