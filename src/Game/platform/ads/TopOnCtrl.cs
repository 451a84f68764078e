namespace Zelvoria;

/// <summary>
/// The ad controller behind every rewarded video, full-screen video and banner of the game. A caller's callback runs
/// shortly after its ad has closed, and at most once, because callers pay out in it.
/// </summary>
public partial class TopOnCtrl : IADCtrler
{
    /// <summary>Scaled seconds from a close to its callback; a reward reported within them still counts.</summary>
    private const float CallBackDelay = 0.1f;

    /// <summary>What runs after the ad that is showing has closed.</summary>
    public Action? curCallBack;

    /// <summary>The rewarded video shown last has reported its reward.</summary>
    public bool CurRewardSucceed;

    private bool _isAwaitingLateReward;

    public TopOnCtrl() => InitSdk();

    /// <summary>Runs the callback once the video was watched to its end; nothing happens when none is ready.</summary>
    public void ShowRewardVideo(AdSlot slot, Action? callback, string tips1, string tips2)
    {
        if (!autoReadyForVideoPlacementID())
            return;
        showAutoVideoAd();
        curCallBack = callback;
    }

    /// <summary>Runs the callback after the ad, or at once when none is ready.</summary>
    public void ShowFullScreenVideo(AdSlot slot, Action? callback)
    {
        if (!autoReadyForInsertPlacementID())
        {
            callback?.Invoke();
            return;
        }
        showAutoInsertAd();
        curCallBack = callback;
    }

    public void ShowBannerAd(AdSlot slot)
    {
        printLogI("Developer is banner ready....");
        printLogI("Developer checkAdStatus banner...." + sdk.GetStatus(banner));
        printLogI("Developer getValidAdCaches banner...." + sdk.CountCachedAds(banner));
        sdk.Show(banner);
    }

    /// <summary>Hides the banner however often it was asked for, and loads a fresh one for the next show.</summary>
    public void HideBannerAd(AdSlot slot)
    {
        sdk.HideBanner(banner);
        loadBannerAd();
    }

    /// <summary>Also false while the last video's reward may still arrive and be taken for the next's.</summary>
    public bool autoReadyForVideoPlacementID() => IsReady(rewardVideo, "") && !_isAwaitingLateReward;

    public bool autoReadyForInsertPlacementID() => IsReady(interstitial, "interstitial ");

    public void showAutoVideoAd()
    {
        // A reward that came too late for its own video must not pay for this one.
        CurRewardSucceed = false;
        sdk.Show(rewardVideo);
    }

    public void showAutoInsertAd() => sdk.Show(interstitial);

    public virtual void PreLoadAd(ADType type, string slot, Action<ADResult>? onResult) { }

    public virtual void ShowAd(ADType type, string slot, Action<ADResult>? onResult, Action? onShow) { }

    public virtual void HideAd(ADType type, string slot) { }

    private void OnReward(AdPlacement placement)
    {
        CurRewardSucceed = true;
        printLogI("Developer callback onAdReward :");
    }

    private void OnRewardVideoClose(AdPlacement placement)
    {
        var callback = TakeCallBack();
        _isAwaitingLateReward = true;
        Timer.SetTimeOut(() => SettleReward(callback), CallBackDelay);
        printLogI("Developer callback onInterstitialAdClose :" + placement);
    }

    private void SettleReward(Action? callback)
    {
        bool isEarned = CurRewardSucceed;
        CurRewardSucceed = _isAwaitingLateReward = false;
        if (isEarned)
            callback?.Invoke();
    }

    private void OnInterstitialClose(AdPlacement placement)
    {
        if (TakeCallBack() is { } callback)
            Timer.SetTimeOut(callback, CallBackDelay);
    }

    private Action? TakeCallBack()
    {
        var callback = curCallBack;
        curCallBack = null;
        return callback;
    }
}
