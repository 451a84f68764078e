namespace Zelvoria.MegreMode;

/// <summary>A snapshot of the merge state, for loading and saving. A new one is a new player's.</summary>
public sealed class LS
{
    public int unlockLv = 1;
    public Currency currency1;
    public Currency currency2;

    /// <summary>The level in each slot, 0 for an empty one.</summary>
    public string itemsLS = "1,";

    /// <summary>The number of coin purchases of each level, from level 0.</summary>
    public string buyCountsLS = "";
}
