using System.Threading;

namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The player's clicks through the "result round" scene from the lobby to the result page's buttons, at window points
/// for the window's 0.6 of the canvas.
/// </summary>
internal static class ResultRoundWalk
{
    public const string PlayButton = "225 713";
    public const string FirstCardPlay = "355 270";
    public const string PoolTouch = "225 400";

    /// <param name="useWindow">Runs xdotool commands on the game's window.</param>
    public static void ToTheResultPage(ChildProcess game, Action<string> useWindow)
    {
        game.WaitForLine("lobby shown");
        Thread.Sleep(2000);
        useWindow($"mousemove --window %1 {PlayButton} click 1");
        Thread.Sleep(1000);
        useWindow($"mousemove --window %1 {FirstCardPlay} click 1");
        game.WaitForLine("match built");
        Thread.Sleep(1000);
        useWindow($"mousemove --window %1 {PoolTouch} click 1");
        game.WaitForLine("match started");
        game.WaitForLine("match ended");
        game.WaitForLine("result page buttons");
        Thread.Sleep(500);
    }
}
