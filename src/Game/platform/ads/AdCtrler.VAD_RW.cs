namespace Zelvoria;

public partial class AdCtrler
{
    /// <summary>Rewarded videos: no time-out and no input block, since the player may take as long as they like.</summary>
    public sealed class VAD_RW(UIMgr ui) : VADHandler(ui)
    {
        public const string DefaultFailMsg = "不能获取视频，稍后再试";

        public override ADType adType => ADType.Video;

        /// <param name="toaseMsg">Accepted for the callers' sake and not shown.</param>
        public void Show(Action? onSuccess, string toaseMsg, string notCplMsg, AdSlot slot)
        {
            PreCall(slot, onSuccess);
            var request = ctx!;
            request.notCplMsg = notCplMsg;
            Check(request);
        }

        public override void OnShowEnd_Fail(ADFailReason reason)
        {
            string msg = ctx?.notCplMsg ?? "";
            ui.ShowToase(reason == ADFailReason.NotCpl && msg != "" ? msg : DefaultFailMsg);
        }
    }
}
