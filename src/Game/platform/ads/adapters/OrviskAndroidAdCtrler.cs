/*
 * Sends each show or hide to a static Java method without arguments, through one helper that logs
 * the call and catches its failure. Replies reach the listener that the base class has set up, and
 * come back through OnVideoAdResult.
 */
namespace Zelvoria;

/// <summary>Ads of the maker's union SDK through static Java calls; it answers to the object "unionSdkCallback".</summary>
public sealed class OrviskAndroidAdCtrler : JavaAdCtrler<OrviskAndroidAdCallBackListener>
{
    public const string PACKAGE_NAME = "com.orvisk.unionsdk.UnionSdkUtils";

    public OrviskAndroidAdCtrler()
    {
        Log("[Ctor]");
        try
        {
            // If this throws, the controller still exists with a null _ajc, and each later call
            // ends in a logged error.
            _ajc = App.Java.Create(PACKAGE_NAME);
        }
        catch (Exception exception)
        {
            LogError("[Ctor][error]" + exception);
        }
    }

    public override void OnVideoAdResult(ADResult result)
    {
        // Logged before the base call, which clears onVideoResult; a final True means that no
        // request was waiting, as when a close follows a completion.
        Log($"[OnVideoAdResult] {result.isSuccess}, {result.failReason}, {onVideoResult is null}");
        base.OnVideoAdResult(result);
    }

    protected override void ShowFullScreen() => CallStatic("[ShowFullScrrenVideoAd]", "showInterstitial");

    protected override void ShowReward() => CallStatic("[ShowRewardVideoAd]", "showRewardVideo");

    protected override void ShowBanner() => CallStatic("[ShowBannerAd]", "showBanner");

    protected override void HideBanner() => CallStatic("[HideBannerAd]", "removeBanner");

    private void CallStatic(string logName, string method)
    {
        Log(logName);
        try
        {
            if (_ajc is null)
                throw new InvalidOperationException($"{PACKAGE_NAME} was not made, so {method} cannot be called.");
            _ajc.CallStatic(method);
        }
        catch (Exception exception)
        {
            LogError(logName + "[error]" + exception);
        }
    }

    private static void Log(string msg) => App.Log.Info(Line(msg));

    private static void LogError(string msg) => App.Log.Error(Line(msg));

    private static string Line(string msg) => $"{App.Clock.GetLocalNow():HH:mm:ss.fff} [OrviskAndroidAdCtrler] - {msg}";
}
