namespace Zelvoria;

/// <summary>One slot of the wheel: its prize and its share of the draws.</summary>
public class LotteryItem : Behaviour
{
    public Type type;

    /// <summary>Not read by the wheel; analytics report it with the prize.</summary>
    public string arg = "";

    /// <summary>The slot's share of 1.</summary>
    public float percent;

    public enum Type
    {
        CoinS,
        CoinM,
        CoinL,
        DiamS,
        DiamM,
        DiamL,
        ChestS,
        ChestM,
        ChestL,
        BoatSkin,
        HumanSkin,
    }
}
