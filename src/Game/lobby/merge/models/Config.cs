/*
 * Holds the balance table of the merge mode, from which Model.Init builds one Lv per row and takes
 * the top level as the array's length minus one, here 30. A row's position is its level, so rows
 * must stay in order, and loops over them start at 1 because entry 0 is null. The grid's total
 * income is kept by adding and subtracting row profits: merging two level 3 boats changes it by
 * 170 - 2 × 80 = 10. A longer table also needs longer picture and unlock-diamond arrays, which
 * have 31 entries too.
 */
namespace Zelvoria.MegreMode.Models;

/// <summary>One row of the boat level table.</summary>
public sealed class Config(Currency unitPrice, float unitPriceIncCoef, Currency profit, Currency unitPriceLv2)
{
    /// <summary>Indexed by level; there is no level 0.</summary>
    public static readonly Config[] List30 =
    [
        null!,
        new(100, 1.07f, 20, 10),
        new(1_500, 1.07f, 40, 20),
        new(4_800, 1.175f, 80, 40),
        new(14_400, 1.175f, 170, 80),
        new(43_200, 1.175f, 360, 160),
        new(129_600, 1.175f, 760, 320),
        new(388_800, 1.175f, 1_610, 640),
        new(1_166_400, 1.175f, 3_410, 1_280),
        new(3_499_200, 1.175f, 7_220, 1_536),
        new(10_497_600, 1.175f, 15_290, 1_844),
        new(31_492_800, 1.175f, 32_380, 2_213),
        new(94_478_400, 1.175f, 68_570, 2_656),
        new(283_435_200, 1.175f, 145_210, 3_188),
        new(850_305_600, 1.175f, 307_500, 3_826),
        new(2_550_916_800, 1.175f, 651_180, 4_592),
        new(7_652_750_400, 1.175f, 1_378_970, 5_511),
        new(22_958_251_200, 1.175f, 2_920_170, 6_614),
        new(68_874_753_600, 1.175f, 6_183_890, 7_937),
        new(206_624_260_800, 1.175f, 13_095_300, 9_525),
        new(619_872_782_400, 1.175f, 27_731_220, 11_430),
        new(1_860_000_000_000, 1.175f, 58_724_940, 13_716),
        new(5_580_000_000_000, 1.175f, 124_358_700, 16_460),
        new(16_700_000_000_000, 1.175f, 263_347_840, 19_752),
        new(50_200_000_000_000, 1.175f, 557_677_780, 23_703),
        new(151_000_000_000_000, 1.175f, 1_180_964_710, 28_444),
        new(452_000_000_000_000, 1.175f, 2_500_866_440, 34_133),
        new(1_360_000_000_000_000, 1.175f, 5_295_952_460, 40_960),
        new(4_070_000_000_000_000, 1.175f, 11_214_958_150, 49_152),
        new(12_200_000_000_000_000, 1.175f, 23_749_323_140, 58_983),
        new(36_600_000_000_000_000, 1.175f, 50_292_684_300, 70_780),
    ];

    /// <summary>The coins one boat pays per income tick.</summary>
    public Currency profit = profit;

    /// <summary>The coin price before any purchase.</summary>
    public Currency unitPrice = unitPrice;

    /// <summary>The factor by which each coin purchase raises the price.</summary>
    public float unitPriceIncCoef = unitPriceIncCoef;

    /// <summary>The diamond price.</summary>
    public Currency unitPriceLv2 = unitPriceLv2;

    /// <summary>
    /// Hands out the same array and row objects that Model.Init stores, not a copy, so a change to
    /// a row's fields through it reaches the running model. Model.Init reads List30 directly, so
    /// returning another table here would not change its levels.
    /// </summary>
    public static Config[] List => List30;
}
