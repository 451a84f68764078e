using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// A start buff bought with currency. It lasts a few minutes of real time, and every stage started meanwhile begins
/// with it; while it runs, the button counts down instead of selling.
/// </summary>
public class ShopItem_Buff : ShopItemBase
{
    public Text priceTxt = null!;
    public Currency price;
    public CurrencyModel.Type currencyType;
    public StageItemType buffType;
    public CDBuffBtn cdBtn = null!;

    private LSTimer? _timer;

    public override void Init()
    {
        priceTxt.Value = "x" + price.ToUnitString();
        _timer = TimerOf(buffType);
        infoTxt.Value = string.Format(Game.GetText("{0}" + infoTxt.Value), Config.Game.lsBuffCd);
        if (_timer is not null)
            cdBtn.Init(_timer, OnBtnTap);
    }

    public override void OnShow()
    {
        if (_timer is not null)
            cdBtn.UpdateBtnState();
    }

    public override void OnHide() => cdBtn.Dispose();

    public override void OnBtnTap() => ShopPanel.ActionByGold(price, OnAdSuccess, currencyType);

    private void OnAdSuccess()
    {
        cdBtn.SetBuff();
        Game.Instance.ui.ShowPanel(UIName.UnlockItemPanel, UnlockPanel.VO.C4_CDBuff(buffType.ToString()));
    }

    private static LSTimer? TimerOf(StageItemType type)
    {
        var buffs = Game.Instance.data.lsBuff;
        return type switch
        {
            StageItemType.Speed => buffs.itemSpeed,
            StageItemType.SuperHit => buffs.itemSuperHit,
            StageItemType.Shield => buffs.itemShield,
            _ => null,
        };
    }
}
