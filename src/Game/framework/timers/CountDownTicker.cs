namespace Zelvoria;

/// <summary>A minute:second countdown that shows its start value at once and times out one second after 0:00.</summary>
public sealed class CountDownTicker
{
    public Action? onTick;
    public Action? onTimeOut;
    public int timer = Timer.None;
    public int s;
    public int m;

    private readonly Action _onTick;

    public CountDownTicker() => _onTick = OnTick;

    public void Run(int second)
    {
        Dispose();
        (m, s) = Math.DivRem(second, 60);
        timer = Timer.SetInterval(_onTick, 1);
        onTick?.Invoke();
    }

    /// <summary>Stops the countdown; it can be run again.</summary>
    public void Dispose() => Timer.Release(ref timer);

    public string GetTimeTxt(string separator) => $"{m}{separator}{(s < 10 ? "0" : "")}{s}";

    private void OnTick()
    {
        if (--s < 0)
        {
            if (m <= 0)
            {
                Dispose();
                onTimeOut?.Invoke();
                return;
            }
            (m, s) = (m - 1, 59);
        }
        onTick?.Invoke();
    }
}
