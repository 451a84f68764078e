namespace Zelvoria.Tests.Meta.Result;

/// <summary>The result page over a live match that a test ends as it likes.</summary>
public abstract class ResultTest : LaunchTest
{
    private static readonly UIName[] FollowUps = [UIName.ChestPanel, UIName.UnlockPanel, UIName.UnlockItemPanel];

    protected static EndPage Page => Ui.GetPage<EndPage>(UIName.EndPage)!;

    protected static long Gold => (long)Game.Instance.data.gold.Value;

    /// <summary>Launches with level-1 boats, each adding 20 to the total profit, and enters the first stage.</summary>
    protected Stage EnterMatch(int boats = 5)
    {
        StoreMergeState(string.Concat(Enumerable.Repeat("1,", boats)), 1, 5000, 0);
        LaunchAndLoad();
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);
        Assert.Equal(20 * boats, (long)MegreMode.Mgr.Instance.model.totleProfit.Value);
        return Stage.Instance;
    }

    /// <summary>An end with the player at the given place of the final ranking and of the kills.</summary>
    protected static StageEndContext EndAt(int rank, int killRank, bool isValidPlay = false, List<Boat>? boats = null)
    {
        var stage = Stage.Instance;
        boats ??= Stage.GetBoatList_FinalRanked();
        boats.Remove(stage.player);
        boats.Insert(Math.Min(rank, boats.Count), stage.player);
        return new StageEndContext
        {
            ctx = stage.ctx, type = StageEndContext.Type.TimesUp, rankedBoats = boats, isValidPlay = isValidPlay,
            playerTotleRankIndex = rank, playerKillRankIndex = killRank, curStageIndex = 0,
        };
    }

    protected EndPage ShowResult(StageEndContext end)
    {
        Ui.NavigateTo(UIName.EndPage, end);
        return Page;
    }

    /// <summary>
    /// Runs the slides, the rolls and the queue's follow-ups up to the buttons, closing the chest room and the unlock
    /// pop-ups as a player who takes nothing would; the match's opening slow motion still holds in the first second.
    /// </summary>
    protected void RunToButtons()
    {
        for (int step = 0; step < 40; step++)
        {
            Host.Run(0.1f);
            foreach (var followUp in FollowUps)
            {
                if (Ui.GetPanel(followUp) is { GameObject.ActiveSelf: true })
                    Ui.HidePanel(followUp);
            }
        }
    }
}
