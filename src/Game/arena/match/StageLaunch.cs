namespace Zelvoria;

/// <summary>
/// Starts a stage from code, as the chapter map will: the context of a stage row in a chapter, with the skins in use.
/// The play page's start tap and its countdown are then <see cref="Stage.StartStage"/> and <see cref="Stage.OnTimesUp"/>.
/// </summary>
public static class StageLaunch
{
    /// <summary>The context of stage row <paramref name="stageRow"/> in chapter <paramref name="chapterIndex"/>.</summary>
    public static StageContext Context(int stageRow, int chapterIndex)
    {
        var game = Game.Instance;
        var ctx = game.GetCurStageContext();
        ctx.scene = game.cfg.stage[Math.Clamp(stageRow, 0, game.cfg.stage.Length - 1)];
        ctx.chapterIndex = chapterIndex;
        ctx.map = Array.Find(game.cfg.mapJO, map => map.name == ctx.scene.name)!;
        return ctx;
    }

    /// <summary>Fades into that stage; the match is built one frame after its scene has loaded.</summary>
    public static void Start(int stageRow, int chapterIndex) => Game.Instance.GotoStage(Context(stageRow, chapterIndex));

    /// <summary>How long after the start the play page's countdown calls time up.</summary>
    public static float TimesUpAfter => Config.Stage.stageTime + 1;
}
