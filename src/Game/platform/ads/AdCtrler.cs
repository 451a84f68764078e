namespace Zelvoria;

/// <summary>
/// The platform-neutral request layer over <see cref="PlatformTools"/>: each rewarded or full-screen request gets a
/// context with an id, its ad events on the game's hub and a temporary mute while its ad shows; a full-screen request
/// also blocks input and gives up after <see cref="VADHandler.TIME_OUT"/> if no ad shows.
/// </summary>
public partial class AdCtrler
{
    public readonly VAD_FS vadfs;
    public readonly VAD_RW vadrw;

    public AdCtrler(UIMgr ui)
    {
        vadfs = new VAD_FS(ui);
        vadrw = new VAD_RW(ui);
    }

    public void ShowRewardVideo(AdSlot slot, Action? onSuccess) => ShowRewardVideo(slot, onSuccess, "", "");

    public void ShowRewardVideo(AdSlot slot, Action? onSuccess, string toaseMsg, string notCplMsg) =>
        vadrw.Show(onSuccess, toaseMsg, notCplMsg, slot);

    public void ShowRewardVideo(Action? onSuccess, string toaseMsg, string notCplMsg) =>
        ShowRewardVideo(AdSlot.Unknow, onSuccess, toaseMsg, notCplMsg);

    public void ShowFullScreenVideo(AdSlot slot) => ShowFullScreenVideo(slot, null);

    public void ShowFullScreenVideo(AdSlot slot, Action? onSuccess) => vadfs.Show(onSuccess, slot);

    public void ShowBannerAd(AdSlot slot) => PlatformTools.ShowAd(ADType.Banner, slot.ToString(), null, null);

    public void HideBannerAd(AdSlot slot) => PlatformTools.HideAd(ADType.Banner, slot.ToString());
}
