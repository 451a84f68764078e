/*
 * Start makes the speaker and the host and lets the caller fill the host; Run then repeats
 * Advance, Draw, the test for quitting and Present. A failure while starting, ticking or drawing
 * does not end the loop: it puts up a FatalErrorScreen, which takes the game's place until a
 * press, a close request or the frame limit. The host and the speaker share one mixer, which the
 * error screen suspends. Whether _host and _errorScreen are null decides what each frame does.
 */
using System.Diagnostics;
using System.IO;

namespace Zelvoria.Desktop;

/// <summary>One run of the game in an open window: input, a tick and a drawn frame, until it is time to quit.</summary>
internal sealed class Session(LaunchOptions options, GameWindow window, FontStack fonts, DesktopLogSink logSink)
    : IDisposable
{
    public const string ErrorScreenLine = "The game has stopped; a click or a key closes its window.";

    private const int DefaultFrameRate = 60;

    /// <summary>A frame that took longer, as when the window is dragged, must not make the game jump.</summary>
    private const float LongestDelta = 1f / 3;

    /// <summary>Enough for frames four times as long as those of the game's lock.</summary>
    private const int MaxFixedSteps = 8;

    private readonly Logger _log = new(logSink);
    private readonly Renderer _renderer = new(fonts, new Logger(logSink));
    private readonly WindowInput _input = new();
    private readonly Stopwatch _sinceLastTick = new();
    private readonly AudioMixer _mixer = new();
    private Speaker? _speaker;
    /// <summary>
    /// Stays null when making it failed; the loop then runs for the error screen alone.
    /// </summary>
    private EngineHost? _host;
    private FontNotice? _fontNotice;
    /// <summary>
    /// Once set it stays set: the game is no longer ticked or drawn, and the exit code is a
    /// failure.
    /// </summary>
    private FatalErrorScreen? _errorScreen;

    /// <returns>The process's exit code.</returns>
    public int Run(Action<EngineHost> install)
    {
        Start(install);
        // Counting from 1 makes "--frames 3" draw three frames. Without a limit the comparison
        // with null is false on every frame.
        for (long frame = 1; ; frame++)
        {
            Advance();
            Draw();
            bool isStopped = window.IsCloseRequested || _host?.IsStopRequested == true;
            // Tested between Draw and Present, because the screenshot must read the last frame
            // before it is presented. The screenshot comes first in the result, so it is also
            // taken of an error screen.
            if (frame == options.Frames || isStopped || (_errorScreen is not null && _input.WasPressed))
                return TrySaveScreenshot() && _errorScreen is null ? ExitCode.Success : ExitCode.Failure;
            // Only a missing --fps falls back to the game's rate; a 0 is passed on and lifts the
            // lock.
            window.Present(options.FrameRate ?? GameFrameRate());
        }
    }

    public void Dispose()
    {
        _host?.Dispose();
        _speaker?.Dispose();
        _renderer.Dispose();
    }

    private void Start(Action<EngineHost> install)
    {
        if (!fonts.HasChinese)
            _fontNotice = new FontNotice(fonts, _log);
        try
        {
            _speaker = Speaker.Open(_mixer, _log);
            // Assigned before install runs, so that the handlers below can tell a host that could
            // not be made from one that could not be filled. Dispose also reaches it after a
            // failed install.
            _host = CreateHost();
            install(_host);
        }
        catch (PreferenceStoreException exception) when (_host is null)
        {
            Fail($"The saved game '{exception.Path}' cannot be opened.", exception.Reason, exception);
        }
        catch (Exception exception)
        {
            Fail(_host is null
                ? $"The data folder '{options.DataDirectory}' could not be opened."
                : "The game could not be started.", exception.Message, exception);
        }
    }

    private EngineHost CreateHost()
    {
        var host = new EngineHost(new EngineOptions
        {
            DataDirectory = options.DataDirectory,
            LogSink = logSink,
            TextMeasurer = fonts,
            Audio = _mixer,
            Random = Seeds.Play(options.Seed),
            LooksRandom = Seeds.Looks(options.Seed),
        });

        // A fixed delta cannot fall behind the clock, so none of its steps need dropping.
        if (options.FixedDelta is null)
            host.Loop.MaxFixedStepsPerFrame = MaxFixedSteps;
        return host;
    }

    private void Advance()
    {
        // The stopwatch has not started on the first frame, so that delta is 0 and loading time is
        // not played. A frame of 0.5 seconds counts as a third of a second; a fixed delta is not
        // capped.
        float delta = options.FixedDelta ?? Math.Min((float)_sinceLastTick.Elapsed.TotalSeconds, LongestDelta);
        // Restarted ahead of the early returns, so time spent suspended is not saved up for the
        // next tick.
        _sinceLastTick.Restart();
        if (_host is null || _errorScreen is not null)
        {
            // Still read without a game, since Run needs WasPressed to close the error screen.
            _input.Read(window.Viewport, target: null);
            return;
        }

        // Focus and pause are passed on before IsSuspended is asked, so that its answer can
        // reflect this frame's window.
        _host.SetFocused(window.IsFocused);
        _host.SetPaused(window.IsMinimized);
        _input.Read(window.Viewport, _host.IsSuspended ? null : _host.Input);
        if (_host.IsSuspended)
            return;
        _host.Loop.Tick(delta);
        _fontNotice?.Advance(delta);
    }

    private void Draw()
    {
        _renderer.BeginFrame(window.Viewport);
        if (_host is { FatalError: null } && _errorScreen is null)
            DrawGame(_host);
        // Asked after the game's drawing and not as its alternative: DrawGame reports its own
        // failure to the host, and the error then gets its screen within the same frame.
        if (_host?.FatalError is { } error && _errorScreen is null)
            ShowError(error);
        _errorScreen?.Draw(_renderer);
        _renderer.EndFrame();
    }

    private void DrawGame(EngineHost host)
    {
        try
        {
            host.Frame.Draw(_renderer);
            _fontNotice?.Draw(_renderer);
        }
        catch (Exception exception)
        {
            // Goes through the host, like a failure in a tick, so Draw has one place to look for
            // both.
            host.Fail("The game could not be drawn.", exception);
        }
    }

    /// <summary>
    /// For failures in Start, which are logged here; an error found on the host goes straight to
    /// ShowError.
    /// </summary>
    private void Fail(string summary, string detail, Exception cause)
    {
        _log.Error(summary);
        _log.Exception(cause);
        ShowError(new FatalError(summary, detail));
    }

    private void ShowError(FatalError error)
    {
        _errorScreen = new FatalErrorScreen(error, logSink.FilePath, fonts);
        _mixer.SetSuspended(true);

        // The press that led to the failure is no answer to its message.
        _input.Read(window.Viewport, target: null);
        _log.Info(ErrorScreenLine);
    }

    /// <summary>
    /// No host, no rate, 0 and negative rates all give the default.
    /// </summary>
    private int GameFrameRate() => _host?.Time.TargetFrameRate is > 0 and int rate ? rate : DefaultFrameRate;

    /// <summary>
    /// True also when no screenshot was asked for. A file error is logged and becomes the exit code
    /// instead of an exception.
    /// </summary>
    private bool TrySaveScreenshot()
    {
        try
        {
            if (options.ScreenshotPath is { } path)
                window.SaveScreenshot(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The screenshot could not be saved: {exception.Message}");
            return false;
        }
    }
}
