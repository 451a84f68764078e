/*
 * Connects the lobby's menu row to the merge controller. Init takes the controller from the
 * manager, binds the recommended level and price to the labels, and hands each boost button its
 * timer and its start and stop callbacks. A boost tap only asks for a video; the button's
 * countdown starts as the video's reward, and the callbacks then switch auto merge or speed on the
 * controller. Init has to run before a buy tap or a boost callback, since these use the controller
 * it stores.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The lobby's menu row: buy the recommended boat, open the merge shop, and the two boosts.</summary>
public class MegreMemu : Behaviour
{
    private const string AutoTips = "完整观看视频后才能开启自动合成";
    private const string SpeedTips = "完整观看视频后才能开启加速";

    /// <summary>The income interval's factor under the speed boost, and without it.</summary>
    private const float FastSpeed = 0.5f;
    private const float NormalSpeed = 1;

    public Text recommendLvTxt = null!;
    public Text recommendLvPriceTxt = null!;
    public Image iconImg = null!;
    public LSCDBtn autoBtn = null!;
    public LSCDBtn speedBtn = null!;
    public UIButton buyBtn = null!;
    public UIButton shopBtn = null!;
    public MegreMode.Crtlers.Crtler ctrler = null!;

    public void Init()
    {
        ctrler = MegreMode.Mgr.Instance.ctrler;
        ctrler.price.recommendLvPrice.OnAndInit(On_recommendLvPrice_VC);
        ctrler.price.recommendLv.OnAndInit(On_recommendLv_VC);
        var buffs = Game.Instance.data.lsBuff;
        autoBtn.Init(buffs.megreAuto, On_autoBtn_Tap);
        speedBtn.Init(buffs.megreSpeed, On_speedBtn_Tap);
        autoBtn.SetCallBack(StartAuto, StopAuto);
        speedBtn.SetCallBack(StartSpeed, StopSpeed);
        buyBtn.AddClick(On_buyBtn_Tap, Game.UIBtnStyle.SE0);
        shopBtn.AddClick(On_shopBtn_Tap);
    }

    public void Show()
    {
        autoBtn.Show();
        speedBtn.Show();
    }

    public void Hide()
    {
        autoBtn.Hide();
        speedBtn.Hide();
    }

    /// <summary>
    /// Level 0 shows "Lv.0" and leaves the icon as it was; from 1 up, the level itself is the index
    /// into the sprites.
    /// </summary>
    public void On_recommendLv_VC(int nv, int ov)
    {
        recommendLvTxt.Value = "Lv." + nv;
        if (nv > 0)
            MegreMode.Views.Tools.SetSprite(iconImg, MegreMode.Views.Resource.sps[nv]);
    }

    public void On_recommendLvPrice_VC(Currency nv, Currency ov) => recommendLvPriceTxt.Value = nv.ToUnitString();

    private void On_autoBtn_Tap() => Game.Instance.ad.ShowRewardVideo(
        AdSlot.MegreAuto, autoBtn.StartCD, Game.GetText(AutoTips), Game.GetText(AutoTips));

    private void On_speedBtn_Tap() => Game.Instance.ad.ShowRewardVideo(
        AdSlot.MegreSpeed, speedBtn.StartCD, Game.GetText(SpeedTips), Game.GetText(SpeedTips));

    private void StartAuto() => ctrler.auto.Start();

    private void StopAuto() => ctrler.auto.Stop();

    /// <summary>
    /// The factor scales the time between payouts, so 0.5 makes an interval of 4 seconds last 2.
    /// </summary>
    private void StartSpeed() => ctrler.SetSpeed(FastSpeed);

    private void StopSpeed() => ctrler.SetSpeed(NormalSpeed);

    private void On_buyBtn_Tap() => ctrler.BuyRecommend();

    private void On_shopBtn_Tap() => Game.Instance.ui.ShowPanel(UIName.MegreShopPanel);

    /// <summary>
    /// The controller is held by the manager, not by this row, so handlers left on it would write
    /// to destroyed labels. It is null when Init never ran, and then nothing was subscribed.
    /// </summary>
    protected override void OnDestroy()
    {
        if (ctrler is null)
            return;
        ctrler.price.recommendLvPrice.Off(On_recommendLvPrice_VC);
        ctrler.price.recommendLv.Off(On_recommendLv_VC);
    }
}
