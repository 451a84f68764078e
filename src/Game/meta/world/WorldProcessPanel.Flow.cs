namespace Zelvoria;

// Leaving the ladder's panel: into a level, out to the lobby, or out with the reward.
public partial class WorldProcessPanel
{
    private const int CoinsFlown = 50;

    /// <summary>
    /// Plays the level <see cref="curLv"/> on the ladder's stage; a lost level is played again as it was. A ladder
    /// entered from a trial stays a trial, so its outfit is worn without being stored.
    /// </summary>
    public void RealPlay()
    {
        if (ctx is null)
        {
            App.Log.Error($"[{uiName}] has no stage to play.");
            return;
        }
        ctx = new StageContext
        {
            scene = ctx.scene,
            boatSkin = ctx.boatSkin,
            humanSkin = ctx.humanSkin,
            chapterIndex = ctx.chapterIndex,
            isTrial = ctx.isTrial,
            type = StageContext.Type.World,
            worldMatchLv = curLv,
        };
        Game.Instance.GotoWorld(ctx);
    }

    public void OnGiveUp() => mgr.ShowPanel(UIName.WorldChoosePanel, new ChoosePanel.VO { onYes = OnPlay, onNo = GotoMain });

    /// <summary>Marks the chapter's world match won and pays its gold in lots of 50, then goes to the lobby.</summary>
    public void OnReward()
    {
        if (state != State.Finish || ctx is null)
            return;
        state = State.Init;
        Game.Instance.data.finishWorldMatchChapter[ctx.chapterIndex] = true;
        mgr.ShowPanel(UIName.CoinPanel);
        var gold = Game.Instance.data.currency.GetWorldMatchWinGold();
        CoinPanel.ShowCoinAnime(CoinsFlown, gold / (uint)CoinsFlown, GotoMain);
    }

    public void GotoMain() => Game.Instance.GotoMain();
}
