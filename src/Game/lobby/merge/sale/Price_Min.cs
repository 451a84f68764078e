namespace Zelvoria.MegreMode.Crtlers;

/// <summary>Recommends the cheapest coin level. Kept as an alternative; the operations use <see cref="Price_Prefromence"/>.</summary>
public sealed class Price_Min : Price
{
    public override void SetPrice1(Models.Lv data, int buyCount)
    {
        base.SetPrice1(data, buyCount);
        if (data.price.Value < recommendLvPrice.Value)
            Recommend(data.lv, data.price.Value);
        else if (data.lv == recommendLv.Value)
            FindAndSetMinPrice();
    }

    /// <summary>The smallest price ever computed; equal prices favour the lower level.</summary>
    private void FindAndSetMinPrice()
    {
        var (best, chosen) = (Currency.MaxValue, 0);
        for (int lv = 1; lv <= model.maxLv; lv++)
        {
            if (prices[lv] != 0 && prices[lv] < best)
                (best, chosen) = (prices[lv], lv);
        }
        Recommend(chosen, best);
    }

    private void Recommend(int lv, Currency price)
    {
        recommendLv.Value = lv;
        recommendLvPrice.Value = price;
    }
}
