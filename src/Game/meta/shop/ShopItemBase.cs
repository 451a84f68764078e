using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// One item of the shop. The panel calls <see cref="Init"/> once, then <see cref="OnShow"/> and <see cref="OnHide"/>
/// with every show and hide of its own.
/// </summary>
public class ShopItemBase : Behaviour
{
    public Text infoTxt = null!;
    public UIButton? btn;

    public virtual void Init() => btn?.AddClick(OnBtnTap);

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }

    public virtual void OnBtnTap()
    {
    }

    /// <summary>The toast of a free amount, e.g. "领取金币 +800".</summary>
    protected static void ToastReceived(Currency value, CurrencyModel.Type type) => Game.Instance.ui.ShowToase(
        Game.GetText(ShopPanel.ReceiveText) + CurrencyModel.GetName(type) + " +" + value.ToUnitString(), true);

    protected static void AddCurrency(Currency value, CurrencyModel.Type type) =>
        Game.Instance.data.currency.GetLSBB(type).Value += value;
}
