/*
 * Shows the rival's crest and then starts the stage from the StageContext passed as show data.
 * OnShow starts a timer and the crest animation side by side; the timer, not the animation's end,
 * calls GotoStage. OnHide drops the context and stops both, so a hidden page starts no stage.
 */
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The hub before a world-match level: the level's rival crest slams in, and the stage loads 2 s later.</summary>
public class WorldIndexPage : UIBase
{
    private const float StageDelay = 2;
    private const float SlamScale = 5;
    private const float SlamTime = 1;
    private const float ShakeTime = 0.5f;
    private const float ShakeStrength = 20;
    private const int ShakeVibrato = 100;
    private const float ShakeRandomness = 90;

    public Image enemyCountryImg = null!;
    public List<Sprite?> LvCountrySps = [];
    public StageContext? ctx;

    private int _stageTimer = Timer.None;
    private Tween? _slam;

    protected override void OnInit()
    {
    }

    protected override void OnShow(UISwitchEvent e)
    {
        ctx = e.data as StageContext;
        if (ctx is null)
            App.Log.Error($"[{uiName}] can not show without its data.");
        // Showing again without a hide in between must not leave two timers running.
        Timer.Release(ref _stageTimer);
        _stageTimer = Timer.SetTimeOut(GotoStage, StageDelay);
        ShowRival();
    }

    protected override void OnHide(UISwitchEvent e)
    {
        ctx = null;
        Timer.Release(ref _stageTimer);
        _slam?.Kill();
        _slam = null;
    }

    public void SeBeng() => Game.Instance.audio?.PlaySe(SE.BoatHitBoat);

    public void GotoStage()
    {
        // The timer has fired, so its handle is forgotten before the stage change. Without a
        // context no stage is loaded.
        _stageTimer = Timer.None;
        if (ctx is not null)
            Game.Instance.GotoStage(ctx);
    }

    private void ShowRival()
    {
        var ladder = mgr.GetPanel<WorldProcessPanel>(UIName.WorldProcessPanel);
        // The ladder's current level wins over the context's. Levels count from 0, and one outside
        // the sprite list clears the crest.
        int lv = ladder ? ladder!.curLv : ctx?.worldMatchLv ?? 0;
        enemyCountryImg.Sprite = lv >= 0 && lv < LvCountrySps.Count ? LvCountrySps[lv] : null;
        var crest = enemyCountryImg.Transform;
        crest.LocalScale = new Vector3(SlamScale);
        _slam?.Kill();
        // The crest shrinks from 5 to 1 in one second, speeding up; at second 1 the hit sound and
        // a 0.5 s shake start together. That ends at 1.5 s, before the 2 s stage load.
        _slam = new Sequence()
            .Append(crest.TweenScale(1, SlamTime).SetEase(Ease.InCubic))
            .Insert(SlamTime, crest.TweenShakePosition(new Vector3(ShakeStrength), ShakeTime, ShakeVibrato, ShakeRandomness))
            .InsertCallback(SlamTime, SeBeng);
    }
}
