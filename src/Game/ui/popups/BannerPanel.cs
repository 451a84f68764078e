namespace Zelvoria;

/// <summary>A pop-up with the bottom banner.</summary>
public class BannerPanel : PoolPanelBase
{
    protected override bool isShowBanner => true;
}
