/*
 * Forwards static calls to the ad and vibration controllers handed in through InitAD and
 * InitVibrate. The ad helpers only fix the ad type or an empty slot and end in ShowAd or HideAd,
 * so those two are where ad calls meet the controller. Vibration calls go through enabledVc, which
 * also checks the player's switch.
 */
namespace Zelvoria;

/// <summary>
/// The game's door to the platform's ads, purchases and vibration. A call does nothing until its controller is set.
/// </summary>
public static partial class PlatformTools
{
    public static IADCtrler? adc;
    public static IVibrateCtrler? vc;

    /// <summary>The player's vibration switch.</summary>
    public static bool isVibrate;

    /// <summary>
    /// Read afresh on each vibration call, so a change of isVibrate counts from the next call
    /// without setting the controller again.
    /// </summary>
    private static IVibrateCtrler? enabledVc => isVibrate ? vc : null;

    public static void InitAD(IADCtrler adc) => PlatformTools.adc = adc;

    public static void InitVibrate(IVibrateCtrler vc) => PlatformTools.vc = vc;

    public static void PreLoadAd(ADType type, string slot, Action<ADResult>? onResult) =>
        adc?.PreLoadAd(type, slot, onResult);

    /// <summary>
    /// While adc is null neither callback runs, so a caller that waits for an answer needs its own
    /// way out, such as the time-out in VADHandler.Call.
    /// </summary>
    public static void ShowAd(ADType type, string slot, Action<ADResult>? onResult, Action? onShow) =>
        adc?.ShowAd(type, slot, onResult, onShow);

    /// <summary>
    /// Passes no result callback, so the caller hears only of the banner being shown.
    /// </summary>
    public static void ShowBannerAd(string slot, Action? onShow) => ShowAd(ADType.Banner, slot, null, onShow);

    public static void ShowVideoAd(Action<ADResult>? onResult, Action? onShow) => ShowVideoAd("", onResult, onShow);

    public static void ShowVideoAd(string slot, Action<ADResult>? onResult, Action? onShow) =>
        ShowAd(ADType.Video, slot, onResult, onShow);

    public static void ShowVideoSkipableAd(Action<ADResult>? onResult, Action? onShow) =>
        ShowVideoSkipableAd("", onResult, onShow);

    public static void ShowVideoSkipableAd(string slot, Action<ADResult>? onResult, Action? onShow = null) =>
        ShowAd(ADType.VideoSkipable, slot, onResult, onShow);

    public static void HideAd(ADType type, string slot) => adc?.HideAd(type, slot);

    public static void HideBannerAd(string slot) => HideAd(ADType.Banner, slot);

    public static void HideVideoAd(string slot) => HideAd(ADType.Video, slot);

    public static void HideVideoSkipableAd(string slot) => HideAd(ADType.VideoSkipable, slot);

    public static void VibrateLong() => enabledVc?.VibrateLong();

    public static void VibrateShortLight() => enabledVc?.VibrateShortLight();

    public static void VibrateShortHeavy() => enabledVc?.VibrateShortHeavy();

    public static void Vibrate() => enabledVc?.Vibrate();

    public static void VibrateLongIG() => enabledVc?.VibrateLongIG();

    public static void VibrateShortLightIG() => enabledVc?.VibrateShortLightIG();

    public static void VibrateShortHeavyIG() => enabledVc?.VibrateShortHeavyIG();

    public static void VibrateIG() => enabledVc?.VibrateIG();

    /// <summary>
    /// After a reset both controllers must be set again, and isVibrate too, since it falls back to
    /// false and keeps vibration off even with a controller present.
    /// </summary>
    [StaticReset]
    private static void ResetStatics()
    {
        adc = null;
        vc = null;
        isVibrate = false;
    }
}
