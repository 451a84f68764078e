using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Keeps one locator for every rival still afloat; the player's own boat has none.</summary>
public class Compasser
{
    private const int PoolSize = 9;

    public readonly ComponentPoolR<LocateAllItem> pool;
    public readonly Dictionary<Boat, LocateAllItem> boatDict = [];

    private readonly List<LocateAllItem> _onBorder = new(PoolSize);
    private readonly BorderFacePacker _packer = new();

    /// <summary>The tag over the player's boat, which comes before every rival's and stays where it hangs.</summary>
    public LocateInItem? playerTag;

    public Compasser(RectTransform root, GameObject pfb)
    {
        LocateAllItem.InitBounds(root);
        pool = new ComponentPoolR<LocateAllItem>(PoolSize, pfb, root, isUI: true);
        root.GameObject.AddComponent<TagSpreader>(spreader => spreader.compasser = this);
    }

    public void Show()
    {
        foreach (var boat in Stage.Instance.enemys)
        {
            var item = pool.Get();
            item.Set(boat);
            boatDict[boat] = item;
        }
        _onBorder.EnsureCapacity(boatDict.Count);
        _packer.Reserve(boatDict.Count);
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

    /// <summary>
    /// Names drawn over one another cannot be read, so a rival's tag that would cover the player's or an earlier
    /// rival's goes just above it. The rivals keep the order in which they were shown: the locators are only added by
    /// <see cref="Show"/>, after <see cref="Hide"/> has emptied the dictionary.
    /// </summary>
    public void SpreadTags()
    {
        foreach (var later in boatDict.Values)
        {
            if (later.lii.GameObject.ActiveSelf)
                while (LiftOverCovered(later.lii)) { }
        }
    }

    /// <summary>Rivals off the area in about one direction would pin their faces on top of each other.</summary>
    public void SpreadFaces()
    {
        _onBorder.Clear();
        foreach (var item in boatDict.Values)
        {
            if (item.loi.GameObject.ActiveSelf)
                _onBorder.Add(item);
        }
        _packer.Spread(_onBorder);
    }

    // A lift only goes up and leaves the tag it cleared below for good, so the lifts of one tag come to an end.
    private bool LiftOverCovered(LocateInItem tag)
    {
        if (playerTag && playerTag!.GameObject.ActiveInHierarchy && tag.Covers(playerTag))
        {
            tag.PutAbove(playerTag);
            return true;
        }
        foreach (var earlier in boatDict.Values)
        {
            if (earlier.lii == tag)
                return false;
            if (earlier.lii.GameObject.ActiveSelf && tag.Covers(earlier.lii))
            {
                tag.PutAbove(earlier.lii);
                return true;
            }
        }
        return false;
    }
}
