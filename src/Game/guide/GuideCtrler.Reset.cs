using Zelvoria.MegreMode;
using State = Zelvoria.MegreMode.Models.Lv.State;

namespace Zelvoria;

// A tutorial left unfinished starts again from the very beginning, with the starting economy.
public sealed partial class GuideCtrler
{
    public const int START_GOLD = 5000;

    public void CheckStepLS()
    {
        if (step == STEP_NEWUSER)
        {
            step = STEP_START;
            return;
        }
        var data = Game.Instance.data;
        step = STEP_START;
        data.keyCount.Value = 0;
        data.playCount.Value = 0;
        data.currency.diam.Value = 0;
        data.currency.gold.Value = START_GOLD;
        if (Model.boat.skinConfig.Length > 0)
            data.usingBoatName.Value = Model.boat.skinConfig[0].name;
        ResetMegre(Mgr.Instance);
        ResetTimeAway(Game.Instance.megre);
    }

    /// <summary>One free level-1 boat, and the sale of a player who has only ever reached level 1.</summary>
    private static void ResetMegre(Mgr mgr)
    {
        var ctrler = mgr.ctrler;
        for (int pos = 0; pos < ctrler.items.Length; pos++)
            ctrler.Delete(pos);
        ctrler.Free(1);
        mgr.model.buyCounts[1] = 0;
        mgr.model.buyCounts[2] = 0;
        // Quietly, so that no skin unlock or new-boat pop-up follows.
        mgr.model.unlockLv.QuiteSet(1);
        RebuildSale(mgr);
    }

    /// <summary>
    /// The states, prices and recommendation the highest level sets are rebuilt for level 1, as at a first launch;
    /// otherwise the old states would stay and the first purchase would charge a stale price.
    /// </summary>
    private static void RebuildSale(Mgr mgr)
    {
        var (model, ctrler) = (mgr.model, mgr.ctrler);
        for (int lv = 1; lv <= model.maxLv; lv++)
            model.lvs[lv].state.Value = State.Lock;
        ctrler.unlock.OnLvUnlock(1);
        for (int lv = 1; lv <= model.maxLv; lv++)
            ctrler.price.UpdatePrice(model.lvs[lv]);
        if (ctrler.price is MegreMode.Crtlers.Price_Prefromence preference)
            preference.UpdateComplete();
    }

    /// <summary>No time-away income for the time before the reset; the reset state is stored at once.</summary>
    private static void ResetTimeAway(MegreCtrler megre)
    {
        megre.offLineTime = 0;
        megre.leaveTimestamp.Value = -1;
        megre.Save();
    }
}
