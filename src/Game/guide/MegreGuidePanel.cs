using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Views.Megre;

namespace Zelvoria;

/// <summary>
/// The lobby part of the first-run tutorial. It dims the lobby and lifts one step's elements above the dimming, so
/// that only they take touches, with a hint and a pointing hand: buy a boat, merge two, buy again, recycle one, grow
/// the grid to level 4 undimmed, then enter the first match. Every purchase, merge and recycling is a real operation
/// of the merge mode; the panel only watches for the event that ends each step.
/// </summary>
public sealed partial class MegreGuidePanel : UIPanelBase
{
    private const float MaskAlpha = 0.75f;

    public override bool destoryOnHide => true;

    /// <summary>The panel brings its own dimming.</summary>
    protected override bool useMask => false;

    public UIButton hideBtn = null!;
    public Finger finger = null!;
    public Image cmMask = null!;
    public Text infoTxt = null!;

    /// <summary>The dark strip that carries the hint; it moves with it and hides with an empty hint.</summary>
    public RectTransform infoStrip = null!;

    public Transform infoPosU = null!;
    public Transform infoPosD = null!;

    /// <summary>Kept hidden: the lifted elements themselves are the highlight.</summary>
    public GuideHighlightMask? highlightMask;

    public MegreMode.Mgr? mmgr;
    public MegrePage? ui;
    public Item[] items = [];
    public Main.RectInfo[] ris = [];
    public readonly List<Component> fingerCvss = [];
    public readonly List<Component> tempCvss = [];

    private int _nextFrame = Timer.None;
    private UIButton? _playBtnCopy;

    protected override void OnInit()
    {
        hideBtn.GameObject.SetActive(false);
        hideBtn.AddClick(HideSelf);
        if (highlightMask)
            highlightMask!.GameObject.SetActive(false);
        CacheHandlers();
    }

    protected override void OnShow(UISwitchEvent e)
    {
        if (ui)
            return;
        if (!InitForUI())
        {
            HideSelfAfter(e);
            return;
        }
        Init_CM_Cvs();
    }

    protected override void OnHide(UISwitchEvent e)
    {
        DropPending();
        ClearAllCanvas(tempCvss);
        ClearAllCanvas(fingerCvss);
        Hack_RectInfos_Reset();
        if (ui)
            ActiveUIBtns(true);
    }

    /// <summary>Takes the lobby's parts; without all of them the tutorial cannot run and says which is missing.</summary>
    private bool InitForUI()
    {
        var page = mgr.GetPage<MegrePage>(UIName.MegrePage);
        string? missing = !page ? "the lobby page"
            : !page!.megreView ? "the grid view"
            : !page.megreMemu || !page.megreMemu.buyBtn ? "the menu's buy button"
            : MegreMode.Mgr.Instance == null ? "the merge mode"
            : JsRef.Get(page.megreView, "items") is not Item[] { Length: MegreMode.Const.MEGRE_POS_COUNT } ? "the slots"
            : null;
        if (missing != null)
        {
            App.Log.Error($"[{uiName}] can not guide without {missing}; it hides.");
            return false;
        }
        (ui, mmgr, items) = (page, MegreMode.Mgr.Instance, (Item[])JsRef.Get(page!.megreView, "items")!);
        return true;
    }

    private void Init_CM_Cvs()
    {
        cmMask.GameObject.SetActive(true);
        cmMask.Color = Color.Black.WithAlpha(MaskAlpha);
        TempClean();
        ActiveUIBtns(false);
        NextFrame(Start_Step);
    }

    private void Start_Step()
    {
        AddCanvas(finger.GameObject, FingerOrder, fingerCvss);
        if (JsRef.Get(ui!.megreView, "ris") is Main.RectInfo[] full)
            ris = full;
        Setp1_Start();
    }

    /// <summary>The buttons that lead away from the lobby, and the menu's boosts and shop.</summary>
    private void ActiveUIBtns(bool isOn)
    {
        var page = ui!;
        Component?[] buttons =
        [
            page.playBtn, page.missionBtn, page.lotteryBtn, page.signInBtn, page.shopBtn, page.humanBuffBtn,
            page.megreMemu.autoBtn, page.megreMemu.speedBtn, page.megreMemu.shopBtn,
        ];
        foreach (var button in buttons)
        {
            if (button)
                button!.GameObject.SetActive(isOn);
        }
    }

    private void NextFrame(Action action)
    {
        Timer.Release(ref _nextFrame);
        _nextFrame = Timer.SetTimeOut(action, 0);
    }
}
