/*
 * Translates the hub's ad call, show and result events into analytics sends. Each handler ignores
 * an argument that is not an AdCtrler.Context, then checks its type, because the rewarded
 * headlines apply to ADType.Video alone while the videoAd events count the other types too.
 */
namespace Zelvoria;

// The steps of rewarded and full-screen ads, from the ad layer's events on the game's hub.
public sealed partial class UBDACtrler
{
    private const string Success = "success";

    private void Listen_AD(bool isOn)
    {
        game.ec.Listen(isOn, GameEvent.AdVideoCall, On_AdVideoCall_ev);
        game.ec.Listen(isOn, GameEvent.AdVideoShow, On_AdVideoShow_ev);
        game.ec.Listen(isOn, GameEvent.AdVideoRsl, On_AdVideoRsl_ev);
    }

    public void On_AdVideoCall_ev(object? arg)
    {
        if (arg is AdCtrler.Context { type: ADType.Video })
            TopUbdaEvents.tRvadOnCall.Send();
    }

    public void On_AdVideoShow_ev(object? arg)
    {
        if (arg is not AdCtrler.Context ctx)
            return;
        UbdaEvents.videoAd.show.Send(ctx.slot);
        if (ctx.type == ADType.Video)
            TopUbdaEvents.tRvadOnShow.Send();
        // Runs for full-screen slots as well; a slot without a headline yields null and sends
        // nothing more.
        TopUbdaEvents.OfSlot(ctx.slot)?.Send();
    }

    public void On_AdVideoRsl_ev(object? arg)
    {
        // A context whose result is still null is dropped here, so rsl can be read freely below.
        if (arg is not AdCtrler.Context { rsl: { } rsl } ctx)
            return;
        if (rsl.isSuccess)
            UbdaEvents.videoAd.result.Send(Success);
        else
            UbdaEvents.videoAd.result.Send(rsl.failReason);
        if (ctx.type == ADType.Video && rsl.isSuccess)
            TopUbdaEvents.tRvadOnSuccess.Send();
    }
}
