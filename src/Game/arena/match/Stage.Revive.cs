namespace Zelvoria;

// The player's boat coming back after the revive offer.
public partial class Stage
{
    private const int ReviveExtraHumans = 5;

    /// <summary>The player's boat comes back, stronger: 5 more crew, the shield and the super hit, its kills kept.</summary>
    private void Revive()
    {
        var pd = ctx.player;
        pd.startHuman += ReviveExtraHumans;
        pd.buffs ??= [];
        pd.buffs.Add(StageItemType.Shield);
        pd.buffs.Add(StageItemType.SuperHit);
        player.OnRevive(poolMgr, pd, humans.Count);
        aliveBoatCount++;
    }
}
