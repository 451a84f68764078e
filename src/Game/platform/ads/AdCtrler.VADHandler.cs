namespace Zelvoria;

public partial class AdCtrler
{
    /// <summary>
    /// Carries one kind of request through the platform's ad controller: the context, the ad events in the order
    /// check, show, result, and the result. Only the newest request of either kind is answered; an older one's result
    /// just ends it.
    /// </summary>
    public abstract class VADHandler(UIMgr ui)
    {
        /// <summary>Scaled seconds a full-screen request waits for its ad to show.</summary>
        public const float TIME_OUT = 5.0f;

        public static int lastAdId;

        public readonly UIMgr ui = ui;

        /// <summary>The request in progress, or none.</summary>
        public Context? ctx;

        public abstract ADType adType { get; }

        public virtual void OnShowEnd_Success() => ctx?.onSuccess?.Invoke();

        public abstract void OnShowEnd_Fail(ADFailReason reason);

        protected void PreCall(AdSlot slot, Action? onSuccess)
        {
            ctx?.Dispose();
            ctx = Context.Next(adType, slot);
            ctx.onSuccess = onSuccess;
        }

        /// <summary>The full-screen step: the call event, the time-out and the input block.</summary>
        protected void Call(Context request)
        {
            request.Emit(GameEvent.AdVideoCall);
            request.timeoutTimer = Timer.SetTimeOut(() => OnResult(request, TimedOut()), TIME_OUT);
            request.isBlocking = true;
            ui.SetInputBlock(true, nameof(AdCtrler));
        }

        protected void Check(Context request)
        {
            request.Emit(GameEvent.AdVideoCheck);
            PlatformTools.ShowAd(adType, request.slot.ToString(), result => OnResult(request, result),
                () => OnShow(request));
        }

        private static void OnShow(Context request)
        {
            if (request.isDisposed)
                return;
            // An ad on screen has answered; how long the player watches it is the player's business.
            Timer.Release(ref request.timeoutTimer);
            request.Emit(GameEvent.AdVideoShow);
            request.Mute();
        }

        private void OnResult(Context request, ADResult result)
        {
            if (request.isDisposed)
                return;
            if (request.id != lastAdId)
            {
                request.Dispose();
                return;
            }
            request.rsl = result;
            request.Emit(GameEvent.AdVideoRsl);
            if (result.isSuccess)
                OnShowEnd_Success();
            else
                OnShowEnd_Fail(result.failReason);
            request.Dispose();
            if (ctx == request)
                ctx = null;
        }

        private static ADResult TimedOut() => new() { failReason = ADFailReason.Error };

        [StaticReset]
        private static void ResetStatics() => lastAdId = 0;
    }
}
