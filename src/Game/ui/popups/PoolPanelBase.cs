namespace Zelvoria;

/// <summary>A pop-up that can open with a sound and keep the bottom banner up while it shows.</summary>
public class PoolPanelBase : UIPanelBase
{
    private bool _wantsBanner;

    protected virtual bool isShowBanner => false;

    protected virtual bool isPlaySeOnShow => false;

    protected virtual SE showingSe => SE.BoatHitBoat;

    protected override void OnPreShow(UISwitchEvent e)
    {
        base.OnPreShow(e);
        if (isPlaySeOnShow)
            Game.Instance.audio?.PlaySe(showingSe);
        _wantsBanner = isShowBanner;
        if (isShowBanner)
            Game.Instance.ad.ShowBannerAd(AdSlot.Banner);
    }

    protected override void OnPreHide(UISwitchEvent e)
    {
        base.OnPreHide(e);
        _wantsBanner = false;
        if (!isShowBanner)
            return;

        // The ad controller does not count its requests, so a panel that stays open needs its banner back.
        Game.Instance.ad.HideBannerAd(AdSlot.Banner);
        if (mgr.panelRoot.GetComponentsInChildren<PoolPanelBase>().Exists(panel => panel._wantsBanner))
            Game.Instance.ad.ShowBannerAd(AdSlot.Banner);
    }
}
