namespace Zelvoria;

/// <summary>
/// Where the lobby meets views and screens that later work adds. Each member here gives way to the real thing once it
/// is in the game, so this file shrinks as they arrive.
/// </summary>
public static class LobbySeams
{
    /// <summary>Told by the buttons of screens that do not exist yet.</summary>
    public const string ComingSoon = "即将开放，敬请期待";

    /// <summary>
    /// The show data of the lobby's reward pop-ups: the merge controller still sends its own records, which carry the
    /// same figures.
    /// </summary>
    public static object? PanelData(object? data) => data switch
    {
        MegreCtrler.OffLineVO offLine => GetCoinPanel.VO.Show4OffLine(offLine.gold),
        MegreCtrler.FreeLvUpVO offer => new MegreFreeLvUpPanel.VO
        {
            lvF = offer.lvF, lvT = offer.lvT, boatSpF = offer.boatSpF, boatSpT = offer.boatSpT,
            onAdSuccess = offer.onAdSuccess,
        },
        _ => data,
    };

    /// <summary>Whether the view's class is in the game as a view; some arrive first with their state alone.</summary>
    public static bool IsBuilt(UIName name) =>
        Game.Instance.ui.createCfgs.TryGetValue(name.ToString(), out var view)
        && typeof(UIBase).IsAssignableFrom(view.type);

    /// <summary>Opens the panel; until it exists, tells that it is coming, and logs nothing.</summary>
    public static void Open(UIName panel, object? data = null)
    {
        if (IsBuilt(panel))
            Game.Instance.ui.ShowPanel(panel, data);
        else
            Game.Instance.ui.ShowToase(ComingSoon);
    }

    /// <summary>
    /// The play button: the chapter map; until it exists, the current chapter's stage, as its card would start it.
    /// </summary>
    public static void Play() => Play(Game.Instance.GetCurStageContext());

    /// <summary>Into the run of <paramref name="ctx"/>, through the chapter map once it exists.</summary>
    public static void Play(StageContext ctx)
    {
        if (IsBuilt(UIName.MapPanel))
        {
            Game.Instance.ui.ShowPanel(UIName.MapPanel, ctx);
            return;
        }
        var progress = UnlockCtrler.Instance;
        ctx.map = progress.curMapJo;
        ctx.scene = progress.curStageJo;
        ctx.chapterIndex = progress.curMapIndex;
        Game.Instance.GotoStage(ctx);
    }
}
