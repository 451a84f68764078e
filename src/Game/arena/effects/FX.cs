namespace Zelvoria;

/// <summary>The effect kinds; each names a template under "Prefab/FX/".</summary>
public enum FX
{
    HumanDrodWater,
    HumanDropTrail,
    BoatJumpAtk,
    BoatHitBoat,
    WaveHitBoat,
    BoatBreak,
    StageWin,
    HighJumpCursor,
    ItemState_Speed,
    ItemState_SuperHit,
    ItemState_SuperWave,
    ItemState_Shield,
    GetItem,
    GetCoin,
    JumpAtk_Lv1,
    JumpAtk_Lv2,
    JumpAtk_Lv3,
    JumpAtk_Kill,
    PoseLvUp,
}
