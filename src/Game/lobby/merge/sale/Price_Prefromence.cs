namespace Zelvoria.MegreMode.Crtlers;

/// <summary>
/// Recommends, within a window of coin levels, the level whose price is smallest when scaled to the window's top:
/// it takes 2^(top − v) boats of level v to merge into one of the top level. Equal values favour the lower level.
/// </summary>
public sealed class Price_Prefromence : Price
{
    /// <summary>The top of the window.</summary>
    public int maxLv;

    public int minLv;

    public int lvDiff;

    public Currency minRecommendValue;

    /// <summary>The weighted value of each level of the window.</summary>
    public Currency[] rValues = [];

    public override Price Init(Models.Model model)
    {
        // Above every level, so that no weighted value is computed while the base prices are set.
        minLv = model.maxLv + 1;
        base.Init(model);
        rValues = new Currency[model.lvs.Length];
        UpdateComplete();
        return this;
    }

    public void UpdateLvLimit(int unlockLv)
    {
        maxLv = unlockLv < protectedLv + 1 ? unlockLv : Math.Max(unlockLv - unlock2Buy, protectedLv);
        minLv = Math.Max(maxLv - Const.PREFROMENCE_LV_RANGE, 1);
        lvDiff = maxLv - minLv;
    }

    public void UpdateComplete()
    {
        UpdateLvLimit(model.unlockLv.Value);
        UpdateAllRecommendValues();
        UpdateRecommonLv();
    }

    public Currency UpdateRecommendValue(Models.Lv data) =>
        rValues[data.lv] = data.price.Value * Math.Pow(2, lvDiff + minLv - data.lv);

    public void UpdateAllRecommendValues()
    {
        for (int lv = minLv; lv <= maxLv; lv++)
            UpdateRecommendValue(model.lvs[lv]);
    }

    public void UpdateRecommonLv()
    {
        var (best, chosen) = (Currency.MaxValue, 1);
        for (int lv = minLv; lv <= maxLv; lv++)
        {
            if (rValues[lv] < best)
                (best, chosen) = (rValues[lv], lv);
        }
        minRecommendValue = best;
        recommendLv.Value = chosen;
        recommendLvPrice.Value = model.lvs[chosen].price.Value;
    }

    public override void SetPrice1(Models.Lv data, int buyCount)
    {
        base.SetPrice1(data, buyCount);
        if (data.lv < minLv)
            return;
        int recommended = recommendLv.Value;
        UpdateRecommendValue(data);
        if (data.lv == recommended)
            UpdateRecommonLv();
    }

    public override void On_unlockLv_VC(int nv, int ov)
    {
        base.On_unlockLv_VC(nv, ov);
        UpdateComplete();
    }
}
