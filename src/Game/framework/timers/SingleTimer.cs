namespace Zelvoria;

/// <summary>One restartable time-out: running it again replaces the pending call.</summary>
public sealed class SingleTimer
{
    private readonly Action _onCpl;
    private int _timer = Timer.None;
    private Action? _onTimeOut;

    public SingleTimer() => _onCpl = OnCpl;

    public bool isFree => _timer == Timer.None;

    public void Run(Action? onTimeOut, float time)
    {
        Dispose();
        _onTimeOut = onTimeOut;
        _timer = Timer.SetTimeOut(_onCpl, time);
    }

    /// <summary>Cancels the pending call; the timer can be run again.</summary>
    public void Dispose()
    {
        _onTimeOut = null;
        Timer.Release(ref _timer);
    }

    private void OnCpl()
    {
        // Forgotten before the call, so that a callback which runs this timer again keeps its successor.
        var onTimeOut = _onTimeOut;
        (_timer, _onTimeOut) = (Timer.None, null);
        onTimeOut?.Invoke();
    }
}
