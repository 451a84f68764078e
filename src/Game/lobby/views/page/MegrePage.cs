using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The lobby: the merge grid, its menu and money bar, the floating bonus and the ways out to the match and the other
/// screens. Showing and hiding it starts and stops the merge mode's income.
/// </summary>
public class MegrePage : UIBase
{
    private const string StartBuffTips = "完整观看视频后才能领取开局加人";

    /// <summary>Where the play button sits when there is no sibling module to make room for.</summary>
    public static readonly Vector2 PlayBtnSize = new(271, 112);

    /// <summary>Where the play button alone keeps its lower edge.</summary>
    private const float PlayBtnBottom = 90;

    public MoneyBarMegre moneyBar = null!;
    public UIButton optionBtn = null!;
    public CDBuffBtn humanBuffBtn = null!;
    public UIButton shopBtn = null!;
    public UIButton missionBtn = null!;
    public UIButton signInBtn = null!;
    public UIButton lotteryBtn = null!;
    public UIButton playBtn = null!;

    /// <summary>The play button's parent, whose point is the button's top centre.</summary>
    public RectTransform playBtnHolder = null!;
    public UIButton jumpToMarquentBtn = null!;
    public UIButton skinSelectBtn = null!;
    public MegreMode.Views.FlowItem flowItem = null!;
    public MegreMemu megreMemu = null!;
    public MegreMode.Views.Megre.Main megreView = null!;
    public RedPointChecker redPoint = null!;
    public UsingSkinViewer skinViewer = null!;

    private int _trialCheck = Timer.None;

    protected override void OnInit()
    {
        Game.Instance.megre.SetFlowItem(flowItem);
        megreView.Init();
        megreMemu.Init();
        moneyBar.Init();
        redPoint.Init();
        MegreMode.Mgr.Instance.model.totleProfit.OnAndInit(moneyBar.On_profitTxt_VC);
        BindButtons();
        humanBuffBtn.Init(Game.Instance.data.lsBuff.humanUp, On_startBuffBtn_Tap);
        skinViewer.Init();
        if (!Game.Instance.hasMarquent)
            PlaceHolderAlone(playBtnHolder, jumpToMarquentBtn);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        redPoint.Show();
        megreMemu.Show();
        Game.Instance.megre.Show();
        Game.Instance.mission.Update();
        humanBuffBtn.UpdateBtnState();
        skinViewer.Show();
        playBtn.Transform.LocalScale = Vector3.One;
        _trialCheck = Timer.SetTimeOut(CheckTrialPanel, LobbyPlay.TrialCheckDelay);
    }

    protected override void OnHide(UISwitchEvent e)
    {
        redPoint.Hide();
        megreMemu.Hide();
        Game.Instance.megre.Hide();
        skinViewer.Hide();
        humanBuffBtn.Dispose();
        Timer.Release(ref _trialCheck);
    }

    protected override void OnDelete()
    {
    }

    protected override void ListenOnInitDelete(bool isOn)
    {
        if (isOn)
            return;
        MegreMode.Mgr.Instance?.model.totleProfit.Off(moneyBar.On_profitTxt_VC);
        skinViewer.Dispose();
    }

    private void BindButtons()
    {
        optionBtn.AddClick(() => mgr.ShowPanel(UIName.OptionPanel));
        playBtn.AddClick(LobbyPlay.Play);
        missionBtn.AddClick(() => mgr.ShowPanel(UIName.MissionPanel));
        signInBtn.AddClick(() => mgr.ShowPanel(UIName.SignInPanel));
        lotteryBtn.AddClick(() => mgr.ShowPanel(UIName.LotteryPanel));
        jumpToMarquentBtn.AddClick(On_jumpToMarqentBtn_Tap);
        shopBtn.AddClick(OpenShop);
        skinSelectBtn.AddClick(() => mgr.ShowPanel(UIName.SkinSelectPanel));
    }

    private void CheckTrialPanel()
    {
        _trialCheck = Timer.None;
        TrialPanel.CheckShow();
    }

    private void On_startBuffBtn_Tap() => AskStartBuff(humanBuffBtn);

    private void On_jumpToMarqentBtn_Tap() => Game.Instance.LeaveTo_Marquent_FromHome();

    private void OpenShop() => mgr.ShowPanel(UIName.ShopPanel);

    /// <summary>The extra crew at the start of the stages, for a watched video.</summary>
    public static void AskStartBuff(CDBuffBtn buffBtn) => Game.Instance.ad.ShowRewardVideo(
        AdSlot.BuffAddHuman, buffBtn.SetBuff, Game.GetText(StartBuffTips), Game.GetText(StartBuffTips));

    /// <summary>The lobby's play button at the bottom centre, alone, moved with its holder.</summary>
    public static void PlaceHolderAlone(RectTransform holder, UIButton jumpToMarquentBtn)
    {
        HangFromTop(holder, new Vector2(0, PlayBtnBottom + PlayBtnSize.Y), new Vector2(0.5f, 0));
        jumpToMarquentBtn.GameObject.SetActive(false);
    }

    /// <summary>A play-button-sized rectangle whose point is its top centre, at an offset from a point of its parent.</summary>
    public static void HangFromTop(RectTransform rt, Vector2 offset, Vector2 anchor)
    {
        (rt.AnchorMin, rt.AnchorMax, rt.Pivot) = (anchor, anchor, new Vector2(0.5f, 1));
        (rt.AnchoredPosition, rt.SizeDelta) = (offset, PlayBtnSize);
    }

    /// <summary>Puts the play button at the bottom centre, alone, where no way to the sibling module is offered.</summary>
    public static void PlacePlayBtnAlone(UIButton playBtn, UIButton jumpToMarquentBtn)
    {
        var rt = (RectTransform)playBtn.Transform;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0);
        (rt.AnchoredPosition, rt.SizeDelta) = (new Vector2(0, PlayBtnBottom), PlayBtnSize);
        jumpToMarquentBtn.GameObject.SetActive(false);
    }
}
