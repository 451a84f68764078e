using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The next VIP level: level 1 for gold, every later one for a video, up to the top of the table, where the card
/// shows its last level under a mask.
/// </summary>
public class ShopItem_Vip : ShopItemBase
{
    public const int Vip1Gold = 8000;
    private const string Tips = "完整观看视频后才能增加开局加人";
    private const string Info = "开局永久+{0}人";

    public LocalStorageBBInt vipLv = null!;
    public UIButton goldBtn = null!;
    public UIButton adBtn = null!;
    public GameObject mask = null!;
    public Text vipLvTxt = null!;

    public override void Init()
    {
        base.Init();
        vipLv = Game.Instance.data.vipLv;
        goldBtn.AddClick(() => ShopPanel.ActionByGold(Vip1Gold, ShopPanel.OnVipUp, CurrencyModel.Type.Gold));
        adBtn.AddClick(On_adBtn_Tap);
        vipLv.OnAndInit(On_vipLv_VC);
    }

    private void On_adBtn_Tap() =>
        Game.Instance.ad.ShowRewardVideo(AdSlot.ShopVip, ShopPanel.OnVipUp, Game.GetText(Tips), Game.GetText(Tips));

    private void On_vipLv_VC(object? nv, object? ov)
    {
        int top = Config.vipPreHumanUp.Length - 1;
        int next = (int)nv! + 1;
        bool isEnd = next > top;
        if (isEnd)
            next = top;
        mask.SetActive(isEnd);
        infoTxt.Value = string.Format(Game.GetText(Info), Config.vipPreHumanUp[next]);
        vipLvTxt.Value = "VIP" + next;
        goldBtn.GameObject.SetActive(!isEnd && next < 2);
        adBtn.GameObject.SetActive(!isEnd && next > 1);
    }
}
