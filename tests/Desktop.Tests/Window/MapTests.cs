/*
 * Walks from the map and the world ladder into a stage by clicking in the window, and lets a third
 * scene win ladder levels with no input. The game prints a "shown" line for a page or panel; the
 * clicking tests wait for that line, pause, and then click. Once the process has exited,
 * AssertInOrder checks the sequence of the printed lines, which the single waits do not cover.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class MapTests : WindowTest
{
    // Window points at the window's 0.6 of the canvas: the first card's play button with the map scrolled to the top,
    // the ladder's play button and the simulated ad's watch button.
    private const string FirstCardPlay = "355 270";
    private const string LadderPlay = "225 572";
    private const string WatchButton = "315 553";

    [Fact]
    public void The_lobbys_play_button_opens_the_map_and_the_current_chapters_card_starts_its_stage()
    {
        var game = StartScene("chapter map", "--fps", "30", "--seed", "1");
        game.WaitForLine("shown MapPanel");
        // The line tells that the panel was shown, not that it is ready for a click, so it gets a
        // second to settle.
        System.Threading.Thread.Sleep(1000);

        UseWindow($"mousemove --window %1 {FirstCardPlay} click 1");
        game.WaitForLine("shown PlayPage");
        game.Signal("TERM");
        game.AssertExitsWith(0);

        AssertInOrder(game, "shown MegrePage", "shown MapPanel", "shown PlayPage");
        Assert.DoesNotContain("[Exception]", game.Output);
        Assert.DoesNotContain("[Error]", game.Output);
    }

    [Fact]
    public void A_watched_video_on_the_ladder_goes_through_the_rival_page_into_the_world_stage()
    {
        var game = StartScene("world ladder", "--fps", "30", "--seed", "1");
        game.WaitForLine("shown WorldProcessPanel");
        System.Threading.Thread.Sleep(1000);

        UseWindow($"mousemove --window %1 {LadderPlay} click 1");
        // The watch button belongs to the simulated ad, so its click has to wait for the ad's own
        // line and a short pause.
        game.WaitForLine(line => line.Contains("isReady auto"));
        System.Threading.Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {WatchButton} click 1");
        game.WaitForLine("shown WorldIndexPage");
        // No click is sent after the watch button: the rival page has to lead into the stage by
        // itself.
        game.WaitForLine("shown PlayPage");
        game.Signal("TERM");
        game.AssertExitsWith(0);

        AssertInOrder(game, "shown MapPanel", "shown WorldProcessPanel", "shown WorldIndexPage", "shown PlayPage");
        Assert.DoesNotContain("[Exception]", game.Output);
    }

    [Fact]
    public void Three_won_ladder_levels_pay_their_reward_and_mark_the_ladders_chapter_finished()
    {
        // 6000 frames of 0.02 s give the three levels up to 120 s of game time.
        var game = StartScene("world ladder won", "--frames", "6000", "--dt", "0.02", "--fps", "0", "--seed", "1");

        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        AssertInOrder(game, "ladder won level 0", "ladder won level 1", "ladder won level 2", "world match finished True");
        // Keeps the text after "gold ", which is 5 characters long: "[Info] gold 120" gives "120".
        var golds = game.Lines.Where(line => line.Contains("[Info] gold ")).Select(line => line[(line.IndexOf("gold ") + 5)..]).ToList();
        Assert.Equal(2, golds.Count);
        // The test asks that the amount changed, not by how much, so a new reward size does not
        // break it.
        Assert.NotEqual(golds[0], golds[1]);
    }
}
