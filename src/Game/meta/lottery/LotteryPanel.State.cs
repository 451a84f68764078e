/*
 * Holds the wheel's spin count, shared by the whole class; InitData must run before count is used,
 * and its null check keeps the daily refill from being registered twice.
 */
namespace Zelvoria;

/// <summary>The lucky wheel.</summary>
public partial class LotteryPanel
{
    public const int DailySpins = 10;

    /// <summary>The spins left today.</summary>
    public static ObservableLSInt count = null!;

    public static void InitData(DateCtrler date)
    {
        if (count is not null)
            return;
        count = new("LotteryPanel.count", DailySpins);
        date.RunDaily("DailyLottery", () => count.Value = DailySpins);
    }

    [StaticReset]
    private static void ResetStatics() => count = null!;
}
