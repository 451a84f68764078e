using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class AdsTests : WindowTest
{
    // The window point of the ad's close button, at the window's 0.6 of the canvas.
    private const string CloseEarlyButton = "135 556";

    [Fact]
    public void A_stage_end_shows_the_full_screen_ad_over_everything_before_the_result_page()
    {
        var game = StartScene("stage end ad", "--frames", "3000", "--dt", "0.02", "--fps", "0", "--seed", "1");

        game.AssertExitsWith(0);
        AssertNoException(game);
        AssertInOrder(game, "match ended", "full-screen ad shown, result page not open");
        var frame = LastFrame;
        // The dark cover round the card, the countdown in the sun's colour, the two choices in theirs.
        Assert.All(frame.In(Rect.Around(new Vector2(25, 1000), new Vector2(10, 200))),
            c => Assert.True(c.B > c.R + 0.15f && c.R < 0.15f, $"{c}"));
        Assert.Contains(frame.In(Rect.Around(new Vector2(375, 690), new Vector2(60, 60))), c => c.R > 0.9f && c.B < 0.4f);
        var close = frame[new Vector2(110, 407)];
        var watch = frame[new Vector2(640, 407)];
        Assert.True(close.R > 0.85f && close.G < 0.6f && close.B < 0.45f, $"{close}");
        Assert.True(watch.G > watch.R + 0.2f && watch.G > watch.B + 0.2f, $"{watch}");
    }

    [Fact]
    public void Closing_the_stage_end_ad_opens_the_result_page()
    {
        var game = StartScene("stage end ad then result", "--dt", "0.02", "--fps", "30", "--seed", "1");
        game.WaitForLine("full-screen ad shown");
        Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {CloseEarlyButton} click 1");
        game.WaitForLine("result page shown");

        game.AssertExitsWith(0);
        AssertNoException(game);
        AssertInOrder(game, "match ended", "full-screen ad shown, result page not open", "full-screen ad closed",
            "result page shown");
        // Closed by the click, before the ad's own countdown of five seconds could end it.
        string closed = game.Lines.First(line => line.Contains("full-screen ad closed after"));
        double shownFor = double.Parse(closed.Split(' ')[^2], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(shownFor < SimulatedAdDisplay.AdLength - 1, closed);
    }
}
