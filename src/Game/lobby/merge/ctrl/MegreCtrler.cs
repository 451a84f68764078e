using Zelvoria.MegreMode;
using Zelvoria.MegreMode.Views;

namespace Zelvoria;

/// <summary>
/// The game's side of the merge mode: it stores and restores the merge state, binds the mode's balances to the saved
/// gold and diamonds, pays the time the lobby was hidden or the application away, and answers the mode's events
/// with sounds, toasts, offers and unlocks. Made once at launch, before every controller that listens to the mode.
/// </summary>
public sealed partial class MegreCtrler
{
    private const string BoatPictureFolder = "Image/Unlock/Boat/";

    public LocalStorageString itemsLS = null!;
    public LocalStorageString buyCountsLS = null!;
    public LocalStorageInt unlockLv = null!;

    /// <summary>When the application was last hidden or closed, -1 when that time has been counted.</summary>
    public LocalStorageInt leaveTimestamp = null!;

    public Mgr mgr = null!;
    public DataTsf<Currency> goldTsf = null!;
    public DataTsf<Currency> diamTsf = null!;
    public IFlowItem? flowItem;

    /// <summary>Coin purchases of level 3 or more through the buy buttons in this run.</summary>
    public int coinBuyCount;

    /// <summary>When the lobby page was last hidden, -1 when that time has been counted.</summary>
    public int hideTimestamp = -1;

    /// <summary>Seconds the lobby page was hidden, to be paid at its next show.</summary>
    public int onLineTime;

    /// <summary>Seconds the application was away, to be paid at the lobby's next show.</summary>
    public int offLineTime;

    private static Game game => Game.Instance;

    public MegreCtrler Init()
    {
        itemsLS = new LocalStorageString("megre-itemsLS", "1,");
        buyCountsLS = new LocalStorageString("megre-buyCountsLS", "");
        unlockLv = new LocalStorageInt("megre-unlockLv", 1);
        leaveTimestamp = new LocalStorageInt("megre-leaveTimestamp", -1);
        mgr = Mgr.CreateInstance();
        if (CheatControl.IsCheat)
            SetCheatBalances();
        mgr.LoadAndInit(LoadSnapshot());
        goldTsf = new DataTsf<Currency>(game.data.gold, mgr.model.currency1);
        diamTsf = new DataTsf<Currency>(game.data.diam, mgr.model.currency2);
        Listen();
        LoadSps();
        OnAppShow_ev(null);
        return this;
    }

    public void LoadSps()
    {
        Resource.sps = new Sprite?[TestCfgs30.Length];
        foreach (var cfg in TestCfgs30)
        {
            if (cfg != null)
                Resource.sps[cfg.lv] = App.Resources.Load<Sprite>(BoatPictureFolder + cfg.name);
        }
    }

    /// <summary>Takes the lobby page's floating bonus item, when the page is made.</summary>
    public void SetFlowItem(IFlowItem flowItem)
    {
        this.flowItem = flowItem;
        flowItem.itemBtn.AddClick(On_flowItem_Tap);
        flowItem.flowTime = _Config.flowItemFlowTime;
        flowItem.waitTime = _Config.flowItemWaitTime;
        flowItem.coef = _Config.flowItemCoef * 3;
    }

    /// <summary>When the lobby page shows: the boats earn again and the time they did not is paid.</summary>
    public void Show()
    {
        mgr.ctrler.Start(0.05f);
        CulTimeCurr();
        flowItem?.Show();
    }

    public void Hide()
    {
        hideTimestamp = Timestamp.Second;
        mgr.ctrler.Stop();
        Save();
        flowItem?.Hide();
    }

    public void Save()
    {
        var s = mgr.Save();
        unlockLv.Value = s.unlockLv;
        itemsLS.Value = s.itemsLS;
        buyCountsLS.Value = s.buyCountsLS;
    }

    private LS LoadSnapshot() => new()
    {
        unlockLv = unlockLv.Value,
        currency1 = game.data.gold.Value,
        currency2 = game.data.diam.Value,
        itemsLS = itemsLS.Value,
        buyCountsLS = buyCountsLS.Value,
    };

    private static void SetCheatBalances()
    {
        game.data.gold.Value = 9_999_999_999_999;
        game.data.diam.Value = 999_999;
    }

    private void Listen()
    {
        var ctrler = mgr.ctrler;
        mgr.model.unlockLv.On(On_unlockLv_VC);
        ctrler.onBuyRsl += OnBuyResult;
        ctrler.onAdBuy += OnAdBuy;
        ctrler.onPosMegre += OnPosMegre;
        ctrler.onStateChange += Save;
        ctrler.openBatch = () => App.Prefs.Batch();
        game.ec.On(GameEvent.OnAppKill, OnAppHide_ev);
        game.ec.On(GameEvent.OnAppHide, OnAppHide_ev);
        game.ec.On(GameEvent.OnAppShow, OnAppShow_ev);
    }
}
