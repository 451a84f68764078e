/*
 * Launches the game as a separate process and judges it from outside, by exit code, log, output
 * and last picture. A fixed frame count, step and seed let a run end by itself and be repeated.
 * LaunchAfresh resets the data folder and returns the picture of one such run, which the
 * repeatability test compares point by point. The kill test instead keeps the folder between its
 * two launches, since the stored counter is what it checks.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class LaunchTests : WindowTest
{
    [Theory]
    [InlineData("Zh")]
    [InlineData("En")]
    public void A_first_launch_gets_through_the_fade_and_shows_a_picture(string language)
    {
        // 200 frames of 0.02 s are 4 s of game time.
        var game = StartGame("--lang", language, "--frames", "200", "--dt", "0.02", "--fps", "0", "--seed", "1");

        game.AssertExitsWith(0);
        string[] log = File.ReadAllLines(Path.Combine(DataFolder, DesktopLogSink.FileName));
        // The spelling has to match the logged text. Without these two lines the checks for
        // missing errors would also pass on an empty log.
        Assert.Contains(log, line => line.Contains("[Stopwatch][Game] Totle"));
        Assert.Contains(log, line => line.Contains("[Stopwatch][ResMgr] Totle"));
        Assert.DoesNotContain(log, line => line.Contains("[Exception]"));
        Assert.DoesNotContain(log, line => line.Contains("[Error]"));
        Assert.True(LastFrame.In(Screen.Bounds).Distinct().Count() > 100, "The frame is all but blank.");
    }

    [Fact]
    public void Two_launches_from_fresh_folders_with_the_same_seed_and_step_draw_the_same_last_frame()
    {
        var first = LaunchAfresh();
        var second = LaunchAfresh();

        // Zip pairs the points by position; both lists cover Screen.Bounds, so a pair is the same
        // place in the two runs.
        int differ = first.Zip(second).Count(pair => pair.First != pair.Second);
        Assert.True(differ == 0, $"{differ} of {first.Count} points differ between the two runs.");
    }

    [Fact]
    public void A_value_set_just_before_the_process_is_killed_is_there_after_the_restart()
    {
        // A process ended by signal 9, SIGKILL, is reported as 128 + 9 = 137.
        const int killedExitCode = 128 + 9;
        var first = StartScene("launch counter");
        first.WaitForLine("launch 1");

        // KILL cannot be caught, so no shutdown code gets to save the counter; it must have been
        // stored by the time the line was printed.
        first.Signal("KILL");
        first.AssertExitsWith(killedExitCode);

        var second = StartScene("launch counter", "--frames", "5");
        second.AssertExitsWith(0);
        Assert.Contains("launch 2", second.Output);
    }

    // The lobby's crew model dances from the menus' chance, so the frame shows whether that repeats too.
    private List<Color> LaunchAfresh()
    {
        // The folder goes first, because deleting it later would also remove the privacy answer
        // and tutorial state written next.
        Directory.Delete(DataFolder, recursive: true);
        ReturningPlayer.AgreeToPrivacy(DataFolder);
        ReturningPlayer.FinishTutorial(DataFolder);
        StartGame("--frames", "200", "--dt", "0.02", "--fps", "0", "--seed", "3").AssertExitsWith(0);
        // ToList reads the points now, before the next launch wipes the folder and draws again.
        return LastFrame.In(Screen.Bounds).ToList();
    }
}
