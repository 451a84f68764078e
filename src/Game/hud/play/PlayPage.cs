using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The match's HUD. Its start guide starts the match at the first touch, its countdown ends it, and it hands the
/// stage's and the boats' events to the ranking, the locators, the crew marker and the kill widgets. Made once and
/// kept, so every match reuses it and its companions.
/// </summary>
public partial class PlayPage : UIBase
{
    private const int RankRows = 5;

    public RectTransform locateRoot = null!;
    public GameObject locateItemPfb = null!;
    public RectTransform rankRoot = null!;
    public GameObject rankItemPfb = null!;
    public Text timerTxt = null!;
    public Text finalTimeTxt = null!;
    public Text coinTxt = null!;
    public Transform coinAnchor = null!;
    public GameObject coinPfb = null!;
    public UIPart.ToaseHelper itemInfoTH = null!;
    public UIButton maskBtn = null!;
    public UIPart.PlayGuide playGuide = null!;
    public UIPart.KillCount killCount = null!;
    public UIPart.KillCountAnime killCountAnime = null!;
    public KillBroadcastNoticer_1 killBroadcast = null!;
    public UIPart.PlayerStatePanel playerState = null!;

    [NonSerialized] public CoinBar coinBar = null!;
    [NonSerialized] public Ranker ranker = null!;
    [NonSerialized] public Compasser compasser = null!;
    [NonSerialized] public M_S_CountDown cd = null!;
    [NonSerialized] public BuglyChecker? bugly;
    [NonSerialized] public int timer = Timer.None;
    public Vector3 punchScale = new(0.2f, 0.2f, 1);
    [NonSerialized] public bool isTimerRed;

    protected override void OnInit()
    {
        timerTxt.Value = "";
        finalTimeTxt.Transform.Parent!.GameObject.SetActive(false);
        locateItemPfb.SetActive(false);
        locateItemPfb.Transform.LocalPosition = Vector3.Zero;
        rankItemPfb.SetActive(false);
        playGuide.onStart = On_maskBtn_tap;
        playGuide.OnInit();
        playerState.GameObject.SetActive(false);
        coinTxt.Transform.Parent!.GameObject.SetActive(false);
        coinPfb.Transform.Parent!.GameObject.SetActive(false);
        MakeCompanions();
    }

    protected override void OnShow(UISwitchEvent e)
    {
        Listen(true);
        Game.Instance.ui.ShowPanel(UIName.BuffTipsPanel);
        cd.SetTime(Config.Stage.stageTime);
        coinBar.Show();
        killCount.Reset();
        killCountAnime.Reset();
        killBroadcast.Reset();
        maskBtn.GameObject.SetActive(true);
        playGuide.OnShow();
    }

    /// <summary>
    /// Besides undoing the show, stops the countdown and every timer of the page and the guide, so that nothing fires
    /// into a match that has been left.
    /// </summary>
    protected override void OnHide(UISwitchEvent e)
    {
        Game.Instance.ui.HidePanel(UIName.BuffTipsPanel);
        Listen(false);
        coinBar.Hide();
        ranker.Hide();
        compasser.Hide();
        OnTimerStop();
        bugly?.Dispose();
        playGuide.OnHide();
        playerState.Clear();
        playerState.GameObject.SetActive(false);
        killBroadcast.Reset();
    }

    private void MakeCompanions()
    {
        coinBar = new CoinBar(coinTxt, coinPfb, coinAnchor);
        ranker = new Ranker(rankRoot, rankItemPfb, RankRows);
        compasser = new Compasser(locateRoot, locateItemPfb) { playerTag = playerState.item };
        cd = new M_S_CountDown { onTick = OnCDTick, onTimesUp = OnCDTimesUp };
    }
}
