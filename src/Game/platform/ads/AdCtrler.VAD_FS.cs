namespace Zelvoria;

public partial class AdCtrler
{
    /// <summary>Full-screen videos. Whatever the result, the game goes on behind them.</summary>
    public sealed class VAD_FS(UIMgr ui) : VADHandler(ui)
    {
        public override ADType adType => ADType.VideoSkipable;

        public void Show(Action? onSuccess, AdSlot slot)
        {
            PreCall(slot, onSuccess);
            var request = ctx!;
            Call(request);
            Check(request);
        }

        public override void OnShowEnd_Fail(ADFailReason reason) => OnShowEnd_Success();
    }
}
