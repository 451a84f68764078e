namespace Zelvoria;

/// <summary>
/// Where the lobby meets views and screens that later work adds. Each member here gives way to the real thing once it
/// is in the game, so this file shrinks as they arrive.
/// </summary>
public static class LobbySeams
{
    /// <summary>Told by the buttons of screens that do not exist yet.</summary>
    public const string ComingSoon = "即将开放，敬请期待";

    /// <summary>The gold payout with flying coins; until the coin overlay exists, the gold alone.</summary>
    public static void ShowCoinAnime(int count, Currency preCoin, Action? onCpl)
    {
        Game.Instance.data.gold.Value += preCoin * count;
        onCpl?.Invoke();
    }

    /// <summary>The toast of a button whose screen is still to come; it logs nothing.</summary>
    public static void ShowComingSoon() => Game.Instance.ui.ShowToase(ComingSoon);

    /// <summary>The play button: the current chapter's stage, as its card on the chapter map will start it.</summary>
    public static void Play()
    {
        var progress = UnlockCtrler.Instance;
        var ctx = Game.Instance.GetCurStageContext();
        ctx.map = progress.curMapJo;
        ctx.scene = progress.curStageJo;
        ctx.chapterIndex = progress.curMapIndex;
        Game.Instance.GotoStage(ctx);
    }
}
