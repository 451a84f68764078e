/*
 * Runs one visit to the chest room. OnInit wires the buttons, the pool and the prize table; OnShow
 * then takes the chests from the pool and starts the round at zero opened, and OnHide gives them
 * back and runs the callback. The stored key count and chestOpened together decide the state,
 * which UpdateState turns into the controls on view. Instance points to the panel from its show to
 * its hide.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The chest room: nine closed chests, each opened with one key for a random prize. Out of keys, a video refills
/// them to three or the player gives up; with every chest open only the close button is left. Shown with an optional
/// callback, which runs when the room hides.
/// </summary>
public partial class ChestPanel : UIPanelBase
{
    public const int ChestCount = 9;
    public const int KeysByVideo = 3;

    /// <summary>How long after an opening the buttons follow the keys left.</summary>
    public const float UpdateStateDelay = 2;

    public static ChestPanel? Instance;

    public ChestItem itemPfb = null!;
    public RectTransform itemRoot = null!;
    public KeyBar keyBar = null!;
    public UIButton adBtn = null!;
    public UIButton giveUpBtn = null!;
    public UIButton closeBtn = null!;
    public GameObject CoinIcon = null!;
    public GameObject BuffSpeedIcon = null!;
    public GameObject BuffShieldIcon = null!;
    public GameObject BuffSuperHitIcon = null!;
    public GameObject BuffHumanUpIcon = null!;
    public Text adText = null!;

    /// <summary>Where the chests sit under <see cref="itemRoot"/>, row by row.</summary>
    public Vector2[] itemPositions = [];

    public ComponentPoolR<ChestItem> pool = null!;
    public LocalStorageBBInt keyCount = null!;
    public Action? onHide;
    public int chestOpened;
    public State state;
    public Prize[] prizes = [];

    private readonly List<ChestItem> _chests = new(ChestCount);
    private readonly SingleTimer _stateDelay = new();

    protected override float maskAlpha => 0.6f;

    protected override bool isHideByMask => false;

    /// <summary>
    /// True exactly when GetState gives HasKey, whatever state the buttons still show.
    /// </summary>
    public bool CanOpen() => chestOpened <= ChestCount - 1 && keyCount.Value > 0;

    public State GetState()
    {
        // Tested before the keys: with nine chests open and no key left the answer is AllOpen, so
        // no video is offered when nothing remains to open.
        if (chestOpened > ChestCount - 1)
            return State.AllOpen;
        return keyCount.Value <= 0 ? State.HasNoKey : State.HasKey;
    }

    protected override void OnInit()
    {
        keyCount = Game.Instance.data.keyCount;
        adBtn.AddClick(On_adBtn_tap, this);
        giveUpBtn.AddClick(HideSelf, this);
        closeBtn.AddClick(HideSelf, this);
        keyBar.Init();
        itemPfb.GameObject.SetActive(false);
        pool = new ComponentPoolR<ChestItem>(itemPfb, itemRoot, isUI: true);
        prizes = CreatePrizes();
    }

    protected override void OnShow(UISwitchEvent e)
    {
        adText.Value = string.Format(Game.GetText("获得钥匙+{0}"), KeysByVideo);
        Instance = this;
        // Data of another type becomes null here, so the panel still opens, logs the error and
        // hides without a callback.
        onHide = e.data as Action;
        if (e.data is not null and not Action)
            App.Log.Error($"[{uiName}] takes a callback without arguments as its data, not {e.data.GetType().Name}.");
        TakeChests();
        chestOpened = 0;
        // GetState never returns None, so the UpdateState below cannot return early and sets all
        // four controls, whatever the last visit left.
        state = State.None;
        keyBar.Show();
        UpdateState();
    }

    protected override void OnHide(UISwitchEvent e)
    {
        LandFlyingKeys();
        _stateDelay.Dispose();
        foreach (var chest in _chests)
            pool.Recycle(chest);
        _chests.Clear();
        // The field is emptied before the call, so a callback that shows this panel again can set
        // a new onHide without losing it here.
        var callback = onHide;
        onHide = null;
        // Leaves the reference alone if another panel has taken it over since.
        if (Instance == this)
            Instance = null;
        callback?.Invoke();
    }

    public void UpdateState()
    {
        var s = GetState();
        if (s == state)
            return;
        state = s;
        keyBar.GameObject.SetActive(s == State.HasKey);
        adBtn.GameObject.SetActive(s == State.HasNoKey);
        giveUpBtn.GameObject.SetActive(s == State.HasNoKey);
        closeBtn.GameObject.SetActive(s == State.AllOpen);
    }

    private void TakeChests()
    {
        for (int i = 0; i < ChestCount; i++)
        {
            var chest = pool.Get();
            // Keeps the sibling order equal to the index order, whatever order the pool hands the
            // chests out in.
            chest.Transform.SetAsLastSibling();
            // With fewer than nine positions the remaining chests stay where the pool delivers
            // them.
            if (i < itemPositions.Length)
                ((RectTransform)chest.Transform).AnchoredPosition = itemPositions[i];
            chest.Play(ChestItem.IdleClip);
            _chests.Add(chest);
        }
    }

    /// <summary>
    /// The ratios must add up to 100, as they do now: 60 for the coin and 4 x 10 for the buffs.
    /// </summary>
    private Prize[] CreatePrizes() =>
    [
        new(CoinIcon, Prize.Type.CoinIcon, 60),
        new(BuffSpeedIcon, Prize.Type.BuffSpeedIcon, 10),
        new(BuffShieldIcon, Prize.Type.BuffShieldIcon, 10),
        new(BuffHumanUpIcon, Prize.Type.BuffHumanUpIcon, 10),
        new(BuffSuperHitIcon, Prize.Type.BuffSuperHitIcon, 10),
    ];

    [StaticReset]
    private static void ResetStatics() => Instance = null;
}
