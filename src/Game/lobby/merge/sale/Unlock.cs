using State = Zelvoria.MegreMode.Models.Lv.State;

namespace Zelvoria.MegreMode.Crtlers;

/// <summary>
/// Decides how each level is sold from the highest level reached L: above L locked, the three highest reached not
/// for sale, the next one for a video, the next for diamonds, the rest for coins; levels 1 and 2 always for coins.
/// </summary>
public sealed class Unlock
{
    public const int protectedLv = Const.MIN_LV_WITH_CURR1;
    public const int postpone1 = Const.COUNT_IN_LV_WITH_NFS;
    public const int postpone2 = Const.COUNT_IN_LV_WITH_AD;
    public const int postpone3 = Const.COUNT_IN_LV_WITH_CURR2;

    public Models.Model model = null!;
    public Models.Lv[] lvs = [];
    public Observable<int> toLv = null!;

    public Unlock Init(Models.Model model)
    {
        this.model = model;
        lvs = model.lvs;
        toLv = model.unlockLv;
        // A stored level out of range would index past the table.
        int lv = Math.Clamp(toLv.Value, 1, model.maxLv);
        toLv.QuiteSet(lv);
        for (int below = 1; below < lv; below++)
            lvs[below].state.Value = State.Curr1;
        OnLvUnlock(lv);
        return this;
    }

    /// <summary>Sets the states of a newly reached level and of the few below it that it moves down a step.</summary>
    public void OnLvUnlock(int L)
    {
        if (L <= protectedLv)
        {
            lvs[L].state.Value = State.Curr1;
            return;
        }
        for (int lv = L; lv > L - postpone1; lv--)
        {
            lvs[lv].state.Value = State.NotForSale;
            if (lv <= protectedLv + 1)
                return;
        }
        int ad = L - postpone1;
        lvs[ad].state.Value = State.Ad;
        int diamonds = ad - postpone2;
        if (diamonds <= protectedLv)
            return;
        lvs[diamonds].state.Value = State.Curr2;
        int coins = diamonds - postpone3;
        if (coins <= protectedLv)
            return;
        lvs[coins].state.Value = State.Curr1;
    }

    /// <summary>All states change before the highest level rises, so its handlers find them set.</summary>
    public void UnlockNewLv()
    {
        OnLvUnlock(toLv.Value + 1);
        toLv.Value += 1;
    }
}
