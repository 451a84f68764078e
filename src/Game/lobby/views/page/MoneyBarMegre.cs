using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The lobby's money bar, with the grid's profit under the gold.</summary>
public class MoneyBarMegre : MoneyBar
{
    /// <summary>The grid pays its profit per income tick while the lobby shows, and per second while it is hidden.</summary>
    private const string PerSecond = "/s";

    public Text profitTxt = null!;

    /// <summary>The bar's own set-up, both balances opening the shop; the page feeds the profit.</summary>
    public override void Init() => base.Init();

    public void On_profitTxt_VC(Currency nv, Currency ov) => profitTxt.Value = nv.ToUnitString() + PerSecond;

    public void On_profitTxt_VC(object? nv, object? ov)
    {
        if (nv is Currency profit)
            On_profitTxt_VC(profit, ov as Currency? ?? profit);
    }
}
