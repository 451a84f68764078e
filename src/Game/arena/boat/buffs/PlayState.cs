namespace Zelvoria.BoatNS;

/// <summary>
/// A boat's four timed buffs and the flags derived from them, which steering and the contact rules read, plus
/// whether and when the boat died and whether the stage has ended. Made once per boat and kept.
/// </summary>
public class PlayState
{
    public const float CommonBuffTime = 10;

    private const float BuffSpeedScale = 1.5f;

    public Boat boat;
    public float speedScale = 1;
    public bool isProtect;
    public bool isHitKill;
    public bool isDead;
    public float deadTime;
    public bool isStop;
    public ITimingItemState speed;
    public ITimingItemState superHit;
    public ITimingItemState superWave;
    public ITimingItemState shield;
    public Dictionary<StageItemType, ITimingItemState> stateDict;

    public PlayState(Boat boat)
    {
        this.boat = boat;
        var pools = EffectPools();
        speed = CreateState(boat, boat.meshRoot, pools, FX.ItemState_Speed);
        superHit = CreateState(boat, boat.meshRoot, pools, FX.ItemState_SuperHit);
        superWave = CreateState(boat, boat.meshRoot, pools, FX.ItemState_SuperWave);
        shield = CreateState(boat, boat.meshRoot, pools, FX.ItemState_Shield);
        stateDict = new()
        {
            [StageItemType.Speed] = speed,
            [StageItemType.SuperHit] = superHit,
            [StageItemType.SuperWave] = superWave,
            [StageItemType.Shield] = shield,
        };

        // Bound first, so the flags are current before any later listener of the same event runs.
        speed.onValueChange += OnSpeedChange;
        superHit.onValueChange += OnSpeedChange;
        shield.onValueChange += OnProtectChange;
        superHit.onValueChange += OnProtectChange;
        superWave.onValueChange += OnHitKillChange;
        superHit.onValueChange += OnHitKillChange;
    }

    public static ITimingItemState CreateState(
        Boat boat, Transform root, JsDict<SceneObjectPool>? pools, FX type) =>
        new FxTimingState(
            root,
            MissingTemplates.Find(pools, "effect", EnumNames.Of(type), "the buff shows no aura"),
            boat + "_" + EnumNames.Of(type));

    public static ITimingItemState CreateWState(
        Boat boat, Transform root, JsDict<ComponentPool<BoatWidgetItem>>? pools, StateItemType_Widget type) =>
        new WidgetTimingState(
            boat, root, pools?.GetValueOrDefault(EnumNames.Of(type)), boat + "_" + EnumNames.Of(type));

    /// <summary>At the stage's <c>Init</c>: flags reset, bought buffs shown but not on yet.</summary>
    public void Init()
    {
        (isStop, isProtect, isHitKill, isDead) = (false, false, false, false);
        (speedScale, deadTime) = (1, 0);
        PreSet(boat.data.buffs);
    }

    public void PreSet(List<StageItemType>? buffs)
    {
        if (buffs == null)
            return;
        foreach (var type in buffs)
        {
            if (stateDict.TryGetValue(type, out var state))
                state.PreSet();
        }
    }

    public void OnStageStart(List<StageItemType>? buffs)
    {
        if (buffs == null)
            return;
        foreach (var type in buffs)
        {
            if (stateDict.TryGetValue(type, out var state))
                state.Set(CommonBuffTime);
        }
    }

    /// <summary>Starts or refreshes a buff; kinds without a timed state do nothing.</summary>
    public void Set(StageItemType type) => Set(type, CommonBuffTime);

    public void Set(StageItemType type, float time)
    {
        if (stateDict.TryGetValue(type, out var state))
            state.Set(time);
    }

    /// <summary>Ends every buff at once and without events.</summary>
    public void Dispose()
    {
        speed.Dispose();
        superHit.Dispose();
        superWave.Dispose();
        shield.Dispose();
    }

    public void OnDead()
    {
        isDead = true;
        deadTime = (float)App.Time.Now;
        Dispose();
    }

    private static JsDict<SceneObjectPool>? EffectPools()
    {
        var stage = Stage.Instance;
        return stage && stage.poolMgr != null ? stage.poolMgr.fxs : null;
    }

    private void OnSpeedChange(bool isOn) => speedScale = speed.isOn || superHit.isOn ? BuffSpeedScale : 1;

    private void OnProtectChange(bool isOn) => isProtect = shield.isOn || superHit.isOn;

    private void OnHitKillChange(bool isOn) => isHitKill = superWave.isOn || superHit.isOn;
}
