namespace Zelvoria;

/// <summary>The item kinds; each names a row of the item table and a template under "Prefab/Stage/Item/".</summary>
public enum StageItemType
{
    None = -1,
    Speed,
    SuperHit,
    SuperWave,
    Shield,
    ThrowBomb,
    ThrowBomb_Timer,
    AutoWaterGun,
    FrontDualHammer,
    AroundHammer,
}
