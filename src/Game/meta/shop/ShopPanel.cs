using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The shop: the poster, free currency for a video, the VIP card, three start buffs and a daily gift. Its two
/// statics pay for things and raise the VIP level for the rest of the meta-game too.
/// </summary>
public class ShopPanel : BannerPanel
{
    public const string ReceiveText = "领取";
    private const string ShortOf = "{0}不足";

    public UIButton closeBtn = null!;
    public ShopItem_Post siPost = null!;
    public ShopItem_Ad siAd = null!;
    public ShopItem_Vip siVip = null!;
    public ShopItem_Buff siBuff_Speed = null!;
    public ShopItem_Buff siBuff_Shield = null!;
    public ShopItem_Buff siBuff_SuperHit = null!;
    public ShopItem_Daily siDaily = null!;
    public Image icon = null!;
    public ShopItemBase[] items = [];

    protected override bool isHideByMask => false;

    /// <summary>Pays <paramref name="price"/>, then acts; a balance that is too low only says so.</summary>
    public static void ActionByGold(Currency price, Action action, CurrencyModel.Type type)
    {
        var balance = Game.Instance.data.currency.GetLSBB(type);
        if (balance.Value < price)
        {
            Game.Instance.ui.ShowToase(string.Format(Game.GetText(ShortOf), CurrencyModel.GetName(type)), true);
            return;
        }
        balance.Value -= price;
        action();
    }

    public static void OnVipUp()
    {
        var vipLv = Game.Instance.data.vipLv;
        vipLv.Value += 1;
        Game.Instance.ui.ShowPanel(UIName.UnlockItemPanel,
            UnlockPanel.VO.C4_Vip(vipLv.Value, Config.vipPreHumanUp[vipLv.Value]));
    }

    protected override void OnInit()
    {
        closeBtn.AddClick(HideSelf);
        items = [siPost, siAd, siVip, siBuff_Speed, siBuff_Shield, siBuff_SuperHit, siDaily];
        foreach (var item in items)
            item.Init();
        string language = Config.Game.Language == Config.Chinese ? "one_Zh" : "one_En";
        icon.Sprite = App.Resources.Load<Sprite>("Switch/" + language);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        foreach (var item in items)
            item.OnShow();
    }

    protected override void OnHide(UISwitchEvent e)
    {
        foreach (var item in items)
            item.OnHide();
    }

    protected override void OnDelete()
    {
    }
}
