using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views.Buy;

/// <summary>The merge shop's list: one row per level, each following its level's sale state and price.</summary>
public class Main : Behaviour
{
    /// <summary>Below this highest level the list opens where its template leaves it, at the top.</summary>
    private const int ScrollFromLv = 6;

    public static Main Instance { get; private set; } = null!;

    public ScrollView sr = null!;

    /// <summary>The first row and the template of the others.</summary>
    public Item item = null!;

    /// <summary>Indexed by level; entry 0 stays empty.</summary>
    public Item[] items = [];

    public void Init()
    {
        Instance = this;
        InitItems();
        Scroll();
    }

    public void InitItems()
    {
        var model = Mgr.Instance.model;
        items = new Item[model.maxLv + 1];
        items[1] = item;
        var layout = item.Transform.Parent!.GameObject.GetComponent<SlotGrid>();
        for (int lv = 2; lv <= model.maxLv; lv++)
        {
            items[lv] = Object.Instantiate(item, item.Transform.Parent);
            items[lv].GameObject.Name = $"Item{lv}";
        }
        for (int lv = 1; lv <= model.maxLv && layout; lv++)
            layout!.Place(items[lv], lv - 1);
        for (int lv = 1; lv <= model.maxLv; lv++)
            items[lv].Init(model.lvs[lv]);
    }

    /// <summary>Opens the list a little above the highest level reached, which is where the buyable boats end.</summary>
    public void Scroll()
    {
        var model = Mgr.Instance.model;
        int L = model.unlockLv.Value;
        if (L < ScrollFromLv)
            return;
        sr.NormalizedPosition = new Vector2(0, (float)(model.maxLv - L + 5) / model.maxLv);
    }

    public void OnItemBuyTap(Item row) => Mgr.Instance.ctrler.Buy(row.model);

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void Listen(bool isOn)
    {
    }

    [StaticReset]
    private static void ResetStatics() => Instance = null!;
}
