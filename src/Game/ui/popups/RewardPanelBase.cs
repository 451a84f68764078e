using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A pop-up that offers a reward for watching a video.</summary>
public class RewardPanelBase : ClosablePanelBase
{
    public Text? titleTxt;
    public Text? info1Txt;
    public Text? info2Txt;
    public UIButton? adBtn;
    public Image? adIcon;
    public Text? adBounsTxt;

    protected override float maskAlpha => 0.85f;

    protected override bool isHideByMask => false;

    protected virtual AdSlot adSlot => AdSlot.UnlockCommon;

    protected override void OnPreInit()
    {
        base.OnPreInit();
        adBtn?.AddClick(On_adBtn_Tap);
    }

    protected virtual void On_adBtn_Tap() => Game.Instance.ad.ShowRewardVideo(adSlot, OnAdSuccess, "", "");

    /// <summary>Runs when the video was watched to its end.</summary>
    protected virtual void OnAdSuccess()
    {
    }
}
