namespace Zelvoria;

/// <summary>
/// Where the shop meets the unlock pop-ups and the trial offer, which later work adds. Each member gives way to the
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

    /// <summary>Any row of the trial outfits, each as likely.</summary>
    public static HumanSkinJO? GetRandomTrialSkin()
    {
        var rows = Game.Instance.cfg.humanSkinEx;
        return rows.Length == 0 ? null : rows[App.Random.Range(0, rows.Length)];
    }

    /// <summary>A run in the trial outfit, which comes with the start buffs, entered as the play button would.</summary>
    public static void RunGameWithTrial(StageContext ctx, HumanSkinJO jo)
    {
        var buffs = Game.Instance.data.lsBuff;
        buffs.humanUp.Set();
        buffs.itemSpeed.Set();
        buffs.itemSuperHit.Set();
        (ctx.humanSkin, ctx.isTrial) = (jo, true);
        LobbySeams.Play(ctx);
    }
}
