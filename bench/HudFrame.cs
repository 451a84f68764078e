namespace Zelvoria.Benchmarks;

/// <summary>
/// What the match's HUD adds to a drawn frame: a real match of ten boats with the play page on, its five ranking
/// rows, nine rivals' locators and a kill feed line, against the same frame with the page's canvas switched off.
/// Nothing shown changes between frames, so the budget is 2 ms more than without the page and no allocation.
/// </summary>
public class HudFrame
{
    private BenchWindow _window = null!;

    [Params(false, true)]
    public bool ShowsHud { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _window = BenchWindow.Launched(5);
        StageLaunch.Start(0, 0);
        _window.Run(3);
        var stage = Stage.Instance;
        var page = (PlayPage)stage.playPage!;
        page.On_maskBtn_tap();
        _window.Run(2);
        stage.OnKill(stage.enemys[0], stage.enemys[1]);

        // Time stands still from here, so every frame draws the same HUD.
        App.Time.TimeScale = 0;
        page.GameObject.SetActive(ShowsHud);
        _window.Run(0.1f);
    }

    [Benchmark]
    public void Draw()
    {
        _window.Host.Loop.Tick(GameTime.FixedDeltaTime);
        _window.Draw();
    }

    [GlobalCleanup]
    public void Close() => _window.Dispose();
}
