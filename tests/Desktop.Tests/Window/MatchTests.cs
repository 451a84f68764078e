using System.Globalization;

namespace Zelvoria.Desktop.Tests;

public sealed class MatchTests : WindowTest
{
    /// <summary>Views that later work brings; until then the UI manager says it lacks them.</summary>
    private static readonly string[] MissingViews = ["CoinPanel", "EndPanel", "RevivePanel", "EndPage"];

    [Fact]
    public void The_first_stage_shows_the_pool_with_its_boats_and_swimmers()
    {
        var match = StartScene("match", "--frames", "400", "--dt", "0.02", "--fps", "0", "--seed", "1");

        match.AssertExitsWith(0);
        Assert.Contains("match started", match.Output);
        AssertOnlyMissingViews(match);
        var frame = LastFrame;
        var colors = frame.In(Screen.Bounds).ToList();
        Assert.True(colors.Distinct().Count() > 500, "The match is all but blank.");
        int water = colors.Count(color => color.B > color.R + 0.25f);
        Assert.True(water > colors.Count / 4, $"Only {water} of {colors.Count} points show water.");
    }

    [Fact]
    public void A_drag_steers_the_players_boat_and_the_match_ends_back_in_the_lobby()
    {
        var match = StartScene("short match", "--dt", "0.02", "--fps", "30", "--seed", "1");
        match.WaitForLine("match started");
        float startZ = PlayerZ(match.WaitForLine("player at"));

        // Up the screen is away from the camera, along +z; a boat that starts far along it is steered back instead.
        int sign = startZ > 0 ? -1 : 1;
        int towards = 560 - sign * 90;
        UseWindow($"mousemove --window %1 225 560 sleep 0.2 mousedown 1 sleep 0.2 mousemove --window %1 225 {towards}");
        match.WaitForLine(line => line.Contains("player at") && sign * (PlayerZ(line) - startZ) > 15);
        UseWindow("mouseup 1");

        match.WaitForLine("match ended");
        match.WaitForLine("back in the lobby");
        match.Signal("TERM");
        match.AssertExitsWith(0);
        AssertOnlyMissingViews(match);
    }

    // "player at X Z crew N level L"
    private static float PlayerZ(string line)
    {
        string[] words = line[line.IndexOf("player at", StringComparison.Ordinal)..].Split(' ');
        return float.Parse(words[3], CultureInfo.InvariantCulture);
    }

    private static void AssertOnlyMissingViews(ChildProcess game)
    {
        Assert.DoesNotContain("[Exception]", game.Output);
        foreach (string error in game.Lines.Where(line => line.Contains("[Error]")))
            Assert.Contains(MissingViews, view => error.EndsWith("can not find ui context with name : " + view));
    }
}
