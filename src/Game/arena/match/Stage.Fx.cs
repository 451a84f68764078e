/*
 * Gives the match one set of calls for showing effects, by pool, pool name or FX kind, all
 * forwarded to one Effects object. That object queues a shown effect with a due time in scaled
 * game time and recycles it from a fixed-update check. The result is nullable because a missing
 * pool shows nothing.
 */
namespace Zelvoria;

// Pooled effects, shown through the stage's own effect helper over the stage pools.
public partial class Stage
{
    private readonly Effects _effects;

    /// <summary>
    /// Built here because a field initializer cannot use this. Effects reads poolMgr at each
    /// lookup, so it may exist before Init sets it.
    /// </summary>
    public Stage() => _effects = new Effects(this);

    public GameObject? ShowFx(SceneObjectPool? pool, Vector3 pos, float fxTime) => _effects.ShowAt(pool, pos, fxTime);

    /// <summary>The effect follows <paramref name="tsf"/> until it goes back to its pool.</summary>
    public GameObject? ShowFxWith(SceneObjectPool? pool, Transform tsf, float fxTime) =>
        _effects.ShowWith(pool, tsf, fxTime);

    public GameObject? ShowFx(FX type, Vector3 pos, float fxTime) => _effects.ShowAt(type, pos, fxTime);

    public GameObject? ShowFx(string poolName, Vector3 pos, float fxTime) => _effects.ShowAt(poolName, pos, fxTime);

    public GameObject? ShowFx(FX type, Component at, float fxTime) => _effects.ShowAt(type, at, fxTime);

    public GameObject? ShowFx(FX type, GameObject at, float fxTime) => _effects.ShowAt(type, at, fxTime);

    public GameObject? ShowFx(FX type, Component a, Component b, float fxTime) => _effects.ShowAt(type, a, b, fxTime);

    public GameObject? ShowFx(FX type, GameObject a, GameObject b, float fxTime) => _effects.ShowAt(type, a, b, fxTime);

    public GameObject? ShowFx(FX type, Vector3 a, Vector3 b, float fxTime) => _effects.ShowAt(type, a, b, fxTime);

    /// <summary>
    /// Takes no duration, so the caller hands the effect back through RecycleFx with the same kind.
    /// </summary>
    public GameObject? GetFx(FX type) => _effects.Get(type);

    public void RecycleFx(FX type, GameObject fx) => _effects.Recycle(type, fx);

    public void ShowBoatHitBoatFx(Boat a, Boat b) => ShowFx(FX.BoatHitBoat, a, b, ContactFxTime);

    public void ShowBoatHitElasticFx(Boat boat, Collider cld) => ShowFx(FX.BoatHitBoat, boat, cld, ContactFxTime);

    public void ShowWaveHitBoatFx(Boat boat) => ShowFx(FX.WaveHitBoat, boat, ContactFxTime);

    public void ShowBoatBreakFx(Boat boat) => ShowFx(FX.BoatBreak, boat, ContactFxTime);

    public void ShowGetItemFx(Component item) => ShowFx(FX.GetItem, item, 1.5f);

    public void ShowHumanWaterFx(Human human) => ShowFx(FX.HumanDrodWater, human, 1.5f);

    /// <summary>
    /// Runs from a time-out one second after the win, when the player may be gone.
    /// </summary>
    public void ShowStageWinFx()
    {
        if (player)
            ShowFx(FX.StageWin, player, 5);
    }

    /// <summary>
    /// The level is clamped into the table: with 3 entries, level 5 uses index 2. An empty table
    /// makes Math.Clamp throw.
    /// </summary>
    public void ShowBoatJumpAtkFx(Boat boat, bool isSuper) =>
        ShowFx(isSuper ? FX.JumpAtk_Kill : waveAtkFxCfg[Math.Clamp(boat.lv, 0, waveAtkFxCfg.Count - 1)], boat, 2);

    public void ShowBoatLvUpFx(Boat boat)
    {
        if (boat)
            _effects.ShowWith(FX.PoseLvUp, boat, 2);
    }

    /// <summary>
    /// Drops the queue without recycling what waits in it; Dispose recycles the pools afterwards.
    /// </summary>
    private void StopFxReturns() => _effects.StopReturns();
}
