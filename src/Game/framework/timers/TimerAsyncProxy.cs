namespace Zelvoria;

/// <summary>A handle on a time-out; pass <see cref="OnCpl"/> as the time-out's callback.</summary>
public class TimerAsyncProxy : AsyncProxy<int>
{
    public override void OnCpl()
    {
        real = Timer.None;
        onCpl?.Invoke();
    }

    public override void Clear() => Timer.Release(ref real);
}
