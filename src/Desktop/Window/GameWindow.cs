using System.IO;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>The native window with its OpenGL context. A process has one, used from the opening thread.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Zelvoria";

    private const int DefaultWidth = 450;
    private const int DefaultHeight = 800;

    private readonly PosixSignalRegistration[] _quitSignals;
    private volatile bool _wasSignalled;
    private int _frameRate;

    /// <summary>Opens the window. Ask <see cref="FindObstacle"/> first: raylib crashes where it cannot.</summary>
    public GameWindow()
    {
        _quitSignals = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnQuitSignal));
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        Raylib.SetWindowMinSize(DefaultWidth / 2, DefaultHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public Viewport Viewport => Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>By the close button, Ctrl+C or a signal to terminate.</summary>
    public bool IsCloseRequested => _wasSignalled || Raylib.WindowShouldClose();

    /// <summary>Why no window can be opened here, in words for the user; null when one can.</summary>
    public static string? FindObstacle()
    {
        const string needs = "Zelvoria needs an X display with OpenGL 3.3";
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return $"{needs}, but DISPLAY is not set. Without a desktop, run it under xvfb-run.";
        try
        {
            return X11.Probe(name) is { } problem ? $"{needs}, but the display '{name}' {problem}." : null;
        }
        catch (DllNotFoundException)
        {
            return $"{needs}, but its libraries are missing. Install the packages libx11-6 and libgl1.";
        }
    }

    /// <summary>Shows what was drawn, waits out the rest of the frame and takes in new events.</summary>
    /// <param name="frameRate">Frames per second; 0 does not wait.</param>
    public void Present(int frameRate)
    {
        if (frameRate != _frameRate)
            Raylib.SetTargetFPS(_frameRate = frameRate);
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    /// <summary>Writes the frame about to be presented as a PNG file, whatever the path's extension.</summary>
    public unsafe void SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        int length;
        byte* png;
        fixed (byte* fileType = ".png"u8)
            png = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &length);
        try
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
        }
        finally
        {
            Raylib.MemFree(png);
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        foreach (var registration in _quitSignals)
            registration.Dispose();
    }

    private void OnQuitSignal(PosixSignalContext context)
    {
        // A second signal takes its usual course, so that a game that hangs can still be stopped.
        context.Cancel = !_wasSignalled;
        _wasSignalled = true;
    }
}
