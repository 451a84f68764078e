namespace Zelvoria.Benchmarks;

/// <summary>
/// The first opening of one of the lobby's side panels in a launch, headless: building its template, its set-up, its
/// show and the frame that follows. The budget is 16.7 ms, so that opening one never drops a frame.
/// </summary>
/// <remarks>One opening per process: a player pays for the just-in-time compilation too.</remarks>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 10, iterationCount: 1)]
public class SidePanelFirstOpen
{
    private HeadlessHost _host = null!;

    [Params(UIName.ShopPanel, UIName.SignInPanel, UIName.LotteryPanel, UIName.OptionPanel)]
    public UIName Panel { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _host = LaunchedHost.Start();
    }

    [Benchmark]
    public void FirstOpening()
    {
        Game.Instance.ui.ShowPanel(Panel);
        _host.Step();
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
