namespace Zelvoria.MegreMode.Crtlers;

/// <summary>
/// Owns the grid's slots and everything that changes them, and keeps the model's total profit equal to the sum of the
/// boats' profits by adding and subtracting the difference of each change.
/// </summary>
public sealed partial class Crtler
{
    public Unlock unlock = null!;
    public Price price = null!;
    public Auto auto = null!;
    public Models.Model model = null!;

    /// <summary>After a purchase through <see cref="Buy"/> or <see cref="BuyRecommend"/> is complete.</summary>
    public event Action<BuyResultInfo>? onBuyRsl;

    /// <summary>For a level given for a video, with the action that places the boat once it has been watched.</summary>
    public event Action<Action>? onAdBuy;

    /// <summary>After each merge, with the slot of the new boat, before a newly reached level is recorded.</summary>
    public event Action<int>? onPosMegre;

    /// <summary>By slot; an empty slot holds null.</summary>
    public ObservableArray<Item?> items = null!;

    public void Init(Models.Model model)
    {
        this.model = model;
        auto = new Auto().Init(this);
        unlock = new Unlock().Init(model);
        price = new Price_Prefromence().Init(model);
        items = new ObservableArray<Item?>(new Item?[model.capacity]);
        _startTimers = new int[model.capacity];
        Array.Fill(_startTimers, Timer.None);
        WatchState();
    }

    /// <summary>Fills the empty grid from its stored text. A field that names no level leaves its slot empty.</summary>
    public void StringToItems(string s)
    {
        int[] levels = NumberList.Read(s.Split(',').AsSpan(..^1), model.capacity);
        Currency profit = 0;
        for (int pos = 0; pos < levels.Length; pos++)
        {
            if (levels[pos] == 0 || levels[pos] > model.maxLv)
                continue;
            var item = CreateItem(levels[pos], false);
            items[pos] = item;
            profit += item.config.profit;
        }
        model.totleProfit.Value = profit;
    }

    public string ItemsToString()
    {
        var levels = new int[model.capacity];
        for (int pos = 0; pos < levels.Length; pos++)
            levels[pos] = items[pos]?.data.lv ?? 0;
        return NumberList.Write(levels);
    }

    /// <param name="isStart">Whether it starts earning at once.</param>
    public Item CreateItem(int lv, bool isStart)
    {
        var item = new Item(model.lvs[lv]);
        item.onProfit += OnProfit;
        if (isStart)
            item.StartWork();
        return item;
    }

    /// <summary>Places a new boat that earns at once.</summary>
    /// <remarks>A boat already in the slot is taken out properly, so that no timer earns outside the grid.</remarks>
    public Item SetItem(int lv, int pos)
    {
        if (items[pos] is { } held)
            Remove(pos, held);
        var item = CreateItem(lv, true);
        model.totleProfit.Value += item.config.profit;
        items[pos] = item;
        return item;
    }

    public void DisposeItem(Item item)
    {
        item.onProfit -= OnProfit;
        item.Dispose();
    }

    private void Remove(int pos, Item item)
    {
        model.totleProfit.Value -= item.config.profit;
        DisposeItem(item);
        items[pos] = null;
    }
}
