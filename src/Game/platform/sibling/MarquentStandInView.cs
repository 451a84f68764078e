using Zelvoria.Engine.UI;
using Zelvoria.Sibling;

namespace Zelvoria;

/// <summary>
/// The stand-in module's one screen: its title, the balances and the helicopter crew that the bridge handed over,
/// and a button back, which leaves the module the way the module itself would.
/// </summary>
public class MarquentStandInView : Behaviour
{
    public const string BackText = "返回";
    public const string CoinsLine = "金币：{0}";
    public const string DiamondsLine = "钻石：{0}";
    public const string CrewLine = "直升机带来{0}人";

    public Text goldTxt = null!;
    public Text diamTxt = null!;
    public Text crewTxt = null!;
    public UIButton backBtn = null!;

    private bool _isLeaving;

    protected override void Start()
    {
        goldTxt.ShowLocalized(CoinsLine, ((Currency)TranslateManager.Coins).ToUnitString());
        diamTxt.ShowLocalized(DiamondsLine, ((Currency)TranslateManager.Diamonds).ToUnitString());
        crewTxt.ShowLocalized(CrewLine, OfZelvo.HumanCountOnFeiji);
        backBtn.AddClick(OnBack);
    }

    /// <summary>Leaves once, however often the button is pressed before the scene goes.</summary>
    public void OnBack()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        SiblingStandIn.Return();
    }
}
