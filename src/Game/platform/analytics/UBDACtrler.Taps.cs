using Taps = Zelvoria.UbdaEvents.button;

namespace Zelvoria;

// Taps on the tracked buttons of the views.
public sealed partial class UBDACtrler
{
    /// <summary>A button outside the views, or in a view already destroyed, sends nothing.</summary>
    public void On_UIBtnTap_ev(UIButton.Event e)
    {
        if (!e.uiOwner || !e.btn)
            return;
        string view = e.uiOwner.Name;
        string button = e.btn.GameObject.Name;
        switch (view)
        {
            case UbdaTaps.LotteryView when button == UbdaTaps.LotteryButton:
                OnLotteryTap(e.uiOwner);
                break;
            case UbdaTaps.GetCoinView:
                OnCoinOfferTap(e.uiOwner, button);
                break;
            case UbdaTaps.ShopView when button == UbdaTaps.PostButton:
                OnPosterTap(e.btn);
                break;
            default:
                UbdaTaps.Of(view, button)?.Send();
                break;
        }
    }

    // The event carries only the owner object; the view is its component.
    private static void OnLotteryTap(GameObject owner)
    {
        if (owner.GetComponent<LotteryPanel>() is not { } panel || !panel)
            return;
        (panel.isAd ? Taps.lottery.ad : Taps.lottery.free).Send();
    }

    private static void OnCoinOfferTap(GameObject owner, string button)
    {
        if (owner.GetComponent<GetCoinPanel>() is not { } panel || !panel)
            return;
        if (panel.vo is { } vo)
            UbdaTaps.OfCoinOffer(vo.showFor, button)?.Send();
    }

    /// <summary>
    /// Each part of the poster that shows counts on its own, so one tap can send up to three events. The poster's
    /// button may sit on the poster itself or inside it.
    /// </summary>
    private static void OnPosterTap(UIButton button)
    {
        if (button.GetComponentInParent<ShopItem_Post>() is not { } post || !post)
            return;
        if (IsShown(post.vip1Post))
            Taps.shop.postVip.Send();
        if (IsShown(post.trailPost1))
            Taps.shop.postTrail1.Send();
        if (IsShown(post.trailPost2))
            Taps.shop.postTrail2.Send();
    }

    // The poster keeps all three parts and shows the ones that apply, so presence alone would count them all.
    private static bool IsShown(GameObject? part) => part && part.ActiveSelf;
}
