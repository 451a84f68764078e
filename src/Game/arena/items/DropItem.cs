namespace Zelvoria;

/// <summary>A buff pick-up a destroyed boat leaves behind; any boat that drives over it takes it.</summary>
public class DropItem : Behaviour
{
    /// <summary>What each item kind does; nothing in the match reads it, the kinds' buffs are the boats' own.</summary>
    public static readonly Dictionary<StageItemType, StageItemEffectType> itemEffectType = new()
    {
        [StageItemType.Speed] = StageItemEffectType.Buff,
        [StageItemType.SuperHit] = StageItemEffectType.Buff,
        [StageItemType.SuperWave] = StageItemEffectType.Buff,
        [StageItemType.Shield] = StageItemEffectType.Buff,
        [StageItemType.AroundHammer] = StageItemEffectType.Widget,
        [StageItemType.AutoWaterGun] = StageItemEffectType.Widget,
        [StageItemType.FrontDualHammer] = StageItemEffectType.Widget,
        [StageItemType.ThrowBomb] = StageItemEffectType.Action,
        [StageItemType.ThrowBomb_Timer] = StageItemEffectType.Action,
    };

    public StageItemType type;

    /// <summary>The pick-up's triggers; left empty, every collider of the object and its children.</summary>
    public Collider[] clds = [];

    public enum StageItemEffectType
    {
        Buff,
        Widget,
        Action,
    }

    protected override void Awake()
    {
        if (clds == null || clds.Length == 0)
            clds = [.. GetComponentsInChildren<Collider>(includeInactive: true)];
        foreach (var cld in clds)
            ColliderMgr.Instance.Register(cld, this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Two colliders of one boat can enter in the same step; the first takes the item back to its pool.
        if (!GameObject.ActiveInHierarchy || !Stage.Instance)
            return;
        var info = ColliderMgr.Instance[other];
        if (info is { type: ColliderType.Boat, boat: { } boat })
            Stage.Instance.OnBoatHitItem(this, boat);
    }
}
