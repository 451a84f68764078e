/*
 * Sorts the union SDK's replies into shown, succeeded and failed for the base class. The results
 * share one handler and do not say which kind of ad they belong to.
 */
namespace Zelvoria;

/// <summary>The replies of the union SDK on Android.</summary>
public sealed class OrviskAndroidAdCallBackListener : AdCallBackListener<OrviskAndroidAdCallBackListener>
{
    public const string ObjectName = "unionSdkCallback";

    public override string GAME_OBJECT_NAME => ObjectName;

    public void onRewardVideoComplete(string msg) => Succeed();

    /// <summary>
    /// Closing an interstitial is enough for success, whereas a rewarded video must report its
    /// completion before its close.
    /// </summary>
    public void onInterstitialClose(string msg) => Succeed();

    public void onFeedRenderSuccess(string msg) => Succeed();

    /// <summary>Closed before the end; after a completion it finds nothing waiting.</summary>
    public void onRewardVideoClose(string msg) => Fail(ADFailReason.NotCpl);

    public void onRewardVideoFail(string msg) => Fail(ADFailReason.Error);

    public void onInterstitialShowFail(string msg) => Fail(ADFailReason.Error);

    public void onFeedRenderFail(string msg) => Fail(ADFailReason.Error);

    public void onInterstitialShow(string msg) => Shown();

    public void onSplashShow(string msg) => Shown();

    public void onSplashClose(string msg) { }
}
