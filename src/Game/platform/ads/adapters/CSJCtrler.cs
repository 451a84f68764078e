/*
 * Drives the ad library through one Java object, on top of the request handling of its base class.
 * The constructor creates and initialises the library and asks for permission; later shows and
 * hides reach the overrides here, which hand a Java method name and its arguments to Call. Results
 * return through the listener to the base class. Exceptions from the Java calls are logged and go
 * no further.
 */
namespace Zelvoria;

/// <summary>Ads of the CSJ network through its Java library, which answers to the object "GameEntry".</summary>
public sealed class CSJCtrler : JavaAdCtrler<CSJAndroidAdCallBackListener>
{
    public const string PACKAGE_NAME = "com.qz.csjsdklib.Unity2Android";
    public const string ActivityClass = "com.orvisk.utils.MUnityActivity";

    /// <summary>A refusal is asked again this often at most, so that a player who keeps refusing is left alone.</summary>
    public const int MaxPermissionRetries = 3;

    public static int INDEX_REWARD_VIDEO_ADS;

    private int _permissionRetries;

    public CSJCtrler()
    {
        // Set before the first permission request, so that even an immediate answer finds its
        // handler.
        listener.onPermission = OnPermission;
        try
        {
            _ajc = App.Java.Create(PACKAGE_NAME);
            _ajc.Call("InitCSJSDK", APP_ID, GAME_INFO);
            RequestPermission();
        }
        catch (Exception exception)
        {
            Console.Error(exception);
        }
    }

    public static string APP_ID => SDKConst.CSJ_APP_ID;

    public static string GAME_INFO => SDKConst.CSJ_GAME_INFO;

    public static string SLOT_ID_BANNER_AD => SDKConst.CSJ_SLOT_ID_BANNER_AD;

    public static string SLOT_ID_FULL_SCREEN_VIDEO_AD => SDKConst.CSJ_SLOT_ID_FULL_SCREEN_VIDEO_AD;

    public static string[] SLOT_IDS_OF_REWARD_VIDEO_AD => SDKConst.CSJ_SLOT_IDS_OF_REWARD_VIDEO_AD;

    /// <summary>The rewarded placements in turn.</summary>
    public static string NextRewardVideoId()
    {
        var ids = SLOT_IDS_OF_REWARD_VIDEO_AD;
        // The index is left one past the id last used, so it is checked before use: three ids give
        // 0, 1, 2 and then 0 again. The list must hold at least one id.
        if (INDEX_REWARD_VIDEO_ADS >= ids.Length)
            INDEX_REWARD_VIDEO_ADS = 0;
        return ids[INDEX_REWARD_VIDEO_ADS++];
    }

    protected override void ShowFullScreen() => Call("ShowFullScrrenVideoAd", SLOT_ID_FULL_SCREEN_VIDEO_AD);

    protected override void ShowReward() => Call("ShowRewardVideoAd", NextRewardVideoId());

    protected override void ShowBanner() => Call("ShowBanner", SLOT_ID_BANNER_AD, 112, -1, 30);

    protected override void HideBanner() => Call("hideBanner");

    private void RequestPermission() =>
        App.Java.Create(ActivityClass).Call("RequestPermission", listener.GAME_OBJECT_NAME, "PermissionCallBack");

    private void OnPermission(string answer)
    {
        // Only the exact answer "NO" leads to another request. The counter leaves out the
        // constructor's request, so a limit of 3 allows four in all.
        if (answer != "NO" || _permissionRetries >= MaxPermissionRetries)
            return;
        _permissionRetries++;
        try
        {
            RequestPermission();
        }
        catch (Exception exception)
        {
            Console.Error(exception);
        }
    }

    private void Call(string method, params object?[] args)
    {
        try
        {
            // Thrown into the catch below, so a library that could not be created is logged like a
            // failed call.
            if (_ajc is null)
                throw new InvalidOperationException($"{PACKAGE_NAME} was not made, so {method} cannot be called.");
            _ajc.Call(method, args);
        }
        catch (Exception exception)
        {
            Console.Error(exception);
        }
    }

    [StaticReset]
    private static void ResetStatics() => INDEX_REWARD_VIDEO_ADS = 0;
}
