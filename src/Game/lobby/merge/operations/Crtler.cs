using System.Linq;

namespace Zelvoria.MegreMode.Crtlers;

/// <summary>Owns the grid's slots and keeps the model's total profit equal to theirs.</summary>
public sealed class Crtler
{
    public Models.Model model = null!;

    /// <summary>By slot; an empty slot holds null.</summary>
    public ObservableArray<Item?> items = null!;

    public void Init(Models.Model model)
    {
        this.model = model;
        items = new ObservableArray<Item?>(new Item?[model.capacity]);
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
            var item = new Item(model.lvs[levels[pos]]);
            items[pos] = item;
            profit += item.config.profit;
        }
        model.totleProfit.Value = profit;
    }

    public string ItemsToString() =>
        NumberList.Write(Enumerable.Range(0, model.capacity).Select(pos => items[pos]?.data.lv ?? 0));
}
