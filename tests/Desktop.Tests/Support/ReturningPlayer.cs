namespace Zelvoria.Desktop.Tests;

/// <summary>
/// A data folder as a player leaves it who has answered the privacy agreement and finished the first-run tutorial, so
/// that neither the dialog nor the tutorial covers what a test or a scene is about.
/// </summary>
internal static class ReturningPlayer
{
    public static void AgreeToPrivacy(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "privacy"), "agreed 2026-01-01T00:00:00Z\n");
    }

    public static void FinishTutorial(string folder)
    {
        Directory.CreateDirectory(folder);
        using var store = new PreferenceStore(folder, new Logger(new MemoryLogSink()));
        store.SetString("guideStep_S", GuideCtrler.STEP_CPL);
    }

    /// <summary>
    /// For a scene started by hand on a data folder that does not exist yet; a folder that exists, or one that cannot
    /// be made, is left as it is for the game to open or to report.
    /// </summary>
    public static void PrepareNewFolder(string[] options)
    {
        int at = Array.IndexOf(options, "--data-dir");
        if (at < 0 || at + 1 >= options.Length || Directory.Exists(options[at + 1]))
            return;
        try
        {
            AgreeToPrivacy(options[at + 1]);
            FinishTutorial(options[at + 1]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
