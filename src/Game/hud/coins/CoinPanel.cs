using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The gold counter over every other panel, and the one way rewards with flying coins are paid. In a match it stays
/// open as the match's counter; elsewhere a payout opens it for one burst. The counter keeps its own amount, which
/// only landing coins and, while the chest room shows, changes of the stored gold move.
/// </summary>
public partial class CoinPanel : UIPanelBase
{
    private const string ChestPanelName = "ChestPanel";

    public Text coinTxt = null!;
    public Transform coinAnchor = null!;
    public GameObject coinPfb = null!;
    public Currency curValue;
    public CurrencyNs.Rollnum coinRn = null!;
    public SceneObjectPool pool = null!;
    public AudioMgr? audio;

    private readonly Action<UISwitchEvent> _onUIShow;
    private readonly Action<UISwitchEvent> _onUIHide;
    private readonly Action<object?, object?> _onGoldChange;
    private bool _isShowing;
    private bool _isWatchingGold;

    public CoinPanel()
    {
        _onUIShow = On_UI_SHOW_ev;
        _onUIHide = On_UI_HIDE_ev;
        _onGoldChange = On_gold_VC;
    }

    protected override bool useMask => false;

    /// <summary>
    /// Pays count x preCoin into the stored gold at once, then bursts count coins into the counter with the input
    /// blocked, and calls back when the burst is over. An overlay that was not open closes again after it.
    /// </summary>
    public static void ShowCoinAnime(int count, Currency preCoin, Action? onCpl)
    {
        var ui = Game.Instance.ui;
        var before = ui.GetPanel<CoinPanel>(UIName.CoinPanel);
        bool wasOpen = before && before.GameObject.ActiveSelf;
        ui.ShowPanel(UIName.CoinPanel);
        Game.Instance.data.gold.Value += preCoin * Math.Max(count, 0);
        var panel = ui.GetPanel<CoinPanel>(UIName.CoinPanel);
        if (!panel)
        {
            onCpl?.Invoke();
            return;
        }

        panel.ShowManyCoin(count, preCoin, wasOpen ? onCpl : panel.CloseThen(onCpl));
    }

    /// <summary>Adds to the counter only; the stored gold is the caller's business.</summary>
    public void AddValue(Currency value)
    {
        var old = curValue;
        curValue += value;
        audio?.PlaySe(SE.GetCoinUI);
        coinRn.Roll(old, curValue);
    }

    protected override void OnInit()
    {
        audio = Game.Instance.audio;
        coinTxt.Value = "";
        coinRn = new CurrencyNs.Rollnum(coinTxt);
        pool = new SceneObjectPool(PrewarmCount, coinPfb, isUI: true);
    }

    // Shown again while it shows (a payout in a match), the counter goes on from the amount it shows.
    protected override void OnShow(UISwitchEvent e)
    {
        if (_isShowing)
            return;
        _isShowing = true;
        curValue = Game.Instance.data.gold.Value;
        coinTxt.Value = curValue.ToUnitString();
        mgr.On(UIMgr.Event.UI_SHOW, _onUIShow);
        mgr.On(UIMgr.Event.UI_HIDE, _onUIHide);
    }

    protected override void OnHide(UISwitchEvent e)
    {
        _isShowing = false;
        mgr.Off(UIMgr.Event.UI_SHOW, _onUIShow);
        mgr.Off(UIMgr.Event.UI_HIDE, _onUIHide);
        WatchGold(false);
    }

    protected override void OnDelete() => WatchGold(false);

    private Action CloseThen(Action? onCpl) => onCpl is null ? HideSelf : () =>
    {
        HideSelf();
        onCpl();
    };

    // The chest room pays gold without a burst; the counter follows the balance while it shows.
    private void On_UI_SHOW_ev(UISwitchEvent e)
    {
        if (e.showUiName == ChestPanelName)
            WatchGold(true);
    }

    private void On_UI_HIDE_ev(UISwitchEvent e)
    {
        if (e.hideUiName == ChestPanelName)
            WatchGold(false);
    }

    private void WatchGold(bool isOn)
    {
        if (_isWatchingGold == isOn || Game.Instance.data is not { } data)
            return;
        _isWatchingGold = isOn;
        data.gold.Listen(isOn, _onGoldChange);
    }

    private void On_gold_VC(object? nv, object? ov)
    {
        if (nv is not Currency value)
            return;
        curValue = value;
        coinRn.Roll(ov as Currency? ?? value, value);
    }
}
