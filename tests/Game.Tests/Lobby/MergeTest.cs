using Zelvoria.MegreMode;
using Zelvoria.MegreMode.Crtlers;

namespace Zelvoria.Tests;

/// <summary>A merge mode loaded from a snapshot, without the rest of the game.</summary>
public abstract class MergeTest : GameTest
{
    protected Mgr Merge { get; private set; } = null!;

    protected Crtler Ops => Merge.ctrler;

    protected MegreMode.Models.Model Model => Merge.model;

    protected string Grid => Ops.ItemsToString();

    protected void Load(string grid = "1,", int unlockLv = 1, long coins = 0, long diamonds = 0, string buyCounts = "")
    {
        Merge = Mgr.CreateInstance();
        Merge.LoadAndInit(new LS
        {
            itemsLS = grid,
            unlockLv = unlockLv,
            currency1 = coins,
            currency2 = diamonds,
            buyCountsLS = buyCounts,
        });
    }

    /// <summary>The sum over the occupied slots of their level's profit, which the total profit must always equal.</summary>
    protected Currency ProfitOfGrid()
    {
        Currency sum = 0;
        for (int pos = 0; pos < Ops.items.Length; pos++)
            sum += Ops.items[pos]?.config.profit ?? 0;
        return sum;
    }

    /// <summary>A grid text of twelve fields from the levels given, the rest empty.</summary>
    protected static string GridOf(params int[] levels) =>
        string.Concat(levels.Concat(Enumerable.Repeat(0, 12 - levels.Length)).Select(lv => $"{lv},"));
}
