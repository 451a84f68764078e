namespace Zelvoria.Mission.Listener;

/// <summary>
/// Whole minutes of play, in the lobby and in matches; time in the background is not counted, and the unfinished
/// minute of a run is dropped when it ends.
/// </summary>
public sealed class OnLineTime : Base
{
    public bool isLisen;

    /// <summary>The second up to which time is accounted.</summary>
    public int ts;

    /// <summary>Seconds of play accounted today.</summary>
    public int passS;

    private readonly Action<object?> _onAppShow;
    private readonly Action<object?> _onAppHide;

    public OnLineTime()
    {
        _onAppShow = _ => ts = Timestamp.Second;
        _onAppHide = _ => AddTime();
        Listen(true);
    }

    public override void Listen(bool isOn)
    {
        isLisen = isOn;
        var ec = Game.Instance.ec;
        ec.Off(GameEvent.OnAppShow, _onAppShow);
        ec.Off(GameEvent.OnAppHide, _onAppHide);
        if (!isOn)
            return;
        ec.On(GameEvent.OnAppShow, _onAppShow);
        ec.On(GameEvent.OnAppHide, _onAppHide);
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
}
