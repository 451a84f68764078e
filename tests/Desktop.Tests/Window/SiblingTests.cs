using System.IO;

namespace Zelvoria.Desktop.Tests;

public sealed class SiblingTests : WindowTest
{
    // Window points, at the window's 0.6 of the canvas: the result page's button to the sibling module and the
    // stand-in's button back.
    private const string JumpButton = "225 680";
    /// <summary>
    /// This is canvas point (375, 180): 375 * 0.6 = 225, and (1334 - 180) * 0.6 is about 692. The
    /// green button is sampled at the same height below.
    /// </summary>
    private const string BackButton = "225 692";

    private ChildProcess PlayToTheStandIn(string scene)
    {
        Directory.CreateDirectory(DataFolder);
        // Has to be in the folder before the launch for the game to start with the module enabled.
        // CreateDirectory above does nothing if the folder exists.
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), "{\"sibling.enabled\": \"true\"}");
        var game = StartScene(scene, "--dt", "0.02", "--fps", "30", "--seed", "1");
        ResultRoundWalk.ToTheResultPage(game, UseWindow);
        UseWindow($"mousemove --window %1 {JumpButton} click 1");
        game.WaitForLine("stand-in shown");
        return game;
    }

    [Fact]
    public void The_stand_in_shows_its_title_and_the_hand_over_on_a_dark_screen()
    {
        var game = PlayToTheStandIn("sibling stand-in");

        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        // Gold may be 0, but the crew must be at least 1, since [1-9] rules out a leading zero.
        Assert.Matches(@"stand-in shown, gold \d+, crew [1-9]\d*", game.Output);
        var frame = LastFrame;
        // In canvas units: the dark backdrop at the side, the yellow crew line in the middle, the green button below.
        Assert.All(frame.In(Rect.Around(new Vector2(50, 700), new Vector2(20, 20))), c => Assert.True(c.R < 0.2f && c.B < 0.4f, $"{c}"));
        // Letters cover just part of their line, so one yellow point will do; the backdrop and the
        // button are plain areas and must match throughout.
        Assert.Contains(frame.In(Rect.Around(new Vector2(375, 614), new Vector2(300, 30))), c => c.R > 0.8f && c.G > 0.6f && c.B < 0.4f);
        Assert.All(frame.In(Rect.Around(new Vector2(300, 180), new Vector2(20, 20))), c => Assert.True(c.G > c.R + 0.2f, $"{c}"));
    }

    [Fact]
    public void The_result_page_leads_through_the_helicopter_and_the_stand_in_back_to_the_home_page()
    {
        var game = PlayToTheStandIn("sibling round");
        UseWindow($"mousemove --window %1 {BackButton} click 1");
        game.WaitForLine("home page shown");

        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        string gold = System.Text.RegularExpressions.Regex.Match(game.Output, @"stand-in shown, gold (\d+)").Groups[1].Value;
        Assert.Contains($"home page shown, gold {gold}", game.Output);
    }
}
