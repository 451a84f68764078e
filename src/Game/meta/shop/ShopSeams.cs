namespace Zelvoria;

/// <summary>
/// Where the shop meets the unlock pop-ups, which later work adds. Each member gives way to the
/// real call once that view is in the game.
/// </summary>
public static class ShopSeams
{
    private const string VipInfo = "开局永久+{0}人";

    /// <summary>The VIP pop-up; until it exists, a toast with the same news.</summary>
    public static void ShowVipUnlock(int lv, int humanUp) => Game.Instance.ui.ShowToase(
        "VIP" + lv + " " + string.Format(Game.GetText(VipInfo), humanUp), true);

    /// <summary>The bought buff's pop-up; until it exists, the buff's countdown on its button says it runs.</summary>
    public static void ShowBuffUnlock(StageItemType buff)
    {
    }
}
