using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The banner at the end of a match: a plate that drops in with the outcome. Time up shows its title alone; a win or a
/// loss shows its title, the stage and, after the crown has popped up, the rank plate (the promotion texts in a world
/// match). The texts belong to the win-or-lose group, so a time-up banner never shows an earlier match's texts. It
/// stays until the fade that leaves the stage hides every panel.
/// </summary>
public class EndPanel : UIBase
{
    private const float LightTime = 1;
    private const float CrownTime = 0.5f;
    private const float RankTime = 0.2f;
    private const float RankFromScale = 3;

    public Transform anchor = null!;
    public GameObject timesUpTitle = null!;
    public GameObject winLostTitle = null!;
    public GameObject loseTitle = null!;
    public GameObject winTitle = null!;
    public GameObject loseCrown = null!;
    public GameObject winCrown = null!;
    public GameObject winLight = null!;
    public Text stageTxt = null!;
    public Text rankTxt = null!;
    public float time = 1;
    public StageEndContext? ctx;

    private readonly SingleTweener _slide = new();
    private readonly SingleTweener _light = new();
    private readonly SingleTweener _crown = new();
    private readonly SingleTweener _rank = new();
    private Vector3? _platePlace;

    private Transform plate => anchor.Parent!;

    private GameObject rankPlate => rankTxt.Transform.Parent!.GameObject;

    protected override void OnShow(UISwitchEvent e)
    {
        StopAnimes();
        ctx = e.data as StageEndContext;
        if (ctx == null)
        {
            App.Log.Error($"[{uiName}] can not show without its data.");
            e.onAsyncCpl += () => mgr.HidePanel(uiName);
            return;
        }

        bool isTimesUp = ctx.type == StageEndContext.Type.TimesUp;
        timesUpTitle.SetActive(isTimesUp);
        winLostTitle.SetActive(!isTimesUp);
        SlideIn(isTimesUp ? null : OnWinLostAnimeEnd);
        if (isTimesUp)
            return;
        SetTexts(ctx);
        foreach (var hidden in (ReadOnlySpan<GameObject>)[loseCrown, winCrown, winLight, rankPlate])
            hidden.SetActive(false);
        loseTitle.SetActive(ctx.type == StageEndContext.Type.Dead);
        winTitle.SetActive(ctx.type == StageEndContext.Type.Win);
    }

    protected override void OnHide(UISwitchEvent e) => StopAnimes();

    /// <summary>The crown pops up, with the glow behind it on a win, and then the rank plate lands on it.</summary>
    public void OnWinLostAnimeEnd()
    {
        if (ctx == null)
            return;
        bool isWin = ctx.type == StageEndContext.Type.Win;
        if (isWin)
            _light.tween = ActiveAndScale(winLight.Transform, 0, 1, LightTime);
        var crown = isWin ? winCrown : loseCrown;
        _crown.tween = ActiveAndScale(crown.Transform, 0, 1, CrownTime).SetEase(Ease.OutBack).OnComplete(ShowRank);
    }

    public static Tween ActiveAndScale(Transform tsf, float from, float to, float time)
    {
        tsf.GameObject.SetActive(true);
        tsf.LocalScale = new Vector3(from);
        return tsf.TweenScale(to, time);
    }

    private void ShowRank() =>
        _rank.tween = ActiveAndScale(rankPlate.Transform, RankFromScale, 1, RankTime).SetEase(Ease.OutBack);

    private void SetTexts(StageEndContext end)
    {
        bool isWin = end.type == StageEndContext.Type.Win;
        if (end.ctx is { type: StageContext.Type.World })
        {
            rankTxt.Value = Game.GetText(isWin ? "晋级成功" : "晋级失败");
            stageTxt.Value = Game.GetText(isWin ? "胜利" : "失败");
            return;
        }

        rankTxt.Value = string.Format(Game.GetText("第{0}名"), end.playerTotleRankIndex + 1);
        stageTxt.Value = string.Format(Game.GetText("第{0}关"), end.curStageIndex + 1);
    }

    // The plate is put back on its place first, so that a banner shown again drops from the same height.
    private void SlideIn(Action? onEnd)
    {
        _platePlace ??= plate.LocalPosition;
        plate.LocalPosition = _platePlace.Value;
        _slide.tween = anchor.MoveByAnchor(time).SetEase(Ease.OutBounce).OnComplete(onEnd);
    }

    private void StopAnimes()
    {
        _slide.Dispose();
        _light.Dispose();
        _crown.Dispose();
        _rank.Dispose();
    }
}
