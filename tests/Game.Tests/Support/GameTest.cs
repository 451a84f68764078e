namespace Zelvoria.Tests;

/// <summary>
/// Gives each test what a new process has: a headless engine, the game's content and an empty data folder.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly ManualClock _clock = new();

    protected GameTest() => Host = StartProcess();

    protected HeadlessHost Host { get; private set; }

    protected TempFolder DataFolder { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        DataFolder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits and starts a new process over the same data folder and wall clock.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Host = StartProcess();
    }

    /// <summary>Quits and starts a new process as on a new install: an empty data folder and the same seed.</summary>
    protected void RestartAfresh()
    {
        Host.Dispose();
        foreach (string entry in System.IO.Directory.EnumerateFileSystemEntries(DataFolder.Path))
        {
            if (System.IO.Directory.Exists(entry))
                System.IO.Directory.Delete(entry, recursive: true);
            else
                System.IO.File.Delete(entry);
        }
        Host = StartProcess();
    }

    private HeadlessHost StartProcess()
    {
        var host = new HeadlessHost(options => options with { DataDirectory = DataFolder.Path, Clock = _clock });
        ProcessState.Reset();
        GameContent.Register(host.Resources);
        return host;
    }
}
