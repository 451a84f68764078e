namespace Zelvoria.MegreMode.Crtlers;

// Purchases and free boats.
public sealed partial class Crtler
{
    /// <summary>The lowest empty slot, -1 when every slot holds a boat.</summary>
    public int GetEmptyPos()
    {
        for (int pos = 0; pos < items.Length; pos++)
        {
            if (items[pos] == null)
                return pos;
        }
        return -1;
    }

    /// <summary>Pays for a boat of the level by its sale state and places it in the lowest empty slot.</summary>
    public BuyResultInfo TryBuy(Models.Lv data)
    {
        using var operation = Operate();
        int pos = GetEmptyPos();
        if (pos == -1)
            return new BuyResultInfo(BuyResult.NoPos, -1, data);
        var rsl = data.state.Value switch
        {
            Models.Lv.State.Curr2 => BuyForDiamonds(data, pos),
            Models.Lv.State.Curr1 => BuyForCoins(data, pos),
            Models.Lv.State.Ad => AskForVideo(data, pos),
            _ => BuyResult.Error,
        };
        return new BuyResultInfo(rsl, pos, data);
    }

    /// <summary>A purchase by the player, told to every listener of <see cref="onBuyRsl"/>.</summary>
    public void Buy(Models.Lv data) => Report(() => TryBuy(data));

    /// <summary>Buys the level that the pricing recommends.</summary>
    public BuyResultInfo TryBuyRecommend()
    {
        int lv = price.recommendLv.Value;
        return lv > 0 ? TryBuy(model.lvs[lv]) : new BuyResultInfo(BuyResult.Error);
    }

    /// <inheritdoc cref="Buy"/>
    public void BuyRecommend() => Report(TryBuyRecommend);

    /// <summary>A gift: a boat in the lowest empty slot without price, event or new level.</summary>
    public BuyResultInfo Free(int lv)
    {
        using var operation = Operate();
        int pos = GetEmptyPos();
        if (pos == -1)
            return new BuyResultInfo(BuyResult.NoPos, -1, model.lvs[lv]);
        SetItem(lv, pos);
        return new BuyResultInfo(BuyResult.Free, pos, model.lvs[lv]);
    }

    private void Report(Func<BuyResultInfo> buy)
    {
        if (onBuyRsl == null)
            return;
        using var operation = Operate();
        onBuyRsl(buy());
    }

    private BuyResult BuyForDiamonds(Models.Lv data, int pos)
    {
        if (model.currency2.Value < data.config.unitPriceLv2)
            return BuyResult.NoCurr2;
        model.currency2.Value -= data.config.unitPriceLv2;
        SetItem(data.lv, pos);
        return BuyResult.SuccessCurr2;
    }

    private BuyResult BuyForCoins(Models.Lv data, int pos)
    {
        if (model.currency1.Value < data.price.Value)
            return BuyResult.NoCurr1;
        model.currency1.Value -= data.price.Value;
        price.OnBuyFinish(data);
        SetItem(data.lv, pos);
        return BuyResult.SuccessCurr1;
    }

    private BuyResult AskForVideo(Models.Lv data, int pos)
    {
        onAdBuy?.Invoke(() => PlaceVideoBoat(data.lv, pos));
        return BuyResult.Async;
    }

    /// <summary>
    /// The slot that was empty at the tap may have been filled while the video played; then the boat takes the lowest
    /// empty slot, and with none it is not placed.
    /// </summary>
    private void PlaceVideoBoat(int lv, int reservedPos)
    {
        using var operation = Operate();
        int pos = items[reservedPos] == null ? reservedPos : GetEmptyPos();
        if (pos != -1)
            SetItem(lv, pos);
    }
}
