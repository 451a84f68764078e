namespace Zelvoria.MegreMode.Models;

/// <summary>The merge mode's data. The arrays are indexed by level; their entry 0 is empty.</summary>
public sealed class Model
{
    public int maxLv;

    /// <summary>The grid's slots.</summary>
    public int capacity;

    public Config[] configs = [];

    /// <summary>How many boats of each level were bought with coins.</summary>
    public ObservableArray<int> buyCounts = null!;

    /// <summary>The highest level reached by a merge.</summary>
    public readonly Observable<int> unlockLv = new(0);

    /// <summary>Coins.</summary>
    public readonly Observable<Currency> currency1 = new(0);

    /// <summary>Diamonds.</summary>
    public readonly Observable<Currency> currency2 = new(0);

    /// <summary>The coins the whole grid pays per income tick; every gold reward of the game scales with it.</summary>
    public readonly Observable<Currency> totleProfit = new(0);

    public Lv[] lvs = [];

    public void Init(int capacity, LS ls)
    {
        this.capacity = capacity;
        configs = Config.List30;
        unlockLv.Value = ls.unlockLv;
        currency1.Value = ls.currency1;
        currency2.Value = ls.currency2;
        buyCounts = new ObservableArray<int>(StringToBuyCounts(ls.buyCountsLS));
        InitLvs(configs);
    }

    public void InitLvs(Config[] cfgs)
    {
        maxLv = cfgs.Length - 1;
        lvs = new Lv[cfgs.Length];
        for (int lv = 1; lv <= maxLv; lv++)
            lvs[lv] = new Lv(lv, cfgs[lv]);
    }

    public int[] StringToBuyCounts(string s)
    {
        int[] counts = NumberList.Read(s.Split(','), configs.Length);
        counts[0] = 0;
        return counts;
    }

    public string BuyCountsToString()
    {
        var counts = new int[configs.Length];
        for (int lv = 0; lv < counts.Length; lv++)
            counts[lv] = buyCounts[lv];
        return NumberList.Write(counts);
    }
}
