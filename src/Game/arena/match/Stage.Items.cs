namespace Zelvoria;

// A destroyed boat's drop, and the item and coin pick-ups.
public partial class Stage
{
    private const float ItemDropChance = 0.5f;

    /// <summary>The boat has lost its last crew member: pick its drop, if any, and destroy it.</summary>
    public void OnBoatHumanAllDead(Boat boat) => boat.Dead(PickDropItem());

    /// <summary>
    /// A drop item's trigger met a boat, the player's or an enemy's: the boat gets the item's buff for 10 s. A kind
    /// with no timed buff gives nothing but the effect.
    /// </summary>
    public void OnBoatHitItem(DropItem item, Boat boat)
    {
        ShowGetItemFx(item);
        boat.playState.Set(item.type);
        var pool = poolMgr.items.GetValueOrDefault(EnumNames.Of(item.type));
        if (pool != null)
            pool.Recycle(item);
        else
            item.GameObject.SetActive(false);
        if (boat == player && playPage)
            playPage.ShowItemInfoToase(item.type);
    }

    /// <summary>A coin's trigger met the player's boat.</summary>
    public void OnPlayerHitCoin(Coin coin, Boat boat) => coinC.OnGetCoin(coin);

    private DropItem? PickDropItem()
    {
        if (Config.Debug.itemType != StageItemType.None)
            return GetItem(EnumNames.Of(Config.Debug.itemType));
        if (ctx.items is { Count: > 0 } items && App.Random.Value > ItemDropChance)
            return GetItem(RandomEx.Range(items)!.name);
        return null;
    }

    // A record naming no pool drops nothing.
    private DropItem? GetItem(string name)
    {
        var pool = MissingTemplates.Find(poolMgr.items, "item", name, "the boat drops nothing");
        return pool == null ? null : pool.Get();
    }
}
