using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The gold and diamond figures of the lobby, the chapter map and the home page; a tap on either opens the shop. The
/// owning view calls <see cref="Init"/> once; the bar stops watching the balances when it is destroyed.
/// </summary>
public class MoneyBar : Behaviour
{
    public Text coinTxt = null!;
    public Text diamTxt = null!;
    public UIButton coinBtn = null!;
    public UIButton diamBtn = null!;
    public CurrencyNs.Rollnum coinRn = null!;
    public CurrencyNs.Rollnum diamRn = null!;

    private Action<object?, object?>? _onGold;
    private Action<object?, object?>? _onDiam;
    private bool _isListening;

    public virtual void Init()
    {
        if (coinBtn)
            coinBtn.AddClick(OpenShop, this);
        if (diamBtn)
            diamBtn.AddClick(OpenShop, this);
        coinRn = new CurrencyNs.Rollnum(coinTxt);
        diamRn = new CurrencyNs.Rollnum(diamTxt);
        Listen(true);
    }

    /// <summary>Follows both balances (showing them at once) or stops following them.</summary>
    public virtual void Listen(bool isOn)
    {
        if (_isListening == isOn || Game.Instance.data is not { } data)
            return;
        _isListening = isOn;
        _onGold ??= (nv, ov) => Roll(coinRn, nv, ov);
        _onDiam ??= (nv, ov) => Roll(diamRn, nv, ov);
        data.gold.ListenAndInit(isOn, _onGold);
        data.diam.ListenAndInit(isOn, _onDiam);
    }

    public void OpenShop() => Game.Instance.ui.ShowPanel(UIName.ShopPanel);

    protected override void OnDestroy() => Listen(false);

    private static void Roll(CurrencyNs.Rollnum rn, object? nv, object? ov)
    {
        if (nv is Currency to)
            rn.Roll(ov as Currency? ?? to, to);
    }
}
