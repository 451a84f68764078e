namespace Zelvoria.Benchmarks;

/// <summary>
/// The first opening of a skin view in a launch, headless: its template's build, its set-up, its show and the frame
/// that follows. The budget is 16.7 ms each.
/// </summary>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 5, iterationCount: 1)]
public class SkinViewsFirstOpen
{
    private HeadlessHost _host = null!;

    [Params(UIName.SkinSelectPanel, UIName.TrialPanel, UIName.HomePage, UIName.HelicopterPanel)]
    public UIName View { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _host = LaunchedHost.Start();
    }

    [Benchmark]
    public void FirstOpen()
    {
        if (View == UIName.HomePage)
            Game.Instance.ui.NavigateTo(View);
        else
            Game.Instance.ui.ShowPanel(View);
        _host.Step();
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
