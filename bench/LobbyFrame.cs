using Zelvoria.Desktop;
using Zelvoria.MegreMode;

namespace Zelvoria.Benchmarks;

/// <summary>
/// Drawing and presenting a frame of the lobby in a real window: twelve boats of levels 19 to 30, each with its rising
/// income, and the floating bonus crossing the grid. The budget is 16.7 ms on software OpenGL, with no allocation.
/// </summary>
/// <remarks>Set ZELVORIA_BENCH_PICTURE to a folder to get a picture of the drawn lobby there.</remarks>
public class LobbyFrame
{
    private const int LowestLevel = 19;
    private const float LaunchSeconds = 3;

    /// <summary>How long the bonus has been crossing: it is then over the grid's middle.</summary>
    private const float BubbleSeconds = 18;

    private GameWindow _window = null!;
    private EngineHost _host = null!;
    private Renderer _renderer = null!;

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
        Tick(LaunchSeconds);
        Game.Instance.ui.GetPage<MegrePage>(UIName.MegrePage)!.flowItem.StartFlow();
        Tick(BubbleSeconds);
        FillGrid();
        Tick(0.3f);
        SavePicture();
    }

    [Benchmark]
    public void Draw()
    {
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

    private void Tick(float seconds)
    {
        for (float t = 0; t < seconds; t += GameTime.FixedDeltaTime)
            _host.Loop.Tick(GameTime.FixedDeltaTime);
    }

    private static void FillGrid()
    {
        var ops = Mgr.Instance.ctrler;
        var page = Game.Instance.ui.GetPage<MegrePage>(UIName.MegrePage)!;
        for (int pos = 0; pos < MegreMode.Const.MEGRE_POS_COUNT; pos++)
        {
            ops.Delete(pos);
            var boat = ops.SetItem(LowestLevel + pos, pos);
            page.megreView.items[pos].OnProfit(boat.config.profit);
        }
    }

    private void SavePicture()
    {
        if (Environment.GetEnvironmentVariable("ZELVORIA_BENCH_PICTURE") is not { Length: > 0 } folder)
            return;
        Draw();
        _renderer.BeginFrame(_window.Viewport);
        _host.Frame.Draw(_renderer);
        _renderer.EndFrame();
        _window.SaveScreenshot(System.IO.Path.Combine(folder, "lobby.png"));
        _window.Present(frameRate: 0);
    }
}
