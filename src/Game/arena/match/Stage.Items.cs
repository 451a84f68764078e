namespace Zelvoria;

// A destroyed boat's drop, item and coin pick-ups, the sky drop and the revive.
public partial class Stage
{
    private const float ItemDropChance = 0.5f;

    /// <summary>The boat has lost its last crew member: pick its drop, if any, and destroy it.</summary>
    public void OnBoatHumanAllDead(Boat boat) => boat.Dead(PickDropItem());

    /// <summary>A drop item's trigger met a boat: the boat gets the item's buff.</summary>
    public void OnBoatHitItem(DropItem item, Boat boat)
    {
        ShowGetItemFx(item);
        boat.playState.Set(item.type);
        var pool = poolMgr.items.GetValueOrDefault(EnumNames.Of(item.type));
        if (pool != null)
            pool.Recycle(item);
        else
            item.GameObject.SetActive(false);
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

    // A kind whose template is not in the game yet has an empty pool, which drops nothing.
    private DropItem? GetItem(string name)
    {
        var pool = poolMgr.items?.GetValueOrDefault(name);
        return pool == null || pool.Root == null ? null : pool.Get();
    }

    /// <summary>Crew falling from the sky around the player during the match; not in this build yet.</summary>
    private static void StartSkyDrop(Config.SkyDropConfig config)
    {
    }

    /// <summary>The player's boat comes back, stronger: 5 more crew, the shield and the super hit.</summary>
    private void Revive()
    {
        var pd = ctx.player;
        pd.startHuman += 5;
        pd.buffs ??= [];
        pd.buffs.Add(StageItemType.Shield);
        pd.buffs.Add(StageItemType.SuperHit);
        player.OnRevive(poolMgr, pd, humans.Count);
        aliveBoatCount++;
    }
}
