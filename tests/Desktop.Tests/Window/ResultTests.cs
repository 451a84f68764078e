/*
 * Runs matches to their end and checks the result page and what follows it: the chest room, an
 * unlock, the chapter-up or the way back to the lobby. Most cases use PlayAlone, which runs a
 * scene without input and hands back its output after a clean exit. The first test also samples
 * the last frame's colours, and the last one clicks through a live window, with ResultRoundWalk
 * doing the part up to the result page.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class ResultTests : WindowTest
{
    // The window point of the result page's continue button, at the window's 0.6 of the canvas.
    private const string ContinueButton = "225 752";

    [Fact]
    public void A_first_place_shows_the_ranking_with_the_player_lit_its_key_the_bonus_and_the_buttons()
    {
        var game = StartScene("result page", "--frames", "3000", "--dt", "0.02", "--fps", "0", "--seed", "1");

        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        Assert.Contains("match ended Win rank 1", game.Output);
        Assert.Contains("result page buttons keys 1", game.Output);
        var frame = LastFrame;
        // The player's row is lit and the next one white; the first key slot holds a key; the tripling button is green.
        Assert.All(frame.In(Rect.Around(new Vector2(480, 1104), new Vector2(30, 24))), c => Assert.True(c.B < c.R - 0.1f, $"{c}"));
        // Blue tells the rows apart: the lit row has it at least 0.1 below red, a white one has it
        // above 0.95, so no row can pass both checks.
        Assert.All(frame.In(Rect.Around(new Vector2(480, 1000), new Vector2(30, 24))), c => Assert.True(c.B > 0.95f, $"{c}"));
        // One matching point is enough, because the key covers just a part of its slot, whereas
        // the button checked next must be green throughout the area.
        Assert.Contains(frame.In(Rect.Around(new Vector2(235, 454), new Vector2(60, 40))), c => c.R > 0.9f && c.B < 0.3f);
        Assert.All(frame.In(Rect.Around(new Vector2(555, 200), new Vector2(20, 40))), c => Assert.True(c.G > c.R + 0.2f, $"{c}"));
    }

    [Fact]
    public void A_first_place_with_two_keys_stored_fills_the_third_slot_and_opens_the_chest_room()
    {
        // The two stored keys and the one won for first place add up to the three that open the
        // chest room.
        string output = PlayAlone("result page third key");

        Assert.Contains("match ended Win rank 1", output);
        Assert.Contains("follow-up shown ChestPanel", output);
    }

    [Fact]
    public void A_valid_play_that_reaches_an_unlock_presents_it_with_a_turning_model()
    {
        string output = PlayAlone("result page unlock");

        Assert.Contains("follow-up shown UnlockPanel", output);
        var turned = System.Text.RegularExpressions.Regex.Match(output, @"follow-up model turned (\d+)");
        // Success is tested first, since parsing the empty group of a failed match would throw.
        // The whole output serves as the failure message; "turned 10" fails, "turned 11" passes.
        Assert.True(turned.Success && int.Parse(turned.Groups[1].Value) > 10, output);
    }

    [Fact]
    public void After_the_sixth_valid_play_the_map_opens_on_the_chapter_up_which_paid_900_diamonds_and_the_world_button()
    {
        // 4000 frames allow 80 s of game time instead of the default 60 s.
        string output = PlayAlone("result page sixth play", frames: "4000");

        Assert.Contains("chapter-up shown diamonds 900 world button True", output);
    }

    [Fact]
    public void A_round_goes_from_the_lobby_play_button_through_the_match_and_the_result_page_back_to_the_lobby()
    {
        var game = StartScene("result round", "--dt", "0.02", "--fps", "30", "--seed", "1");

        // The helper gets UseWindow as a delegate, so its clicks go to this test's window. It has
        // to end on the result page, where the next click expects the continue button.
        ResultRoundWalk.ToTheResultPage(game, UseWindow);
        UseWindow($"mousemove --window %1 {ContinueButton} click 1");
        game.WaitForLine("back in the lobby");
        game.Signal("TERM");

        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
    }

    /// <summary>Plays a scene that stops by itself, and gives what it printed once it has quit cleanly.</summary>
    private string PlayAlone(string scene, string frames = "3000")
    {
        // The frame count is an upper limit for a scene that stops by itself; 3000 steps of 0.02 s
        // are 60 s of game time.
        var game = StartScene(scene, "--frames", frames, "--dt", "0.02", "--fps", "0", "--seed", "1");
        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        return game.Output;
    }
}
