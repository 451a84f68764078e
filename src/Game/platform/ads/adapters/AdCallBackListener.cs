namespace Zelvoria;

/// <summary>A receiver of an ad network's replies: the ad on screen, and the result of a request.</summary>
public abstract class AdCallBackListener<T> : CallBackListenerBase<T> where T : AdCallBackListener<T>
{
    public Action? onShow;
    public Action<ADResult>? onResult;

    protected void Shown() => onShow?.Invoke();

    protected void Succeed() => onResult?.Invoke(new ADResult { isSuccess = true });

    protected void Fail(ADFailReason reason) => onResult?.Invoke(new ADResult { failReason = reason });
}
