namespace Zelvoria.MegreMode.Crtlers;

// The boats' income timers, which run only while the lobby page shows.
public sealed partial class Crtler
{
    // The time-outs of a staggered start, by slot, so that a stop before they fire still stops every boat.
    private int[] _startTimers = [];

    public void OnProfit(Currency profit) => model.currency1.Value += profit;

    /// <summary>Every boat starts earning now.</summary>
    public void Start()
    {
        for (int pos = 0; pos < items.Length; pos++)
            items[pos]?.StartWork();
    }

    /// <summary>The boat in slot i starts earning i × <paramref name="interval"/> seconds from now.</summary>
    public void Start(float interval)
    {
        for (int pos = 0; pos < items.Length; pos++)
        {
            if (items[pos] is { } item)
                StartLater(pos, item, pos * interval);
        }
    }

    /// <summary>Every boat stops earning, including those whose staggered start has not come yet.</summary>
    public void Stop()
    {
        for (int pos = 0; pos < items.Length; pos++)
        {
            Timer.Release(ref _startTimers[pos]);
            if (items[pos] is { timer: not Timer.None } item)
                item.Dispose();
        }
    }

    /// <summary>Sets the income interval to 5 s × <paramref name="speed"/>; running timers restart with it.</summary>
    /// <remarks>A boat that is not earning (the lobby is hidden) stays so: a boost that ends during a match must not
    /// start the grid earning behind the hidden page.</remarks>
    public void SetSpeed(float speed)
    {
        float interval = Const.PROFIT_INTERVAL * speed;
        if (interval == Item.interval)
            return;
        Item.interval = interval;
        for (int pos = 0; pos < items.Length; pos++)
        {
            if (items[pos] is { timer: not Timer.None } item)
                item.StartWork();
        }
    }

    private void StartLater(int pos, Item item, float delay)
    {
        Timer.Release(ref _startTimers[pos]);
        _startTimers[pos] = Timer.SetTimeOut(() =>
        {
            _startTimers[pos] = Timer.None;

            // A boat merged or deleted meanwhile must not earn outside the grid.
            if (Contains(item))
                item.StartWork();
        }, delay);
    }

    private bool Contains(Item item)
    {
        for (int pos = 0; pos < items.Length; pos++)
        {
            if (items[pos] == item)
                return true;
        }
        return false;
    }
}
