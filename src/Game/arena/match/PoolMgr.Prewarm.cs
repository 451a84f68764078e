namespace Zelvoria;

// What a match takes from the pools while it is played is made at its set-up, so that playing it makes no object. The
// counts were measured over whole matches from the first chapter to the seventh, every boat's crew, coins and effects
// counted at their most in any one frame, and are set with room to spare. A match beyond them still plays: its pool
// makes what it lacks and keeps it.
public partial class PoolMgr
{
    /// <summary>Pick-ups of one kind lying in the pool at once.</summary>
    public const int ItemReach = 4;

    /// <summary>The share of the crew a match can hold that may be aboard the player's boat at once, and an enemy's.</summary>
    public const float PlayerSkinShare = 0.6f, EnemySkinShare = 0.35f;

    /// <summary>Effects of a kind shown at once; the kinds not named keep what <see cref="Init"/> made.</summary>
    public static int FxReach(FX kind) => kind switch
    {
        FX.GetCoin => 40,
        FX.BoatBreak => 16,
        FX.BoatHitBoat => 20,
        FX.ItemState_Speed or FX.ItemState_SuperHit or FX.ItemState_SuperWave or FX.ItemState_Shield => 8,
        FX.HighJumpCursor or FX.JumpAtk_Kill or FX.WaveHitBoat or FX.HumanDrodWater or FX.HumanDropTrail => 6,
        FX.GetItem or FX.PoseLvUp => 4,
        _ => 0,
    };

    /// <summary>Every crew member the match being played can hold, captains left out; 0 before the first.</summary>
    private int _crew;

    /// <summary>
    /// Tops every pool up, once the match of <paramref name="ctx"/> is built, to what the rest of it can take: the crew
    /// the sky drops and a revive bring, the skins the crew can wear, and the coins, pick-ups and effects it shows.
    /// </summary>
    public void Prewarm(StageContext ctx)
    {
        human.PrewarmTo(human.CountInUse + SkyDropReach() + 1 + ctx.player.startHuman);
        _crew = human.CountAll - (1 + ctx.enemys.Count);
        PrewarmSkins(ctx);
        PrewarmCoins(ctx.enemys.Count);
        foreach (var pool in items.Values)
            pool.PrewarmTo(ItemReach);
        foreach (var kind in Enum.GetValues<FX>())
        {
            if (fxs.TryGetValue(EnumNames.Of(kind), out var pool) && FxReach(kind) > 0)
                pool.PrewarmTo(FxReach(kind));
        }
    }

    /// <summary>Every coin the player's kills can burst out, should it sink every enemy and take none of them.</summary>
    private void PrewarmCoins(int enemies)
    {
        int small = 0, big = 0;
        for (int kill = 1; kill <= enemies; kill++)
            (small, big) = (small + Stage.CoinCtrler.SmallCoinCount(kill), big + Stage.CoinCtrler.BigCoinCount(kill));
        coinS.PrewarmTo(small);
        coinB.PrewarmTo(big);
    }

    /// <summary>Every crew member the sky can drop in a match of the configured length.</summary>
    public static int SkyDropReach()
    {
        var stage = Config.Stage;
        var drop = stage.skyDrop;
        return drop.duration > 0 && drop.count > 0 ? drop.count * (int)MathF.Ceiling(stage.stageTime / drop.duration) : 0;
    }

    /// <summary>The most crew one boat of the match being played gathers: the player's boat the most.</summary>
    public int CrewReach(bool isPlayer) => (int)MathF.Ceiling((isPlayer ? PlayerSkinShare : EnemySkinShare) * _crew);

    /// <summary>
    /// Crew in the water wear the plain skin, so it may be worn by every crew member at once; a boat's crew wear its
    /// skin, the player's boat gathering the most. Captains keep theirs.
    /// </summary>
    private void PrewarmSkins(StageContext ctx)
    {
        var skins = new Dictionary<string, (float share, int captains)> { [Human.DefalutSkinName] = (1, 0) };
        WornBy(skins, ctx.player.humanSkinId, PlayerSkinShare);
        foreach (var enemy in ctx.enemys)
            WornBy(skins, enemy.humanSkinId, EnemySkinShare);
        foreach (var (id, (share, captains)) in skins)
        {
            if (humanSkinDict.TryGetValue(id, out var pool))
                pool.PrewarmTo((int)MathF.Ceiling(share * _crew) + captains);
        }
    }

    // Of the boats wearing one skin, the one with the largest share sets the crew's; each brings its captain.
    private static void WornBy(Dictionary<string, (float share, int captains)> skins, string id, float share)
    {
        var (most, captains) = skins.GetValueOrDefault(id);
        skins[id] = (Math.Max(most, share), captains + 1);
    }
}
