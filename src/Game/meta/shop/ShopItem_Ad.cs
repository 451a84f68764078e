/*
 * Init shows the amount, a tap asks for the video, and the success callback alone credits the
 * balance and toasts.
 */
namespace Zelvoria;

/// <summary>Free currency for a watched video, as often as the player likes.</summary>
public class ShopItem_Ad : ShopItemBase
{
    private const string Tips = "完整观看视频后才能领取金币";

    public Currency value = 800;
    public CurrencyModel.Type type = CurrencyModel.Type.Gold;

    public override void Init()
    {
        // Wires the button to OnBtnTap; without this call a tap would do nothing.
        base.Init();
        infoTxt.Value = "x" + value.ToUnitString();
    }

    public override void OnBtnTap() =>
        Game.Instance.ad.ShowRewardVideo(AdSlot.EndCoinX3, OnAdSuccess, Game.GetText(Tips), Game.GetText(Tips));

    private void OnAdSuccess()
    {
        AddCurrency(value, type);
        ToastReceived(value, type);
    }
}
