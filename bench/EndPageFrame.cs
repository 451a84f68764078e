namespace Zelvoria.Benchmarks;

/// <summary>
/// The first opening in a launch of the result page, over the end of a real first stage, and of the level-up pop-up:
/// building the template, its init and show, and the frame that follows, headless, after the match has paid its coins
/// as it does right before. The budget is 16.7 ms each; leaving the play page (about 5 ms more) is not counted.
/// </summary>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 10, iterationCount: 1)]
public class EndPageFrame
{
    private HeadlessHost _host = null!;
    private StageEndContext _end = null!;

    [Params(nameof(EndPage), nameof(LvUpPanel))]
    public string View { get; set; } = "";

    [GlobalSetup]
    public void Open()
    {
        _host = LaunchedHost.Start();
        StageLaunch.Start(0, 0);
        _host.Run(1);
        var stage = Stage.Instance;
        var boats = Stage.GetBoatList_FinalRanked();
        _end = new StageEndContext
        {
            ctx = stage.ctx, type = StageEndContext.Type.TimesUp, rankedBoats = boats, isValidPlay = true,
            playerTotleRankIndex = boats.IndexOf(stage.player),
        };

        // As the match does right before it opens the page. The play page is left here, since hiding it is its own cost.
        Game.Instance.data.gold.Value += stage.coinC.addedValue;
        Game.Instance.ui.NavigateTo(UIName.EmptyPage);
        _host.Step();
    }

    [Benchmark]
    public void FirstOpening()
    {
        if (View == nameof(EndPage))
            Game.Instance.ui.NavigateTo(UIName.EndPage, _end);
        else
            Game.Instance.ui.ShowPanel(UIName.LvUpPanel);
        _host.Step();
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
