using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The poster: VIP level 1 for a little gold while the player has none, afterwards a trial outfit for a video, a
/// new one at every show.
/// </summary>
public class ShopItem_Post : ShopItemBase
{
    public const int Vip1Gold = 800;
    private const string TrialTips = "完整观看视频后才能试用套装";

    /// <summary>The crew skin that has a poster of its own.</summary>
    private const string PosterSkin = "13";

    public Image mainImg = null!;
    public GameObject vip1Post = null!;
    public GameObject trailPost1 = null!;
    public GameObject trailPost2 = null!;
    public LocalStorageBBInt vipLv = null!;
    public HumanSkinJO? jo;
    public bool isTrail;

    public override void Init()
    {
        base.Init();
        vipLv = Game.Instance.data.vipLv;
        isTrail = vipLv.Value > 0;
        if (isTrail)
            UpdateState();
        else
            vipLv.OnAndInit(On_vipLv_VC);
    }

    public override void OnShow()
    {
        if (isTrail)
            UpdateState();
    }

    public override void OnBtnTap()
    {
        if (isTrail)
            Game.Instance.ad.ShowRewardVideo(AdSlot.ShopTrial, RunTrial, "", Game.GetText(TrialTips));
        else
            ShopPanel.ActionByGold(Vip1Gold, ShopPanel.OnVipUp, CurrencyModel.Type.Gold);
    }

    private void On_vipLv_VC(object? nv, object? ov)
    {
        isTrail = (int)nv! > 0;
        UpdateState();
        if (isTrail)
            vipLv.Off(On_vipLv_VC);
    }

    private void UpdateState()
    {
        vip1Post.SetActive(!isTrail);
        jo = isTrail ? TrialPanel.GetRandomTrialSkin() : null;
        trailPost1.SetActive(jo is not null && jo.name == PosterSkin);
        trailPost2.SetActive(jo is not null && jo.name != PosterSkin);
    }

    private void RunTrial()
    {
        if (jo is not null)
            TrialPanel.RunGameWithTrial(Game.Instance.GetCurStageContext(), jo);
    }
}
