namespace Zelvoria.MegreMode.Crtlers;

/// <summary>One boat in a slot of the grid, with its own income timer.</summary>
public sealed class Item(Models.Lv data)
{
    /// <summary>Seconds between two income ticks of every boat; only <see cref="Crtler.SetSpeed"/> changes it.</summary>
    public static float interval = Const.PROFIT_INTERVAL;

    /// <summary>Its running income interval, <see cref="Timer.None"/> when it earns nothing.</summary>
    public int timer = Timer.None;

    public readonly Models.Lv data = data;
    public readonly Models.Config config = data.config;

    /// <summary>Each income tick, with the level's profit.</summary>
    public event Action<Currency>? onProfit;

    /// <summary>Restarts the income interval; the first tick comes one interval from now.</summary>
    public void StartWork()
    {
        Timer.Release(ref timer);
        timer = Timer.SetInterval(OnProfit, interval);
    }

    public void Dispose() => Timer.Release(ref timer);

    public void OnProfit() => onProfit?.Invoke(config.profit);

    [StaticReset]
    private static void ResetStatics() => interval = Const.PROFIT_INTERVAL;
}
