/*
 * Plays the end of a match in a real window: the time-up banner, and the revive offer after the
 * player's boat sinks. The banner test runs without real-time pacing and relies on a fixed step
 * and seed to repeat itself frame by frame. The offer tests run at 30 frames a second, since they
 * click buttons and must leave the game time to react. Printed lines set the pace of the clicks
 * and prove the order of events.
 */
using System.Globalization;
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class EndTests : WindowTest
{
    private static readonly string[] Deterministic = ["--dt", "0.02", "--fps", "0", "--seed", "1"];

    // Window points of the offer's buttons and of the simulated ad's, at the window's 0.6 of the canvas.
    private const string TryButton = "225 556";
    private const string WatchButton = "315 556";
    private const string CloseEarlyButton = "135 556";

    [Fact]
    public void The_time_up_banner_drops_in_over_the_match_after_the_coins_taken_have_flown_to_the_counter()
    {
        // This run only finds out at which frame the banner appears. Step and seed are fixed, so
        // the next run gets there at the same frame and can stop 45 frames, or 0.9 simulated
        // seconds, later.
        var first = StartScene("end banner", ["--frames", "760", .. Deterministic]);
        first.AssertExitsWith(0);
        AssertInOrder(first, "tips shown", "coins taken", "match ended TimesUp", "banner shown TimesUp");
        AssertNoException(first);

        // The same run again, stopped when the plate has all but landed.
        StartScene("end banner", ["--frames", $"{FrameOf(first, "banner shown") + 45}", .. Deterministic])
            .AssertExitsWith(0);
        var frame = LastFrame;
        var besideTheClock = frame.In(Rect.Around(new Vector2(120, 760), new Vector2(40, 60))).ToList();
        Assert.True(besideTheClock.Average(Brightness) < 0.3f, "The banner's plate is not where it lands.");
        var title = frame.In(Rect.Around(new Vector2(375, 634), new Vector2(420, 110))).ToList();
        Assert.True(title.Count(color => Brightness(color) > 0.9f) > title.Count / 20, "The time-up title is missing.");
    }

    [Fact]
    public void Sunk_first_the_player_is_offered_a_revive_that_waits_through_an_ad_closed_early_and_a_watched_one_brings_the_boat_back()
    {
        var game = StartScene("revive offer", "--dt", "0.02", "--fps", "30", "--seed", "1");
        game.WaitForLine("player sunk");
        game.WaitForLine("offer shown");

        // Closing the ad early must leave the offer open, or the second call would find no button
        // to press.
        WatchAd(game, CloseEarlyButton, adsSoFar: 0);
        WatchAd(game, WatchButton, adsSoFar: 1);
        string revived = game.WaitForLine("player revived crew");
        game.WaitForLine("offer answered");
        Thread.Sleep(1000);
        game.Signal("TERM");
        game.AssertExitsWith(0);

        AssertInOrder(game, "offer shown", "player revived crew", "offer answered");
        Assert.Single(game.Lines, line => line.Contains("offer answered"));
        Assert.DoesNotContain("match ended", game.Output);
        AssertNoException(game);
        // The line ends with the crew count, and the revived boat must have at least five.
        Assert.True(int.Parse(revived[(revived.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture) >= 5);
    }

    [Fact]
    public void Giving_up_the_revive_ends_the_match_with_its_banner_in_english_as_well()
    {
        var game = StartScene("revive offer", "--dt", "0.02", "--fps", "30", "--seed", "1", "--lang", "En");
        game.WaitForLine("offer shown");
        Thread.Sleep(500);

        UseWindow("mousemove --window %1 225 628 click 1");
        // A sunk boat still ranks by its crew, so giving up may end the match as a win.
        game.WaitForLine("offer answered");
        game.WaitForLine("match ended");
        game.WaitForLine("banner shown");
        game.Signal("TERM");
        game.AssertExitsWith(0);
        AssertNoException(game);
    }

    private void WatchAd(ChildProcess game, string button, int adsSoFar)
    {
        Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {TryButton} click 1");
        // The output keeps the lines of earlier ads, so one match is not enough: with adsSoFar at
        // 1 the second such line is awaited.
        game.WaitForLine(line => line.Contains("isReady auto") && game.Lines.Count(l => l.Contains("isReady auto")) > adsSoFar);
        Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {button} click 1");
    }

    private static int FrameOf(ChildProcess game, string part)
    {
        // Takes the first line with the given part, and throws if there is none. The frame number
        // is what follows the last space, so a line ending in " 640" gives 640.
        string line = game.Lines.First(line => line.Contains(part));
        return int.Parse(line[(line.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
    }

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
}
