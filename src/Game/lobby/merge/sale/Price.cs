using State = Zelvoria.MegreMode.Models.Lv.State;

namespace Zelvoria.MegreMode.Crtlers;

/// <summary>
/// Keeps the price of each level by its sale state: a coin level costs its unit price times its coefficient to the
/// power of its coin purchases, a diamond level its fixed diamond price. Strategies differ in what they recommend.
/// </summary>
public class Price
{
    public const int protectedLv = Const.MIN_LV_WITH_CURR1;

    /// <summary>From the highest level reached down to the highest coin level.</summary>
    public const int unlock2Buy = 5;

    public ObservableArray<int> buyCounts = null!;

    /// <summary>The last coin price of each level.</summary>
    public Currency[] prices = [];

    public readonly Observable<Currency> recommendLvPrice = new(Currency.MaxValue);

    /// <summary>-1 while nothing is recommended.</summary>
    public readonly Observable<int> recommendLv = new(-1);

    public Models.Model model = null!;

    public virtual Price Init(Models.Model model)
    {
        this.model = model;
        model.unlockLv.On(On_unlockLv_VC);
        buyCounts = model.buyCounts;
        prices = new Currency[model.lvs.Length];
        for (int lv = 1; lv <= model.maxLv; lv++)
            UpdatePrice(model.lvs[lv]);
        return this;
    }

    /// <summary>Re-prices the newly reached level and the five below it, whose states it has moved.</summary>
    public virtual void On_unlockLv_VC(int nv, int ov)
    {
        for (int lv = nv; lv >= Math.Max(nv - unlock2Buy, 1); lv--)
            UpdatePrice(model.lvs[lv]);
    }

    /// <summary>Levels given for a video or not for sale keep the price they had.</summary>
    public virtual void UpdatePrice(Models.Lv data)
    {
        if (data.state.Value == State.Curr2)
            SetPrice2(data, 0);
        else if (data.state.Value == State.Curr1)
            SetPrice1(data, buyCounts[data.lv]);
    }

    public virtual void SetPrice1(Models.Lv data, int buyCount)
    {
        Currency price = data.config.unitPrice * Math.Pow(data.config.unitPriceIncCoef, buyCount);
        data.price.Value = price;
        prices[data.lv] = price;
    }

    public virtual void SetPrice2(Models.Lv data, int buyCount) => data.price.Value = data.config.unitPriceLv2;

    /// <summary>After a purchase: a coin level counts it and costs more; a diamond level stays.</summary>
    public void OnBuyFinish(Models.Lv data)
    {
        if (data.state.Value == State.Curr2)
        {
            SetPrice2(data, 0);
        }
        else if (data.state.Value == State.Curr1)
        {
            buyCounts[data.lv] += 1;
            SetPrice1(data, buyCounts[data.lv]);
        }
    }
}
