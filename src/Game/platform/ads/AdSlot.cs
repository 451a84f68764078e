namespace Zelvoria;

/// <summary>The place in the game that asks for an ad.</summary>
public enum AdSlot
{
    Unknow,
    Revive,
    ChestKey,
    Trial,
    SkinBoat,
    UnlockCpt,
    BuffAddHuman,
    EndCoinX3,
    ShopTrial,
    ShopFreeCoin,
    ShopVip,
    WorldMatch,
    StageEndFS,
    TrialFS,
    Banner,
    MegreBuy,
    MegreAuto,
    MegreSpeed,
    Lottery,
    SignIn,
    UnlockCommon,
}
