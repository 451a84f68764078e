using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The world-match ladder: three levels on the chapter's stage, each started by a rewarded video and played through
/// the hub scene. The levels won live only in this panel, which the UI manager keeps between the scenes.
/// </summary>
public partial class WorldProcessPanel : UIPanelBase
{
    public const int WIN_LV = 3;
    private const float PopTime = 0.25f;

    public Image bg = null!;
    public Image mainImg = null!;
    public UIButton backBtn = null!;
    public UIButton giveupBtn = null!;
    public UIButton playBtn = null!;
    public UIButton nextBtn = null!;
    public UIButton retryBtn = null!;
    public UIButton rewardBtn = null!;
    public List<Sprite?> LvReadySps = [];
    public List<Sprite?> LvFailSps = [];
    public Sprite? WinSp;

    public StageContext? ctx;
    public State state;
    public int curLv;

    public enum State
    {
        Init = 0,
        Win = 1,
        Lost = 2,
        Finish = 3,
    }

    protected override bool isHideByMask => false;

    protected override void OnInit()
    {
        backBtn.AddClick(HideSelf, this);
        playBtn.AddClick(OnPlay, this);
        nextBtn.AddClick(OnPlay, this);
        retryBtn.AddClick(OnPlay, this);
        giveupBtn.AddClick(OnGiveUp, this);
        rewardBtn.AddClick(OnReward, this);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        var vo = e.data as VO ?? new VO { isInit = true };
        if (vo.ctx is not null)
            ctx = vo.ctx;
        state = UpdateState(vo);
        UpdateBtns(state);
        ShowMainSp(state);
        mainImg.Transform.LocalScale = new Vector3(0, 1, 1);
        mainImg.Transform.TweenScale(Vector3.One, PopTime);
    }

    public State UpdateState(VO vo)
    {
        if (vo.isInit)
            return State.Init;
        if (vo.isLost)
            return State.Lost;
        curLv++;
        return curLv < WIN_LV ? State.Win : State.Finish;
    }

    public void UpdateBtns(State state)
    {
        bg.Enabled = state == State.Init;
        if (mask)
            mask!.Enabled = state != State.Init;
        backBtn.GameObject.SetActive(state == State.Init);
        playBtn.GameObject.SetActive(state == State.Init);
        giveupBtn.GameObject.SetActive(state is State.Win or State.Lost);
        nextBtn.GameObject.SetActive(state == State.Win);
        retryBtn.GameObject.SetActive(state == State.Lost);
        rewardBtn.GameObject.SetActive(state == State.Finish);
    }

    public void SetMainSp(int lv, bool isLost) => mainImg.Sprite = SpriteAt(isLost ? LvFailSps : LvReadySps, lv);

    public void SetMainSp_Win() => mainImg.Sprite = WinSp;

    public void Init()
    {
        curLv = 0;
        SetMainSp(0, false);
    }

    /// <summary>A level starts only after a watched video; no video, no level.</summary>
    public void OnPlay() => Game.Instance.ad.ShowRewardVideo(AdSlot.WorldMatch, RealPlay, "", "");

    private void ShowMainSp(State state)
    {
        switch (state)
        {
            case State.Init:
                Init();
                break;
            case State.Win:
                SetMainSp(curLv, false);
                break;
            case State.Lost:
                SetMainSp(curLv, true);
                break;
            default:
                SetMainSp_Win();
                break;
        }
    }

    private Sprite? SpriteAt(List<Sprite?> sprites, int lv)
    {
        if (lv >= 0 && lv < sprites.Count)
            return sprites[lv];
        App.Log.Error($"[{uiName}] has no picture for level {lv}.");
        return null;
    }

    /// <summary>The show data of the ladder.</summary>
    public sealed class VO
    {
        /// <summary>The context to play with; none keeps the one of the last level.</summary>
        public StageContext? ctx;

        /// <summary>The ladder starts from the first level.</summary>
        public bool isInit;

        /// <summary>The level just played was lost.</summary>
        public bool isLost;
    }
}
