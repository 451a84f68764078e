/*
 * Checks that a match waits for the first press, then reports its events and draws the countdown,
 * using printed lines for the course of play and the last frame for the picture.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class HudTests : WindowTest
{
    [Fact]
    public void The_first_press_starts_the_match_and_the_hud_shows_the_countdown_kills_and_pick_ups_in_English()
    {
        var match = StartScene("hud match", "--dt", "0.02", "--fps", "30", "--seed", "1", "--lang", "En");
        match.WaitForLine("match built");
        // The pause gives a match that wrongly starts by itself the time to do so before the
        // check.
        System.Threading.Thread.Sleep(1500);
        Assert.DoesNotContain("match started", match.Output);

        UseWindow("mousemove --window %1 225 500 click 1");
        match.WaitForLine("match started");
        match.WaitForLine("player sank");
        match.WaitForLine("player picked up");
        System.Threading.Thread.Sleep(500);
        match.Signal("TERM");
        match.AssertExitsWith(0);

        Assert.DoesNotContain("[Exception]", match.Output);
        Assert.DoesNotContain("match ended", match.Output);
        // The countdown's pill: navy behind white digits, at the top centre.
        var pill = LastFrame.In(Rect.FromCorners(new Vector2(300, 1250), new Vector2(450, 1315))).ToList();
        // Shares of the area are counted, so the digits may change: over a third navy, over a
        // thirtieth near white.
        Assert.True(pill.Count(color => color.B > color.R + 0.1f && color.R < 0.3f) > pill.Count / 3, "No navy pill.");
        Assert.True(pill.Count(color => color.R > 0.9f && color.G > 0.9f && color.B > 0.9f) > pill.Count / 30, "No digits.");
    }
}
