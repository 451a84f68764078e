namespace Zelvoria.Tests;

/// <summary>
/// Gives each test what a new process has: a headless engine, the game's content and an empty data folder.
/// </summary>
public abstract class GameTest : IDisposable
{
    private const string GuideStepKey = "guideStep_S";

    private readonly ManualClock _clock = new();

    protected GameTest() => Host = StartProcess();

    protected HeadlessHost Host { get; private set; }

    protected TempFolder DataFolder { get; } = new();

    /// <summary>
    /// Whether each process starts as though the player had agreed to the privacy agreement, so that its modal
    /// dialog does not cover the lobby the tests tap on.
    /// </summary>
    protected virtual bool HasAgreedToPrivacy => true;

    /// <summary>
    /// Whether each process starts as a player who has finished the first-run tutorial, so that its panel does not
    /// dim the lobby; a player who has not agreed to the privacy terms has not finished it either.
    /// </summary>
    protected virtual bool HasFinishedTutorial => HasAgreedToPrivacy;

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
        string privacy = System.IO.Path.Combine(DataFolder.Path, PrivacyRecord.FileName);
        if (HasAgreedToPrivacy && !System.IO.File.Exists(privacy))
            System.IO.File.WriteAllText(privacy, "agreed 2026-01-01T00:00:00Z\n");
        var host = new HeadlessHost(options => options with { DataDirectory = DataFolder.Path, Clock = _clock });
        ProcessState.Reset();
        GameContent.Register(host.Resources);
        if (HasFinishedTutorial && !App.Prefs.HasKey(GuideStepKey))
            App.Prefs.SetString(GuideStepKey, GuideCtrler.STEP_CPL);
        return host;
    }
}
