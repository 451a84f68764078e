using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The result page of a chapter stage. It pays the rank and kill bonus as it opens, slides in the ranking around the
/// player, the chapter bar and the keys, then runs its queue (the key of a first place, the chest room when that key
/// fills the bar, the pop-ups of what this play unlocked) and last shows its buttons. It needs the match it closes,
/// which stays alive behind it until the way back to the lobby.
/// </summary>
public partial class EndPage : UIBase
{
    /// <summary>The coins flown when the tripled bonus is paid.</summary>
    public static readonly int adBounsCoinsPrice = 50;

    private const float SlideTime = 1;
    private const float PgsBarTime = 0.3f;

    public RectTransform rankGrp = null!;
    public Transform rankHideAnchor = null!;
    public ExpBar? expBar;
    public EndPgsBar pgsBar = null!;
    public Text rankBounsTxt = null!;
    public Text skillBounsTxt = null!;
    public GameObject btnRoot = null!;
    public UIButton continueBtn = null!;
    public UIButton continueAdBtn = null!;
    public UIButton jumpToMarquentBtn = null!;
    public Text jumpHumanCountTxt = null!;
    public Transform bottomHideAnchor = null!;
    public EndRankItem[] ris = [];

    public KeyBar keyBar = null!;

    public Transform keyHideAnchor = null!;
    public BigKey bigKey = null!;
    public CurrencyNs.Rollnum rankCoinRn = null!;
    public CurrencyNs.Rollnum skillCoinRn = null!;
    public int showCount;
    public readonly SingleTweener adbST = new();
    public readonly Queue<Action> actions = new();
    public readonly Queue<UnlockPanel.VO> unlocks = new();
    public Currency bounsCoin;

    private readonly SingleTweener _rankSlide = new();
    private readonly SingleTweener _keySlide = new();
    private readonly SingleTweener _bottomSlide = new();
    private readonly SingleTimer _numberAnimeEnd = new();
    private Vector3[] _restingPlaces = [];
    private StageEndContext? _ctx;
    private Currency _rankCoin;
    private Currency _skillCoin;

    protected override void OnInit()
    {
        keyBar.Init();
        continueBtn.AddClick(On_continueBtn_Tap);
        continueAdBtn.AddClick(On_continueAdBtn_Tap);
        jumpToMarquentBtn.AddClick(On_jumpToMarquentBtn_Tap);
        ris = rankGrp.GetComponentsInChildren<EndRankItem>(includeInactive: true).ToArray();
        rankCoinRn = new CurrencyNs.Rollnum(rankBounsTxt);
        skillCoinRn = new CurrencyNs.Rollnum(skillBounsTxt);
        _restingPlaces = [rankHideAnchor.Parent!.LocalPosition, keyHideAnchor.Parent!.LocalPosition,
            bottomHideAnchor.Parent!.LocalPosition];
        if (expBar)
            Destroy(expBar!.GameObject);
        expBar = null;
    }

    protected override void OnShow(UISwitchEvent e)
    {
        _ctx = e.data as StageEndContext;
        if (_ctx == null || !Stage.Instance)
        {
            App.Log.Error($"[{uiName}] can not show without the match's end; back to the lobby.");
            Game.Instance.GotoMain();
            return;
        }
        showCount += 1;
        // The banner would cover the ranking; its part is over once this page is up.
        mgr.HidePanel(UIName.EndPanel);
        ResetView();
        pgsBar.OnShow(UnlockCtrler.Instance.playCount, _ctx.isValidPlay);
        PayBonus(_ctx);
        FillQueue(_ctx);
        HandleRank(_ctx.rankedBoats);
        SlideIn();
    }

    protected override void OnHide(UISwitchEvent e)
    {
        adbST.Dispose();
        _rankSlide.Dispose();
        _keySlide.Dispose();
        _bottomSlide.Dispose();
        _numberAnimeEnd.Dispose();
        actions.Clear();
        unlocks.Clear();
        _ctx = null;
    }

    private void ResetView()
    {
        rankBounsTxt.Value = skillBounsTxt.Value = "0";
        btnRoot.SetActive(false);
        bigKey.GameObject.SetActive(false);
        actions.Clear();
        unlocks.Clear();
        keyBar.Show();
    }

    /// <summary>The bonus goes into the balance at once; the rolls and the coin counter only show it.</summary>
    private void PayBonus(StageEndContext ctx)
    {
        var currency = Game.Instance.data.currency;
        _rankCoin = currency.GetStageTotleRankGold(ctx.playerTotleRankIndex);
        _skillCoin = currency.GetStageKillRankGold(ctx.playerKillRankIndex);
        bounsCoin = _rankCoin + _skillCoin;
        Game.Instance.data.gold.Value += bounsCoin;
    }

    /// <summary>The rows show the places around the player's, two above it where there are two.</summary>
    public void HandleRank(List<Boat>? boats)
    {
        boats ??= Stage.GetBoatList_FinalRanked();
        int n = ris.Length;
        var (start, end) = RankWindow(boats, n);
        for (int i = 0; i < n; i++)
        {
            bool hasBoat = start + i < end;
            ris[i].GameObject.SetActive(hasBoat);
            if (hasBoat)
                ris[i].Set(boats[start + i], start + i + 1);
        }
        _rankSlide.tween = SlideBy(rankHideAnchor, 0, SlideTime);
    }

    /// <summary>The first and one past the last index of the boats shown in <paramref name="rows"/> rows.</summary>
    public static (int start, int end) RankWindow(List<Boat> boats, int rows)
    {
        int p = Math.Max(boats.FindIndex(boat => boat.data.isPlayer), 0);
        int start = Math.Max(0, p - 2);
        int end = Math.Min(boats.Count, start + rows);
        if (end - start < rows)
            start = Math.Max(0, end - rows);
        return (start, end);
    }

    private void SlideIn()
    {
        _keySlide.tween = SlideBy(keyHideAnchor, 1, SlideTime);
        _bottomSlide.tween = SlideBy(bottomHideAnchor, 2, SlideTime).SetEase(Ease.OutBack).OnComplete(OnBottomSlideEnd);
    }

    // Each slide starts from the part's resting place, so a page shown again slides the same way.
    private Tween SlideBy(Transform anchor, int part, float time)
    {
        anchor.Parent!.LocalPosition = _restingPlaces[part];
        return anchor.MoveByAnchor(time);
    }

    private void OnBottomSlideEnd()
    {
        rankCoinRn.Roll(0, _rankCoin);
        skillCoinRn.Roll(0, _skillCoin);
        if (_ctx is { isValidPlay: true })
            pgsBar.RunAnime_ft(PgsBarTime);
        _numberAnimeEnd.Run(OnNumberAnimeEnd, PgsBarTime);
    }

    /// <summary>The match's coin counter takes the bonus in too (it was paid already), then the queue runs.</summary>
    public void OnNumberAnimeEnd()
    {
        var coinPanel = Stage.Instance ? Stage.Instance.coinPanel : null;
        if (coinPanel)
            coinPanel!.AddValue(bounsCoin);
        CheckAnyMoreAction();
    }
}
