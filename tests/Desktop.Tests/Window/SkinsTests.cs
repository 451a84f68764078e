/*
 * Runs the desktop game in a named scene and judges it from outside, by the lines it prints and
 * its exit code. A test starts the scene, waits for the line that says the panel is up, pauses
 * briefly, then sends mouse and key input through xdotool at the fixed window points below. Since
 * input and game run in separate processes, the next step waits for a printed line where there is
 * one, and sleeps for a fixed time where there is none. Interactive runs end with a TERM signal,
 * which must still give exit code 0.
 */
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class SkinsTests : WindowTest
{
    // Window points at the window's 0.6 of the canvas: the middle of the skin panel's boat carousel and a point one
    // item to its left, its select button, and the home page's name field.
    private const string BoatCarousel = "300 268";
    private const string OneItemLeft = "160 268";
    private const string SelectButton = "225 688";
    private const string NameField = "225 171";

    // The trial offer's video button and give-up link, and the first chapter card's play button on the map.
    private const string TryButton = "225 572";
    private const string GiveUpLink = "225 646";
    private const string FirstCardPlay = "355 270";

    [Fact]
    public void The_skin_panel_pages_its_boats_under_a_drag_and_select_closes_it()
    {
        var game = StartScene("skin select", "--seed", "1");
        game.WaitForLine("SkinSelectPanel shown");
        game.WaitForLine("carousel at 0");
        Thread.Sleep(500);

        // The pointer goes 140 to the left in two moves of 70 with the button held, so the game
        // sees a drag under way and not one jump; the release then has to settle on item 1.
        UseWindow($"mousemove --window %1 {BoatCarousel} mousedown 1 sleep 0.1 mousemove --window %1 230 268 sleep 0.1 "
            + $"mousemove --window %1 {OneItemLeft} sleep 0.1 mouseup 1");
        game.WaitForLine("carousel at 1");
        Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {SelectButton} click 1");
        game.WaitForLine("SkinSelectPanel hidden");
        game.Signal("TERM");

        game.AssertExitsWith(0);
        AssertNoException(game);
        // Closing the panel on the newly paged boat must not print that a boat was put in use.
        Assert.DoesNotContain("boat in use", game.Output);
    }

    [Fact]
    public void A_name_typed_on_the_home_page_is_stored_when_the_edit_ends()
    {
        var game = StartScene("home page", "--seed", "1", "--lang", "En");
        game.WaitForLine("HomePage shown");
        Thread.Sleep(500);

        UseWindow($"mousemove --window %1 {NameField} click 1");
        Thread.Sleep(300);
        // The keys go to whatever has the focus, so the click on the field must come first. Six
        // backspaces clear a name of up to six characters; a leftover letter would give "name
        // XAnn" and fail the last assertion.
        Run("xdotool", "key", "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace");
        Thread.Sleep(300);
        Run("xdotool", "type", "Ann");
        Thread.Sleep(300);
        Run("xdotool", "key", "Return");
        game.WaitForLine("] name ");
        game.Signal("TERM");

        game.AssertExitsWith(0);
        AssertNoException(game);
        Assert.EndsWith("name Ann", game.Lines.Last(line => line.Contains("] name ")));
    }

    [Fact]
    public void The_helicopter_takes_the_crew_and_the_captain_and_leaves_with_their_count()
    {
        // The run is bounded by its 700 frames of 0.02, 14 in all, so it exits by itself and needs
        // no signal.
        var game = StartScene("helicopter", "--frames", "700", "--dt", "0.02", "--fps", "0", "--seed", "1");

        game.AssertExitsWith(0);
        AssertInOrder(game, "match started", "HelicopterPanel shown", "left with");
        AssertNoException(game);
        string shown = game.Lines.First(line => line.Contains("HelicopterPanel shown"));
        int crew = int.Parse(shown[(shown.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        // The count is read as the last word but one of this line. With a crew of 4 the accepted
        // range is 5 to 14, and its lower end already includes the captain.
        string left = game.Lines.First(line => line.Contains("left with"));

        // The match goes on under the fly-in, so the boat may pick up swimmers before they jump.
        Assert.InRange(int.Parse(left.Split(' ')[^2], System.Globalization.CultureInfo.InvariantCulture), crew + 1, crew + 10);
    }

    [Fact]
    public void The_trial_offers_video_leads_through_the_map_into_a_stage_and_its_give_up_closes_it()
    {
        var tried = StartScene("trial offer", "--seed", "1");
        tried.WaitForLine("TrialPanel shown");
        Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {TryButton} click 1");
        tried.WaitForLine("onInterstitialAdClose :Rewarded");
        // No output line is awaited for the map here, so a fixed pause gives the card time to
        // become clickable.
        Thread.Sleep(1500);
        UseWindow($"mousemove --window %1 {FirstCardPlay} click 1");
        tried.WaitForLine("TrialPanel hidden");
        tried.Signal("TERM");
        tried.AssertExitsWith(0);
        AssertNoException(tried);

        var declined = StartScene("trial offer", "--seed", "1");
        declined.WaitForLine("TrialPanel shown");
        Thread.Sleep(500);
        UseWindow($"mousemove --window %1 {GiveUpLink} click 1");
        declined.WaitForLine("TrialPanel hidden");
        declined.Signal("TERM");
        declined.AssertExitsWith(0);
        AssertNoException(declined);
    }
}
