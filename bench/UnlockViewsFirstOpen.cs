namespace Zelvoria.Benchmarks;

/// <summary>
/// The first opening of the chest room or an unlock pop-up in a launch, headless: the template built, the view
/// initialised and shown, and its first frame. The budget is 16.7 ms.
/// </summary>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 5, iterationCount: 1)]
public class UnlockViewsFirstOpen
{
    private const float LaunchSeconds = 3;

    private HeadlessHost _host = null!;

    [Params(UIName.ChestPanel, UIName.UnlockPanel, UIName.UnlockItemPanel, UIName.UnlockBoatPanel, UIName.UnlockCptPanel,
        UIName.UnlockJumpSkillPanel)]
    public UIName View { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _host = LaunchedHost.Start(seconds: LaunchSeconds);
    }

    [Benchmark]
    public void ShowFirst()
    {
        Game.Instance.ui.ShowPanel(View, Data(View));
        _host.Loop.Tick(HeadlessHost.FrameTime);
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();

    private static object? Data(UIName view) => view switch
    {
        UIName.UnlockPanel => UnlockPanel.VO.C4_Obstacle("Fountain"),
        UIName.UnlockItemPanel => UnlockPanel.VO.C4_Human("Lifeguard"),
        UIName.UnlockBoatPanel => UnlockBoatPanel.VO.C4_Boat("Duck", 98),
        UIName.UnlockCptPanel => new UnlockCptPanel.VO { diam = 900 },
        UIName.UnlockJumpSkillPanel => UnlockPanel.VO.C4_JumpSkill(""),
        _ => null,
    };
}
