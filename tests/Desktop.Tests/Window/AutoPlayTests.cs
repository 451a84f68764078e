/*
 * Lets the seeded game play itself unlimited by frame rate, waits until the log reaches a third
 * round, then ends it with a signal and demands a clean exit.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class AutoPlayTests : WindowTest
{
    [Fact]
    public void The_game_plays_by_itself_match_after_match()
    {
        var game = StartGame("--autoplay", "--dt", "0.05", "--fps", "0", "--seed", "3");

        game.WaitForLine("[AutoPlay] round 1, heap ");
        game.WaitForLine("[AutoPlay] round 3, heap ");
        game.Signal("TERM");

        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        Assert.DoesNotContain("[Error]", game.Output);
    }
}
