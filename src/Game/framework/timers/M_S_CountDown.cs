namespace Zelvoria;

/// <summary>A pausable minute:second countdown; time is up one second after 00:00.</summary>
public class M_S_CountDown
{
    public int minute;
    public int second;
    public Action? onTimesUp;
    public Action? onTick;
    public int timer = Timer.None;

    /// <summary>
    /// The text of each second counted so far, by the seconds it shows: made when a time is set, since a counter on
    /// screen shows a new one every second.
    /// </summary>
    private static readonly List<string> _texts = [];

    private readonly Action _onTick;

    public M_S_CountDown() => _onTick = OnTick;

    /// <summary>Sets and shows a time of 0 seconds or more without starting to count.</summary>
    public void SetTime(int second)
    {
        (minute, this.second) = Math.DivRem(second, 60);
        for (int shown = _texts.Count; shown <= second; shown++)
            _texts.Add(Format(shown / 60, shown % 60));
        onTick?.Invoke();
    }

    /// <summary>Starts or resumes counting; the next tick comes a full second later.</summary>
    public void CountDown()
    {
        Pause();
        timer = Timer.SetInterval(_onTick, 1);
    }

    public void Pause() => Timer.ClearInterval(timer);

    public override string ToString()
    {
        int shown = minute * 60 + second;
        return minute >= 0 && second is >= 0 and < 60 && shown < _texts.Count ? _texts[shown] : Format(minute, second);
    }

    private static string Format(int minute, int second) => $"{minute:d2}:{second:d2}";

    [StaticReset]
    private static void ResetStatics() => _texts.Clear();

    private void OnTick()
    {
        if (minute == 0 && second == 0)
        {
            Pause();
            onTimesUp?.Invoke();
            return;
        }
        (minute, second) = second == 0 ? (minute - 1, 59) : (minute, second - 1);
        onTick?.Invoke();
    }
}
