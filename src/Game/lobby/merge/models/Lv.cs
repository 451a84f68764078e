namespace Zelvoria.MegreMode.Models;

/// <summary>One boat level and how it is sold now.</summary>
public sealed class Lv(int lv, Config config)
{
    public readonly int lv = lv;
    public readonly Config config = config;
    public readonly Observable<State> state = new(State.Lock);

    /// <summary>In the currency of <see cref="state"/>.</summary>
    public readonly Observable<Currency> price = new(0);

    public enum State
    {
        /// <summary>Above the highest level reached.</summary>
        Lock,

        NotForSale,

        /// <summary>Given for a rewarded video.</summary>
        Ad,

        /// <summary>Sold for coins, at a price that grows with each purchase.</summary>
        Curr1,

        /// <summary>Sold for diamonds, at a fixed price.</summary>
        Curr2,
    }
}
