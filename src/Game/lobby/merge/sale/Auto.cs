namespace Zelvoria.MegreMode.Crtlers;

/// <summary>The auto-merge boost: every half second it buys the recommended level, or merges one pair when it cannot.</summary>
public sealed class Auto
{
    private const float TickTime = 0.5f;

    public Crtler crtler = null!;

    public int timer = Timer.None;

    public Auto Init(Crtler crtler)
    {
        this.crtler = crtler;
        return this;
    }

    /// <summary>A running boost is restarted, so that one <see cref="Stop"/> always ends it.</summary>
    public void Start()
    {
        Stop();
        timer = Timer.SetInterval(OnInterval, TickTime);
    }

    public void Stop() => Timer.Release(ref timer);

    /// <summary>Its purchases raise no purchase result: they are not the player's.</summary>
    public void OnInterval()
    {
        using var operation = crtler.Operate();
        var rsl = crtler.TryBuyRecommend().rsl;
        if (rsl is Crtler.BuyResult.NoPos or Crtler.BuyResult.NoCurr1)
            TryMegre();
    }

    /// <summary>Merges the first equal pair below the top level into the lower slot.</summary>
    public void TryMegre()
    {
        var items = crtler.items;
        for (int target = 0; target < items.Length; target++)
        {
            if (items[target] is not { } low || low.data.lv >= crtler.model.maxLv)
                continue;
            for (int source = target + 1; source < items.Length; source++)
            {
                if (items[source]?.data.lv == low.data.lv)
                {
                    crtler.Drop(source, target);
                    return;
                }
            }
        }
    }
}
