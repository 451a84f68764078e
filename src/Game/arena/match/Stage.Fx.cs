namespace Zelvoria;

// Pooled effects. An effect kind without a pool shows nothing and is named in the log once. The returns are checked
// after each physics step rather than by one time-out each, so that showing an effect allocates nothing.
public partial class Stage
{
    private readonly List<FxReturn> _fxReturns = [];
    private int _fxTimer = Timer.None;

    public GameObject? ShowFx(SceneObjectPool? pool, Vector3 pos, float fxTime)
    {
        if (pool == null || pool.Root == null)
            return null;
        var fx = pool.Get();
        fx.Transform.Position = pos;
        ReturnLater(pool, fx, fxTime);
        return fx;
    }

    /// <summary>The effect follows <paramref name="tsf"/> until it goes back to its pool.</summary>
    public GameObject? ShowFxWith(SceneObjectPool? pool, Transform tsf, float fxTime)
    {
        if (pool == null || pool.Root == null)
            return null;
        var fx = pool.Get();
        Util.SetParent001(fx.Transform, tsf);
        ReturnLater(pool, fx, fxTime);
        return fx;
    }

    public GameObject? ShowFx(FX type, Vector3 pos, float fxTime) => ShowFx(FxPool(type), pos, fxTime);

    public GameObject? ShowFx(string poolName, Vector3 pos, float fxTime) => ShowFx(FxPool(poolName), pos, fxTime);

    public GameObject? ShowFx(FX type, Component at, float fxTime) => ShowFx(type, at.Transform.Position, fxTime);

    public GameObject? ShowFx(FX type, GameObject at, float fxTime) => ShowFx(type, at.Transform.Position, fxTime);

    public GameObject? ShowFx(FX type, Component a, Component b, float fxTime) =>
        ShowFx(type, a.Transform.Position, b.Transform.Position, fxTime);

    public GameObject? ShowFx(FX type, GameObject a, GameObject b, float fxTime) =>
        ShowFx(type, a.Transform.Position, b.Transform.Position, fxTime);

    public GameObject? ShowFx(FX type, Vector3 a, Vector3 b, float fxTime) => ShowFx(type, (a + b) / 2, fxTime);

    public GameObject? GetFx(FX type)
    {
        var pool = FxPool(type);
        return pool == null ? null : pool.Get();
    }

    public void RecycleFx(FX type, GameObject fx) => FxPool(type)?.Recycle(fx);

    public void ShowBoatHitBoatFx(Boat a, Boat b) => ShowFx(FX.BoatHitBoat, a, b, ContactFxTime);

    public void ShowBoatHitElasticFx(Boat boat, Collider cld) => ShowFx(FX.BoatHitBoat, boat, cld, ContactFxTime);

    public void ShowWaveHitBoatFx(Boat boat) => ShowFx(FX.WaveHitBoat, boat, ContactFxTime);

    public void ShowBoatBreakFx(Boat boat) => ShowFx(FX.BoatBreak, boat, ContactFxTime);

    public void ShowGetItemFx(Component item) => ShowFx(FX.GetItem, item, 1.5f);

    public void ShowHumanWaterFx(Human human) => ShowFx(FX.HumanDrodWater, human, 1.5f);

    public void ShowStageWinFx()
    {
        if (player)
            ShowFx(FX.StageWin, player, 5);
    }

    public void ShowBoatJumpAtkFx(Boat boat, bool isSuper) =>
        ShowFx(isSuper ? FX.JumpAtk_Kill : waveAtkFxCfg[Math.Clamp(boat.lv, 0, waveAtkFxCfg.Count - 1)], boat, 2);

    public void ShowBoatLvUpFx(Boat boat)
    {
        if (boat)
            ShowFxWith(FxPool(FX.PoseLvUp), boat.Transform, 2);
    }

    private SceneObjectPool? FxPool(FX type) => FxPool(EnumNames.Of(type));

    private SceneObjectPool? FxPool(string name) =>
        poolMgr == null ? null : MissingTemplates.Find(poolMgr.fxs, "effect", name, "it is not shown");

    private void ReturnLater(SceneObjectPool pool, GameObject fx, float fxTime)
    {
        _fxReturns.Add(new FxReturn(pool, fx, now + fxTime));
        if (_fxTimer == Timer.None)
            _fxTimer = Timer.SetFixUpdate(ReturnDueFx);
    }

    private void ReturnDueFx()
    {
        float time = now;
        for (int i = _fxReturns.Count - 1; i >= 0; i--)
        {
            var item = _fxReturns[i];
            if (item.due > time)
                continue;
            _fxReturns.RemoveAt(i);
            if (item.fx)
                item.fx.Transform.SetParent(item.pool.Root);
            item.pool.Recycle(item.fx);
        }
    }

    private void StopFxReturns()
    {
        Timer.Release(ref _fxTimer);
        _fxReturns.Clear();
    }

    private readonly record struct FxReturn(SceneObjectPool pool, GameObject fx, float due);
}
