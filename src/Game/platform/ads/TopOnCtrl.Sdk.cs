/*
 * Connects the game's ad controller to the host's ad network. InitSdk starts the sign-in, whose
 * success callback subscribes the close and reward handlers, asks for auto-loading and loads a
 * banner. After that, each video request passes through IsReady before it is shown, and the
 * handlers subscribed here bring it to its end. The sign-in flag is static, so controllers share
 * it until the static reset clears it.
 */
namespace Zelvoria;

// The account, the sign-in and the placements. Ids and the key come from the settings; never log them.
public partial class TopOnCtrl
{
    private static readonly Dictionary<string, string> CustomMap = new() { ["game"] = "zelvoria" };

    private static readonly Dictionary<string, string> LocalExtra =
        new() { ["placement_custom_key"] = "placement_custom" };

    private static readonly BannerRequest BannerSize =
        new(960, 150, IsInPixels: true, AdaptiveWidth: 960, IsPortrait: true);

    private static bool _isSdkInitialised;

    public static string mPlacementId_rewardvideo_all => App.Settings.GetText("ads.rewardedPlacement");

    public static string mPlacementId_interstitial_all => App.Settings.GetText("ads.interstitialPlacement");

    public static string mPlacementId_banner_all => App.Settings.GetText("ads.bannerPlacement");

    public static string AppId => App.Settings.GetText("ads.appId");

    public static string AppKey => App.Settings.GetText("ads.appKey");

    private static IAdNetwork sdk => App.Host.Ads;

    private static AdPlacement rewardVideo => new(AdFormat.Rewarded, mPlacementId_rewardvideo_all);

    private static AdPlacement interstitial => new(AdFormat.Interstitial, mPlacementId_interstitial_all);

    private static AdPlacement banner => new(AdFormat.Banner, mPlacementId_banner_all);

    public void addAutoLoadVideoAdPlacementID()
    {
        sdk.AddAutoLoad(rewardVideo);

        // The SDK may report its sign-in more than once, so each handler is taken off before it is put on.
        sdk.RewardedClosed -= OnRewardVideoClose;
        sdk.RewardedClosed += OnRewardVideoClose;
        sdk.Rewarded -= OnReward;
        sdk.Rewarded += OnReward;
    }

    public void addAutoLoadInsertPlacementID()
    {
        // A handler subscribed twice would run twice for one close: the first run takes the
        // waiting request, the second finds none and raises a result for a context of its own.
        sdk.InterstitialClosed -= OnInterstitialClose;
        sdk.InterstitialClosed += OnInterstitialClose;
        sdk.AddAutoLoad(interstitial);
    }

    public void removeAutoLoadVideoAdPlacementID() => sdk.RemoveAutoLoad(rewardVideo);

    public void removeAutoLoadInsertAdPlacementID() => sdk.RemoveAutoLoad(interstitial);

    public void loadBannerAd() => sdk.LoadBanner(banner, BannerSize);

    public void removeBannerAd() => sdk.RemoveBanner(banner);

    public void reshowBannerAd() => sdk.Show(banner);

    public void printLogI(string msg) => App.Log.Info(msg);

    [StaticReset]
    private static void ResetStatics() => _isSdkInitialised = false;

    private void InitSdk()
    {
        // Stands before the guard, so each new controller configures the network again, though
        // only the first goes on to sign in.
        sdk.Configure("desktop", "direct", CustomMap);
        if (_isSdkInitialised)
            return;
        printLogI("manager init---->");
        printLogI($"Developer engine version {typeof(EngineHost).Assembly.GetName().Version}");
        printLogI("Developer init sdk");
        printLogI($"Developer screen size {Screen.Width} x {Screen.Height}");
        printLogI($"Developer data consent {sdk.DataConsentLevel}, EU traffic {sdk.IsEuTraffic}");

        var listener = new InitListener();
        sdk.Initialize(AppId, AppKey, listener.initSuccess, listener.initFail);
        // Set as soon as Initialize returns, whatever the sign-in's outcome, so a later controller
        // does not start another one; if Initialize throws, it stays false.
        _isSdkInitialised = true;
    }

    /// <summary>
    /// Hands the extras over before asking about the placement. The kind only goes into the log and
    /// brings its own trailing space: "interstitial " gives "Developer interstitial isReady auto
    /// ....True".
    /// </summary>
    private bool IsReady(AdPlacement placement, string kind)
    {
        sdk.SetExtras(placement, LocalExtra);
        printLogI($"Developer {kind}checkAutoAdStatus ....{sdk.GetStatus(placement)}");
        bool isReady = sdk.IsReady(placement);
        printLogI($"Developer {kind}isReady auto ....{isReady}");
        return isReady;
    }

    public class InitListener
    {
        /// <summary>Sets up the game's controller, whichever one signed in: every request goes to that one.</summary>
        public virtual void initSuccess()
        {
            var ad = Game.Instance.ad;
            ad.printLogI("Developer Develop callback SDK initSuccess");
            ad.addAutoLoadVideoAdPlacementID();
            ad.addAutoLoadInsertPlacementID();
            ad.loadBannerAd();
        }

        /// <summary>
        /// Only logs; the handlers, the auto-loading and the first banner are left to a successful
        /// sign-in.
        /// </summary>
        public virtual void initFail(string msg) => App.Log.Info("Developer callback SDK initFail:" + msg);
    }
}
