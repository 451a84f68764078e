using System.Diagnostics;
using System.Threading;

namespace Zelvoria.Desktop.Tests;

/// <summary>
/// Runs programs in windows. Each test has a virtual display of its own, so no other window can take the focus, and
/// waits for log lines rather than for time to pass.
/// </summary>
[Trait("Category", "Window")]
public abstract class WindowTest : IDisposable
{
    private readonly Stack<ChildProcess> _children = new();

    protected WindowTest()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1400x24", "-noreset", "-nolisten", "tcp"]);
        Variables["DISPLAY"] = ":" + server.WaitForLine(line => int.TryParse(line, out _));
        if (HasAgreedToPrivacy)
            ReturningPlayer.AgreeToPrivacy(DataFolder);
        if (HasFinishedTutorial)
            ReturningPlayer.FinishTutorial(DataFolder);
    }

    /// <summary>
    /// Whether the game starts as though the player had agreed to the privacy agreement, so that its modal dialog
    /// leaves the lobby free to click; a test of the dialog, or of a data folder that cannot be made, says no.
    /// </summary>
    protected virtual bool HasAgreedToPrivacy => true;

    /// <summary>
    /// Whether the game starts as a player who has finished the first-run tutorial, so that its panel leaves the lobby
    /// undimmed; a player who has not agreed to the privacy terms has not finished it either.
    /// </summary>
    protected virtual bool HasFinishedTutorial => HasAgreedToPrivacy;

    protected TempFolder Folder { get; } = new();

    /// <summary>Changes to the environment of the programs started from now on.</summary>
    protected Dictionary<string, string?> Variables { get; } = [];

    protected string DataFolder => Folder.File("data");

    /// <summary>The last frame of the last program that ran.</summary>
    protected Screenshot LastFrame => new(ScreenshotPath);

    private string ScreenshotPath => Folder.File("shots/last.png");

    public void Dispose()
    {
        while (_children.TryPop(out var child))
            child.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ChildProcess StartGame(params string[] options) => StartWindow(typeof(DesktopApp), [], options);

    /// <param name="scene">A name known to <see cref="SceneProgram"/>.</param>
    protected ChildProcess StartScene(string scene, params string[] options) =>
        StartWindow(typeof(SceneProgram), [scene], options);

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    protected string[] Run(string tool, params string[] args)
    {
        var child = Start(tool, args);
        child.AssertExitsWith(0);
        return child.Lines;
    }

    /// <summary>
    /// Checks <paramref name="isDone"/> every <paramref name="interval"/> until it holds, failing with the message of
    /// <paramref name="failure"/> once <paramref name="patience"/> has passed.
    /// </summary>
    protected static void WaitUntil(Func<bool> isDone, TimeSpan patience, TimeSpan interval, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        while (!isDone())
        {
            Assert.True(waited.Elapsed < patience, failure());
            Thread.Sleep(interval);
        }
    }

    /// <summary>What the game's window shows now, while the game runs on.</summary>
    protected Screenshot CaptureWindow() => WindowCapture.Take(Variables["DISPLAY"]!,
        ulong.Parse(Run("xdotool", "search", "--sync", "--name", $"^{GameWindow.Title}$")[0]));

    /// <summary>Runs xdotool commands, in which %1 is the game's window.</summary>
    protected void UseWindow(string commands) =>
        Run("xdotool", ["search", "--sync", "--name", $"^{GameWindow.Title}$", .. commands.Split(' ')]);

    // A test run that a script started in the background would hand down its deafness to Ctrl+C.
    private ChildProcess StartWindow(Type program, string[] args, string[] options) => Start("env",
    [
        "--default-signal=INT", "dotnet", program.Assembly.Location, .. args,
        "--data-dir", DataFolder, "--screenshot", ScreenshotPath, .. options,
    ]);

    private ChildProcess Start(string program, string[] args)
    {
        _children.Push(new ChildProcess(program, args, [.. Variables.Select(pair => (pair.Key, pair.Value))]));
        return _children.Peek();
    }

    /// <summary>Each part shows in some line, in this order.</summary>
    protected static void AssertInOrder(ChildProcess game, params string[] parts)
    {
        var lines = game.Lines.ToList();
        var at = parts.Select(part => lines.FindIndex(line => line.Contains(part))).ToList();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
    }

    protected static void AssertNoException(ChildProcess game) => Assert.DoesNotContain("[Exception]", game.Output);
}
