namespace Zelvoria.Mission;

/// <summary>The daily missions; a name is part of its store keys and of its listener's class name.</summary>
public enum Type
{
    BuyBoat,
    MergeBoat,
    Lottery,
    UnlockBoat,
    WatchAd,
    OnLineTime,
}
