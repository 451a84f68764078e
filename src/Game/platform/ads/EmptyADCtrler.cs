/*
 * Answers a show request before ShowAd returns, onShow first and then one shared success result,
 * while preloading and hiding do nothing.
 */
namespace Zelvoria;

/// <summary>Every ad succeeds at once, within the call.</summary>
public class EmptyADCtrler : IADCtrler
{
    private readonly ADResult success = new() { isSuccess = true };

    public void PreLoadAd(ADType type, string slot, Action<ADResult>? onResult) { }

    public void ShowAd(ADType type, string slot, Action<ADResult>? onResult, Action? onShow)
    {
        onShow?.Invoke();
        onResult?.Invoke(success);
    }

    public void HideAd(ADType type, string slot) { }
}
