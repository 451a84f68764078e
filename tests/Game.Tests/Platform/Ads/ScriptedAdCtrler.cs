/*
 * Stores the callbacks of each ShowAd call so that a test can fire them later, in any order and
 * more than once; preloading and hiding do nothing.
 */
namespace Zelvoria.Tests.Platform.Ads;

/// <summary>A platform ad controller that answers only when the test says so.</summary>
internal sealed class ScriptedAdCtrler : IADCtrler
{
    public List<(ADType Type, string Slot, Action<ADResult>? OnResult, Action? OnShow)> Shown { get; } = [];

    public void PreLoadAd(ADType type, string slot, Action<ADResult>? onResult) { }

    public void ShowAd(ADType type, string slot, Action<ADResult>? onResult, Action? onShow) =>
        Shown.Add((type, slot, onResult, onShow));

    public void HideAd(ADType type, string slot) { }

    /// <summary>
    /// The number is the zero-based position in Shown, not the request's id.
    /// </summary>
    public void ShowOnScreen(int request) => Shown[request].OnShow?.Invoke();

    public void Answer(int request, bool isSuccess, ADFailReason reason = ADFailReason.None) =>
        Shown[request].OnResult?.Invoke(new ADResult { isSuccess = isSuccess, failReason = reason });
}
