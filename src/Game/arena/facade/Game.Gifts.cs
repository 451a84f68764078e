/*
 * Adds gold or diamonds to the saved balance, then shows the amount in a toast whose Chinese
 * format doubles as its language-table key.
 */
namespace Zelvoria;

// Currency gifts with their toasts.
public partial class Game
{
    private const string GoldToast = "获得{0}金币";
    private const string DiamToast = "获得{0}钻石";

    /// <summary>Gold scaled by the merge grid's total profit.</summary>
    public void AddMegreCoin(int coef)
    {
        // A total profit of 50 with a coef of 3 gives 150 gold.
        var amount = MegreMode.Mgr.Instance.model.totleProfit.Value * coef;
        data.gold.Value += amount;
        Toast(GoldToast, amount);
    }

    public void AddCoin(Currency coin)
    {
        data.gold.Value += coin;
        Toast(GoldToast, coin);
    }

    public void AddDiam(Currency diam)
    {
        data.diam.Value += diam;
        // Gold sounds through its On_gold_VC listener; Listen hooks none to diam.
        audio?.PlaySe(SE.GetReward);
        Toast(DiamToast, diam);
    }

    private void Toast(string format, Currency amount) =>
        ui.ShowToase(string.Format(GetText(format), amount.ToUnitString()), true, 1);
}
