namespace Zelvoria;

/// <summary>
/// What the ad controllers over a Java SDK share: their reply receiver, the one video request that waits for its
/// result, banner requests counted so that the banner goes only with the last hide, and the receiver's absence while
/// the player is in the sibling module, so that the module's replies do not reach this game.
/// </summary>
public abstract class JavaAdCtrler<T> : IADCtrler where T : AdCallBackListener<T>
{
    private const string LeavingSuffix = "_Leaving";

    private readonly Action<object?> _onLeave;
    private readonly Action<object?> _onReturn;

    public GameObject andCdGo;
    public Action<ADResult>? onVideoResult;
    public T listener;
    public JavaObject? _ajc;
    public int showBannerCount;

    protected JavaAdCtrler()
    {
        listener = CallBackListenerBase<T>.Create();
        listener.onResult = OnVideoAdResult;
        andCdGo = listener.GameObject;
        (_onLeave, _onReturn) = (OnProjectLeave, OnProjectReturn);
        Game.Instance.ec.On(GameEvent.OnProjectLeave, _onLeave);
        Game.Instance.ec.On(GameEvent.OnProjectReturn, _onReturn);
    }

    public void PreLoadAd(ADType type, string slot, Action<ADResult>? onResult) { }

    public virtual void ShowAd(ADType type, string slot, Action<ADResult>? onResult, Action? onShow)
    {
        onShow?.Invoke();
        switch (type)
        {
            case ADType.VideoSkipable:
                onVideoResult = onResult;
                ShowFullScreen();
                break;
            case ADType.Video:
                onVideoResult = onResult;
                ShowReward();
                break;
            case ADType.Banner:
                if (showBannerCount++ == 0)
                    ShowBanner();
                break;
        }
    }

    public virtual void HideAd(ADType type, string slot)
    {
        // A hide without a show would leave the next show counted as a second one.
        if (type != ADType.Banner || showBannerCount == 0)
            return;
        if (--showBannerCount == 0)
            HideBanner();
    }

    /// <summary>Only the first result of a request counts; it is handed on and the request is over.</summary>
    public virtual void OnVideoAdResult(ADResult result)
    {
        var waiting = onVideoResult;
        onVideoResult = null;
        waiting?.Invoke(result);
    }

    protected abstract void ShowFullScreen();

    protected abstract void ShowReward();

    protected abstract void ShowBanner();

    protected abstract void HideBanner();

    private void OnProjectLeave(object? _)
    {
        if (andCdGo)
            andCdGo.Name += LeavingSuffix;
    }

    private void OnProjectReturn(object? _)
    {
        if (andCdGo)
            andCdGo.Name = listener.GAME_OBJECT_NAME;
    }
}
