namespace Zelvoria;

// The income of the time the boats did not earn. Time away from the application is paid only through the time-away
// panel, so it is left out of the time the lobby page was hidden, which is paid per second: nothing earns twice.
public sealed partial class MegreCtrler
{
    // The time away counted while the lobby page was hidden, which that page's count must leave out.
    private int _offLineWhileHidden;

    /// <summary>For hiding and for quitting: saves, and marks the leave unless an earlier one is still pending.</summary>
    public void OnAppHide_ev(object? arg)
    {
        Save();
        if (leaveTimestamp.Value == -1)
            leaveTimestamp.Value = Timestamp.Second;
    }

    public void OnAppShow_ev(object? arg) => CountOffLine(Timestamp.Second);

    /// <summary>At every lobby show: pays the hidden page's time at once and opens the panel for time away.</summary>
    public void CulTimeCurr()
    {
        int now = Timestamp.Second;
        CountOffLine(now);
        CountOnLine(now);
        if (onLineTime >= 1)
            mgr.model.currency1.Value += mgr.model.totleProfit.Value * onLineTime;
        if (offLineTime > _Config.minOffLineTIme)
            ShowOffLinePanel(GetOffLineGold(Math.Min(offLineTime, _Config.maxOffLineTIme)));
        onLineTime = 0;
        offLineTime = 0;
    }

    /// <summary>The grid's income share per income tick, for every tick of the time away.</summary>
    public Currency GetOffLineGold(int seconds)
    {
        float f = _Config.offLineCoef * seconds / MegreMode.Const.PROFIT_INTERVAL;
        return mgr.model.totleProfit.Value * f;
    }

    private void CountOffLine(int now)
    {
        if (leaveTimestamp.Value == -1)
            return;
        int away = Since(leaveTimestamp.Value, now);
        offLineTime += away;
        if (hideTimestamp != -1)
            _offLineWhileHidden += away;
        leaveTimestamp.Value = -1;
    }

    private void CountOnLine(int now)
    {
        if (hideTimestamp != -1)
        {
            onLineTime += Math.Max(Since(hideTimestamp, now) - _offLineWhileHidden, 0);
            hideTimestamp = -1;
        }
        _offLineWhileHidden = 0;
    }

    /// <summary>A mark later than now, from a clock set back, counts nothing.</summary>
    private static int Since(int mark, int now) => Math.Max(now - mark, 0);
}
