namespace Zelvoria;

[Serializable]
public sealed class RewardJO
{
    public int ID;

    /// <summary>What is paid: 1 coins, 2 experience.</summary>
    public int mainType;

    /// <summary>What <see cref="value"/> stands for: 1 the common value, 2 the rank, 3 the kill count.</summary>
    public int subType;

    public int value;
    public int Count;
}
