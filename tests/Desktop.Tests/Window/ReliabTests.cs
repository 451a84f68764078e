/*
 * Checks that the data folder survives a second copy of the game, a broken saved game and repeated
 * kills. Checksums fingerprints the folder's files so that a test can compare them before and
 * after a launch. StoredKeys lists what the preference store holds, and the kill test compares
 * that with the keys of an undisturbed first launch in a separate folder.
 */
using System.Threading;
using System.Security.Cryptography;

namespace Zelvoria.Desktop.Tests;

public sealed class ReliabTests : WindowTest
{
    private const int KilledExitCode = 128 + 9;

    /// <summary>
    /// Shared by the relaunch and the clean launch, so that both run the same 4 s of game time and
    /// their keys can be compared.
    /// </summary>
    private static readonly string[] FirstLaunch = ["--frames", "200", "--dt", "0.02", "--fps", "0", "--seed", "1"];

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_exits_touching_nothing()
    {
        var first = StartGame();
        first.WaitForLine("[Stopwatch][Game] Totle");
        // STOP freezes the first copy: it still holds the folder but cannot write, so a changed
        // checksum could come from the second copy alone.
        first.Signal("STOP");
        var before = Checksums();

        var second = StartGame("--frames", "5");

        second.AssertExitsWith(ExitCode.Failure);
        Assert.Contains(DataFolderLock.HeldMessage, second.Output);
        Assert.Equal(before, Checksums());
        // Two empty sets of checksums would be equal too; these lines make sure the saved game and
        // the log were among the files compared.
        Assert.Contains(PreferenceStore.FileName, before.Keys);
        Assert.Contains(DesktopLogSink.FileName, before.Keys);
        // A stopped process does not act on a TERM until it is continued.
        first.Signal("CONT");
    }

    [Fact]
    public void A_saved_game_that_is_no_database_is_named_in_the_error_screens_headline_and_kept()
    {
        string path = Path.Combine(DataFolder, PreferenceStore.FileName);
        // A fixed pattern, the same on each run: 7, 38, 69 and so on, wrapping past 255, so that i
        // = 9 gives 286 - 256 = 30.
        File.WriteAllBytes(path, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 31 + 7))]);
        var before = Checksums();

        var game = StartGame("--frames", "2");

        game.AssertExitsWith(ExitCode.Failure);
        Assert.Contains($"[Error] The saved game '{path}' cannot be opened.", game.Output);
        Assert.Contains(Session.ErrorScreenLine, game.Output);
        // The saved game alone is compared here, since the failed launch may write to other files
        // such as the log.
        Assert.Equal(before[PreferenceStore.FileName], Checksums()[PreferenceStore.FileName]);
    }

    [Fact]
    public void Twenty_kills_during_a_first_launch_leave_a_relaunch_with_every_key_of_a_clean_one()
    {
        // The seed differs from run to run and is named in the failure message, so the same series
        // of delays can be drawn again.
        int seed = Environment.TickCount;
        var random = new Random(seed);
        for (int kill = 0; kill < 20; kill++)
        {
            var launch = StartGame();
            // Draws 0 to 2999 ms. The folder is not reset between kills, so a launch starts from
            // whatever the one before left behind.
            Thread.Sleep(random.Next(0, 3000));
            launch.Signal("KILL");
            launch.AssertExitsWith(KilledExitCode);
        }

        var relaunch = StartGame(FirstLaunch);
        relaunch.AssertExitsWith(0);

        Assert.DoesNotContain("[Exception]", relaunch.Output);
        Assert.DoesNotContain("[Error]", relaunch.Output);
        // Except works one way: a key missing after the kills fails the test, an additional one
        // does not.
        var missing = CleanFirstLaunchKeys().Except(StoredKeys(DataFolder)).ToList();
        Assert.True(missing.Count == 0, $"Seed {seed}: missing {string.Join(", ", missing)}");
    }

    /// <summary>
    /// Runs the same launch in a new folder beside the tested one. The privacy answer is copied
    /// over so that both launches start with the question already answered.
    /// </summary>
    private string[] CleanFirstLaunchKeys()
    {
        string clean = Folder.File("clean");
        Directory.CreateDirectory(clean);
        File.Copy(Path.Combine(DataFolder, "privacy"), Path.Combine(clean, "privacy"));
        StartGame([.. FirstLaunch, "--data-dir", clean]).AssertExitsWith(0);
        return StoredKeys(clean);
    }

    private static string[] StoredKeys(string folder)
    {
        // The keys are copied into an array before the store is disposed on return.
        using var store = new PreferenceStore(folder, new Logger(new MemoryLogSink()));
        return [.. store.Keys];
    }

    /// <summary>The files of the data folder by name, but for the lock, which no other process may open.</summary>
    private Dictionary<string, string> Checksums() => Directory.EnumerateFiles(DataFolder)
        .Where(path => Path.GetFileName(path) != DataFolderLock.FileName).ToDictionary(
        path => Path.GetFileName(path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));
}
