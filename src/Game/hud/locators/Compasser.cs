using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Keeps one locator for every rival still afloat; the player's own boat has none.</summary>
public class Compasser
{
    private const int PoolSize = 9;

    public readonly ComponentPoolR<LocateAllItem> pool;
    public readonly Dictionary<Boat, LocateAllItem> boatDict = [];

    public Compasser(RectTransform root, GameObject pfb)
    {
        LocateAllItem.InitBounds(root);
        pool = new ComponentPoolR<LocateAllItem>(PoolSize, pfb, root, isUI: true);
    }

    public void Show()
    {
        foreach (var boat in Stage.Instance.enemys)
        {
            var item = pool.Get();
            item.Set(boat);
            boatDict[boat] = item;
        }
    }

    public void Hide()
    {
        foreach (var item in boatDict.Values)
            pool.Recycle(item);
        boatDict.Clear();
    }

    public void OnBoatChangeLv(Boat boat)
    {
        if (boatDict.TryGetValue(boat, out var item))
            item.lii.Show(boat);
    }

    public void OnBoatChangeHuman(Boat boat) => OnBoatChangeLv(boat);

    public void OnBoatDead(Boat boat)
    {
        if (boatDict.Remove(boat, out var item))
            pool.Recycle(item);
    }
}
