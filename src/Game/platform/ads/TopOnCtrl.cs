namespace Zelvoria;

/// <summary>
/// The ad controller behind every rewarded video, full-screen video and banner of the game. A caller's callback runs
/// shortly after its ad has closed, and at most once, because callers pay out in it. Each rewarded or full-screen
/// request raises the ad events of the game's hub as the neutral ad layer does, ending in exactly one result.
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

    /// <summary>The request whose ad is on screen.</summary>
    private AdCtrler.Context? _curCtx;

    public TopOnCtrl() => InitSdk();

    /// <summary>Runs the callback once the video was watched to its end; nothing happens when none is ready.</summary>
    public void ShowRewardVideo(AdSlot slot, Action? callback, string tips1, string tips2)
    {
        var request = AdCtrler.Context.Next(ADType.Video, slot);
        request.Emit(GameEvent.AdVideoCheck);
        if (!autoReadyForVideoPlacementID())
        {
            Settle(request, ADFailReason.NotReady);
            return;
        }
        showAutoVideoAd();
        OnShown(request, callback);
    }

    /// <summary>Runs the callback after the ad, or at once when none is ready.</summary>
    public void ShowFullScreenVideo(AdSlot slot, Action? callback)
    {
        var request = AdCtrler.Context.Next(ADType.VideoSkipable, slot);
        request.Emit(GameEvent.AdVideoCall);
        request.Emit(GameEvent.AdVideoCheck);
        if (!autoReadyForInsertPlacementID())
        {
            Settle(request, ADFailReason.NotReady);
            callback?.Invoke();
            return;
        }
        showAutoInsertAd();
        OnShown(request, callback);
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
        var (request, callback) = TakeRequest(ADType.Video);
        _isAwaitingLateReward = true;
        Timer.SetTimeOut(() => SettleReward(request, callback), CallBackDelay);
        printLogI("Developer callback onInterstitialAdClose :" + placement);
    }

    private void SettleReward(AdCtrler.Context request, Action? callback)
    {
        bool isEarned = CurRewardSucceed;
        CurRewardSucceed = _isAwaitingLateReward = false;
        Settle(request, isEarned ? ADFailReason.None : ADFailReason.NotCpl);
        if (isEarned)
            callback?.Invoke();
    }

    private void OnInterstitialClose(AdPlacement placement)
    {
        var (request, callback) = TakeRequest(ADType.VideoSkipable);
        Timer.SetTimeOut(() => SettleFullScreen(request, callback), CallBackDelay);
    }

    private static void SettleFullScreen(AdCtrler.Context request, Action? callback)
    {
        Settle(request, ADFailReason.None);
        callback?.Invoke();
    }

    private void OnShown(AdCtrler.Context request, Action? callback)
    {
        // A request still waiting for its close is answered now, so that none goes without its one result.
        if (_curCtx is { } replaced)
            Settle(replaced, ADFailReason.Error);
        (_curCtx, curCallBack) = (request, callback);
        request.Emit(GameEvent.AdVideoShow);
    }

    /// <summary>The request that the closed ad belongs to; one shown past the requests gets a context of its own.</summary>
    private (AdCtrler.Context, Action?) TakeRequest(ADType type)
    {
        var taken = (_curCtx ?? AdCtrler.Context.Next(type, AdSlot.Unknow), curCallBack);
        (_curCtx, curCallBack) = (null, null);
        return taken;
    }

    private static void Settle(AdCtrler.Context request, ADFailReason reason)
    {
        request.rsl = new ADResult { isSuccess = reason == ADFailReason.None, failReason = reason };
        request.Emit(GameEvent.AdVideoRsl);
        request.Dispose();
    }
}
