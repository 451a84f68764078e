using Zelvoria.Desktop;

namespace Zelvoria.Benchmarks;

/// <summary>
/// What the match's HUD adds to a drawn frame: a real match of ten boats with the play page on, its five ranking
/// rows, nine rivals' locators and a kill feed line, against the same frame with the page's canvas switched off.
/// Nothing shown changes between frames, so the budget is 2 ms more than without the page and no allocation.
/// </summary>
public class HudFrame
{
    private GameWindow _window = null!;
    private EngineHost _host = null!;
    private Renderer _renderer = null!;

    [Params(false, true)]
    public bool ShowsHud { get; set; }

    [GlobalSetup]
    public void Open()
    {
        if (GameWindow.FindObstacle() is { } obstacle)
            throw new InvalidOperationException(obstacle);
        _window = new GameWindow();
        var fonts = new FontStack(FontFinder.FindMain(requestedPath: null, new Logger(new MemoryLogSink())));
        _host = new EngineHost(new EngineOptions { TextMeasurer = fonts });
        _renderer = new Renderer(fonts, _host.Log);

        GameSetup.Install(_host);
        RunFor(5);
        StageLaunch.Start(0, 0);
        RunFor(3);
        var stage = Stage.Instance;
        var page = (PlayPage)stage.playPage!;
        page.On_maskBtn_tap();
        RunFor(2);
        stage.OnKill(stage.enemys[0], stage.enemys[1]);

        // Time stands still from here, so every frame draws the same HUD.
        App.Time.TimeScale = 0;
        page.GameObject.SetActive(ShowsHud);
        RunFor(0.1f);
    }

    [Benchmark]
    public void Draw()
    {
        _host.Loop.Tick(GameTime.FixedDeltaTime);
        _renderer.BeginFrame(_window.Viewport);
        _host.Frame.Draw(_renderer);
        _renderer.EndFrame();
        _window.Present(frameRate: 0);
    }

    [GlobalCleanup]
    public void Close()
    {
        _host.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void RunFor(float seconds)
    {
        for (float t = 0; t < seconds; t += GameTime.FixedDeltaTime)
            _host.Loop.Tick(GameTime.FixedDeltaTime);
    }
}
