/*
 * Turns a chapter's model into what the card shows. The model must be in vo before OnInit, which
 * wires the buttons and sets the fixed texts. MapVo.SetState then calls UpdateState, which picks
 * masks, buttons and progress from the state, and OnShow, which pulses the buttons that
 * UpdateState flagged. Picture, dancers and points are built once, either within UpdateState or
 * later through BuildContent when the map has put them off. Taps go to the open MapPanel, which
 * decides what starts.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// One chapter card: its title, name and progress, its seven points, the crew it unlocks dancing on it, and its masks
/// while it is locked or not yet made.
/// </summary>
public partial class MapItem : Behaviour
{
    public const string StageFolder = "Image/Map/Stage/";
    private const float BreathScale = 1.2f;
    private const float BreathTime = 2;

    public Text titleTxt = null!;
    public Text nameTxt = null!;
    public Text pgsTxt = null!;
    public Text modeInfoTxt = null!;
    public Image cplImg = null!;
    public Image bg = null!;
    public Image pgsValueImg = null!;
    public GameObject pgsRoot = null!;
    public Transform meshRoot = null!;
    public RectTransform pointsRoot = null!;
    public GameObject pgsBar = null!;
    public GameObject lockedMask = null!;
    public GameObject unknowMask = null!;
    public Image newModeIcon = null!;
    public UIButton fullPlayBtn = null!;
    public UIButton playBtn = null!;
    public GameObject worldCplImg = null!;
    public UIButton worldPlayBtn = null!;

    public MapPanelVO.MapVo? vo;
    /// <summary>
    /// Filled by InitMeshs with the dancers that have an Animator; PlayAnime goes through it.
    /// </summary>
    public readonly List<Animator> anmrs = [];
    public readonly SingleTweener st = new();
    public bool isShowPlayBtn;
    public bool isShowWorldPlayBtn;
    /// <summary>
    /// Set by the first InitContent, so later refreshes add no second set of dancers and points.
    /// </summary>
    public bool hasInitContent;

    /// <summary>Whether the map builds this card's content itself (<see cref="BuildContent"/>), maybe frames later.</summary>
    public bool isContentLeftToMap;

    /// <summary>
    /// Covers the "???" card too, so that card shows both masks.
    /// </summary>
    private bool IsLocked => vo!.state is MapPanelVO.MapVo.State.NextLocking or MapPanelVO.MapVo.State.Unknow;

    public void OnInit()
    {
        playBtn.AddClick(On_playBtn_Tap, this);
        fullPlayBtn.AddClick(On_playBtn_Tap, this);
        worldPlayBtn.AddClick(On_worldPlayBtn_Tap, this);
        // The index counts from 0, so index 0 reads as chapter 1.
        titleTxt.ShowLocalized("第{0}章", vo!.index + 1);
        nameTxt.ShowLocalized(vo.mapJo.title);
        modeInfoTxt.Value = vo.mapJo.info == "" ? "" : MapTexts.Of(vo.mapJo.info);
        bool isZh = Config.Game.Language == Config.Chinese;
        newModeIcon.Sprite = LoadSprite(isZh ? "Switch/newMode_Zh" : "Switch/newMode_En");
        cplImg.Sprite = LoadSprite(isZh ? "Switch/complete_Zh" : "Switch/completed_En");
    }

    public void UpdateState()
    {
        var state = vo!.state;
        bool isUnknow = state == MapPanelVO.MapVo.State.Unknow;
        isShowWorldPlayBtn = false;
        isShowPlayBtn = state == MapPanelVO.MapVo.State.Playing;
        unknowMask.SetActive(isUnknow);
        lockedMask.SetActive(IsLocked);
        if (IsLocked)
        {
            // Reads the text that OnInit set, so a chapter without info hides both the label and
            // the icon.
            bool hasInfo = modeInfoTxt.Value != "";
            modeInfoTxt.GameObject.SetActive(hasInfo);
            newModeIcon.GameObject.SetActive(hasInfo);
        }
        bg.Enabled = !isUnknow;
        pgsRoot.SetActive(!isUnknow);
        cplImg.GameObject.SetActive(!isUnknow);
        meshRoot.GameObject.SetActive(!isUnknow);
        playBtn.GameObject.SetActive(isShowPlayBtn);
        worldPlayBtn.GameObject.SetActive(false);
        worldCplImg.SetActive(false);
        // Must return before InitContent: the "???" card's model has no stageJo, whose name
        // InitContent reads.
        if (isUnknow)
        {
            pgsTxt.ShowLocalized("已完成0%");
            return;
        }
        ShowProgress(vo.pgs);
        // The map calls BuildContent later, which clears this flag, builds and starts the dance;
        // masks and progress are already right by then.
        if (isContentLeftToMap)
            return;
        InitContent();
        PlayAnime();
    }

    /// <summary>Builds the picture, the dancers and the points now and starts the dance.</summary>
    public void BuildContent()
    {
        isContentLeftToMap = false;
        InitContent();
        PlayAnime();
    }

    /// <summary>Starts the pulse of the buttons that show; the pulse stops when the card goes.</summary>
    public void OnShow()
    {
        if (isShowPlayBtn)
            st.tween = TweenLib.Breath(playBtn.Transform, BreathScale, BreathTime);
        if (isShowWorldPlayBtn)
            st.tween = TweenLib.Breath(worldPlayBtn.Transform, BreathScale, BreathTime);
    }

    public void PlayAnime()
    {
        // A hidden card starts no dance.
        if (!meshRoot.GameObject.ActiveInHierarchy)
            return;
        foreach (var animator in anmrs)
            animator.Play(Human.RandomDanceName);
    }

    /// <summary>Asks the open map to start this card's chapter; without an open map nothing happens.</summary>
    public void On_playBtn_Tap()
    {
        if (OpenMap() is { } map)
            map.OnItemTap(this);
    }

    public void On_worldPlayBtn_Tap()
    {
        if (OpenMap() is { } map)
            map.OnItemWorldBtnTap(this);
    }

    protected override void OnDisable() => st.Dispose();

    private static MapPanel? OpenMap()
    {
        var map = Game.Instance.ui.GetPanel<MapPanel>(UIName.MapPanel);
        // A panel that exists but is hidden counts as no open map, so taps on it do nothing.
        return map && map!.GameObject.ActiveInHierarchy ? map : null;
    }

    private void ShowProgress(float pgs)
    {
        pgsValueImg.FillAmount = pgs;
        // Overrides the visibility UpdateState has just set. Comparing with exactly 1 works
        // because CalPgs returns 1 at the chapter's last value.
        cplImg.GameObject.SetActive(pgs == 1);
        pgsTxt.GameObject.SetActive(pgs != 1);
        // The cast drops the fraction: 4 of 6 stages give 0.666 and show 66.
        pgsTxt.ShowLocalized("已完成{0}%", (int)(pgs * 100));
    }

    private static Sprite? LoadSprite(string path)
    {
        var sprite = App.Resources.Load<Sprite>(path);
        // A missing picture is only logged; the caller gets null and the card is still set up.
        if (sprite is null)
            App.Log.Error($"[MapItem] no picture at '{path}'.");
        return sprite;
    }
}
