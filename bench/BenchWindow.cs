using Zelvoria.Desktop;

namespace Zelvoria.Benchmarks;

/// <summary>A real window with an engine host and the desktop renderer, for benchmarks that time drawn frames.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly GameWindow _window;
    private readonly Renderer _renderer;

    /// <param name="dataDirectory">The data folder; none keeps the saved game in memory.</param>
    /// <exception cref="InvalidOperationException">No window can open here (no display, no OpenGL).</exception>
    public BenchWindow(string? dataDirectory = null)
    {
        if (GameWindow.FindObstacle() is { } obstacle)
            throw new InvalidOperationException(obstacle);
        _window = new GameWindow();
        var fonts = new FontStack(FontFinder.FindMain(requestedPath: null, new Logger(new MemoryLogSink())));
        Host = new EngineHost(new EngineOptions { TextMeasurer = fonts, DataDirectory = dataDirectory });
        _renderer = new Renderer(fonts, Host.Log);
    }

    public EngineHost Host { get; }

    /// <summary>A window with the game installed and run for <paramref name="seconds"/>, past its launch.</summary>
    public static BenchWindow Launched(float seconds)
    {
        var window = new BenchWindow();
        GameSetup.Install(window.Host);
        window.Run(seconds);
        return window;
    }

    /// <summary>Runs the host in fixed frames without drawing.</summary>
    public void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += GameTime.FixedDeltaTime)
            Host.Loop.Tick(GameTime.FixedDeltaTime);
    }

    /// <summary>Draws the host's frame and presents it as fast as the display takes it.</summary>
    public void Draw()
    {
        _renderer.BeginFrame(_window.Viewport);
        Host.Frame.Draw(_renderer);
        _renderer.EndFrame();
        _window.Present(frameRate: 0);
    }

    /// <summary>Writes a drawn frame to a PNG, when ZELVORIA_BENCH_PICTURE names a folder for pictures.</summary>
    public void SavePicture(string name)
    {
        if (Environment.GetEnvironmentVariable("ZELVORIA_BENCH_PICTURE") is not { Length: > 0 } folder)
            return;
        Draw();
        _renderer.BeginFrame(_window.Viewport);
        Host.Frame.Draw(_renderer);
        _renderer.EndFrame();
        _window.SaveScreenshot(System.IO.Path.Combine(folder, name + ".png"));
        _window.Present(frameRate: 0);
    }

    public void Dispose()
    {
        Host.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
