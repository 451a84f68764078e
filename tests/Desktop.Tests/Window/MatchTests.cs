/*
 * Plays matches in a window and checks them by printed lines and by the colours of the last frame.
 * For the picture tests the scene prints where two marks lie; Marks parses those points and
 * AssertShare counts how many pixels round them pass a colour test such as IsFoam or IsGold. The
 * drag test works on a live match instead, using PlayerZ to follow the boat through the "player
 * at" lines until the lobby is back.
 */
using System.Globalization;
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class MatchTests : WindowTest
{
    [Fact]
    public void The_first_stage_shows_the_pool_with_its_boats_and_swimmers()
    {
        var match = StartScene("match", "--frames", "400", "--dt", "0.02", "--fps", "0", "--seed", "1");

        match.AssertExitsWith(0);
        Assert.Contains("match started", match.Output);
        AssertNoErrors(match);
        var frame = LastFrame;
        var colors = frame.In(Screen.Bounds).ToList();
        Assert.True(colors.Distinct().Count() > 500, "The match is all but blank.");
        // Water is told by blue exceeding red by more than 0.25: red 0.4 with blue 0.7 counts, a
        // grey or white point does not. It must fill over a quarter of the picture.
        int water = colors.Count(color => color.B > color.R + 0.25f);
        Assert.True(water > colors.Count / 4, $"Only {water} of {colors.Count} points show water.");
    }

    [Fact]
    public void A_drag_steers_the_players_boat_and_the_match_ends_back_in_the_lobby()
    {
        // This match takes real mouse input, so it runs at 30 frames a second; with a step of 0.02
        // s, one real second plays about 0.6 s of the match.
        var match = StartScene("short match", "--dt", "0.02", "--fps", "30", "--seed", "1");
        match.WaitForLine("match started");
        float startZ = PlayerZ(match.WaitForLine("player at"));

        // Up the screen is away from the camera, along +z; a boat that starts far along it is steered back instead.
        int sign = startZ > 0 ? -1 : 1;
        // Window y grows downwards, so going up means a smaller number. A start at z -5 gives sign
        // 1 and a drag to 470; a start at z 12 gives sign -1 and a drag to 650.
        int towards = 560 - sign * 90;
        UseWindow($"mousemove --window %1 225 560 sleep 0.2 mousedown 1 sleep 0.2 mousemove --window %1 225 {towards}");
        // Multiplying by sign makes progress positive in either direction: from 12 with sign -1
        // the boat must get below -3. The button stays down until then.
        match.WaitForLine(line => line.Contains("player at") && sign * (PlayerZ(line) - startZ) > 15);
        UseWindow("mouseup 1");

        match.WaitForLine("match ended");
        match.WaitForLine("result page buttons");
        Thread.Sleep(500);
        UseWindow("mousemove --window %1 225 752 click 1");
        match.WaitForLine("back in the lobby");
        match.Signal("TERM");
        match.AssertExitsWith(0);
        AssertNoErrors(match);
    }

    [Fact]
    public void A_fountain_throws_the_player_high_above_a_landing_ring_beside_its_spout()
    {
        var match = StartScene("beach jump", "--frames", "3000", "--dt", "0.02", "--fps", "0", "--seed", "1");

        match.AssertExitsWith(0);
        AssertNoErrors(match);
        var (ring, spout) = Marks(match, "high jump:");
        var frame = LastFrame;
        // The shares are of a square, so they suit the shape: foam should fill much of the small
        // one, while a ring's line covers little of its 80 by 80 area.
        AssertShare(frame, spout, 15, IsFoam, 0.3f, "the spout");
        AssertShare(frame, ring, 40, IsRed, 0.04f, "the landing ring");
    }

    [Fact]
    public void Burst_coins_land_round_the_player_while_its_buff_glows()
    {
        var match = StartScene("rewards landed", "--frames", "3000", "--dt", "0.02", "--fps", "0", "--seed", "1");

        match.AssertExitsWith(0);
        AssertNoErrors(match);
        var (coin, aura) = Marks(match, "rewards:");
        var frame = LastFrame;
        AssertShare(frame, coin, 15, IsGold, 0.15f, "a coin");
        AssertShare(frame, aura, 60, IsGlow, 0.06f, "the aura");
    }

    // The pool's water is at most 0.45 red; the spout's foam, the glow and the marks are told apart from it.
    private static bool IsFoam(Color c) => c.R > 0.52f && c.G > 0.7f && c.B > 0.8f;

    /// <summary>
    /// Measured against the stronger of the other two channels, so white scores 0 and fails, while
    /// (0.9, 0.3, 0.2) scores 0.6 and passes.
    /// </summary>
    private static bool IsRed(Color c) => c.R - Math.Max(c.G, c.B) > 0.3f;

    /// <summary>
    /// Green is bounded on both sides, which keeps out pure red below and bright yellow above; the
    /// low blue keeps out white foam.
    /// </summary>
    private static bool IsGold(Color c) => c.R > 0.66f && c.G is > 0.4f and < 0.85f && c.B < 0.35f;

    /// <summary>
    /// The weakest channel must exceed 0.84, so the point has to be close to white.
    /// </summary>
    private static bool IsGlow(Color c) => Math.Min(c.R, Math.Min(c.G, c.B)) > 0.84f;

    /// <summary>
    /// Looks at the square of side 2 * radius round the centre. An area without points gives 0 / 0,
    /// which is NaN, and the comparison then fails the assertion instead of passing it.
    /// </summary>
    private static void AssertShare(Screenshot frame, Vector2 centre, float radius, Func<Color, bool> isMark, float least,
        string what)
    {
        var area = new Rect(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);
        var colors = frame.In(area).ToList();
        float share = colors.Count(isMark) / (float)colors.Count;
        Assert.True(share >= least, $"Only {share:P0} of the points round {centre} show {what}.");
    }

    // "<what> <name> at X Y, <name> at X Y"
    private static (Vector2, Vector2) Marks(ChildProcess game, string what)
    {
        // Single also fails when the line is missing or printed twice.
        string line = game.Lines.Single(line => line.Contains(what));
        // "ring at 375 600, spout at 420 580" splits into eight words, with the numbers at 2, 3, 6
        // and 7. A name of two words would shift them.
        string[] words = line[(line.IndexOf(what, StringComparison.Ordinal) + what.Length)..].Replace(",", "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (Point(words, 2), Point(words, 6));

        // The invariant culture reads a decimal point the same way on a machine set to a decimal
        // comma.
        static Vector2 Point(string[] words, int at) => new(
            float.Parse(words[at], CultureInfo.InvariantCulture), float.Parse(words[at + 1], CultureInfo.InvariantCulture));
    }

    // "player at X Z crew N level L"
    private static float PlayerZ(string line)
    {
        // Cut from "player at", the words are player, at, X, Z, so Z is at index 3 whatever log
        // prefix comes before.
        string[] words = line[line.IndexOf("player at", StringComparison.Ordinal)..].Split(' ');
        return float.Parse(words[3], CultureInfo.InvariantCulture);
    }

    private static void AssertNoErrors(ChildProcess game)
    {
        Assert.DoesNotContain("[Exception]", game.Output);
        Assert.DoesNotContain(game.Lines, line => line.Contains("[Error]"));
    }
}
