namespace Zelvoria;

/// <summary>The sound effects; each name is also the clip's name under "Audio/SE/".</summary>
public enum SE
{
    BoatHitBoat,
    BoatBreak,
    BoatJumpAtk,
    AddHuman,
    GetItem,
    GetCoin,
    GetCoinUI,
    Win,
    Lose,
    PlayBtn,
    UseKey,
    ChestOpen,
    ChestShake,
    GetKey,
    BuyBoat,
    PickBoat,
    GetReward,
    MegreAction,
    MegreChestOpen,
    OpenBounsPanel,
    UnlockBoat,
}
