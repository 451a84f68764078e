namespace Zelvoria.Benchmarks;

/// <summary>
/// The first opening of one of the world ladder's views in a launch, headless: the ladder as the map's world button
/// opens it, its give-up question, or the rival page before a world stage. Each is built, set up, shown and stepped
/// once; the budget is 16.7 ms.
/// </summary>
/// <remarks>One opening per process: a player pays for the just-in-time compilation too.</remarks>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 10, iterationCount: 1)]
public class WorldViewsFirstOpen
{
    private HeadlessHost _host = null!;
    private StageContext _ctx = null!;

    [Params(UIName.WorldProcessPanel, UIName.WorldChoosePanel, UIName.WorldIndexPage)]
    public UIName View { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _host = LaunchedHost.Start();
        _ctx = Game.Instance.GetCurStageContext();
    }

    [Benchmark]
    public void FirstOpening()
    {
        var ui = Game.Instance.ui;
        switch (View)
        {
            case UIName.WorldProcessPanel:
                ui.ShowPanel(View, new WorldProcessPanel.VO { ctx = _ctx, isInit = true });
                break;
            case UIName.WorldChoosePanel:
                ui.ShowPanel(View, new ChoosePanel.VO { onYes = () => { }, onNo = () => { } });
                break;
            default:
                ui.NavigateTo(View, _ctx);
                break;
        }
        _host.Step();
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
