/*
 * Buys and merges items in the lobby with real mouse input, kills the game right after the merge
 * and checks that the merge was kept. Progress is read from the preference store in the data
 * folder, not from the screen: WaitForGrid polls ReadGrid until the stored grid has the wanted
 * start. The same folder then serves a relaunch, after which the grid is read once more.
 */
using System.Diagnostics;
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class LobbyTests : WindowTest
{
    /// <summary>
    /// The value is a comma-separated list in slot order, with 0 for an empty slot: "1,1," becomes
    /// "2,0," when slot 1 is merged into slot 0.
    /// </summary>
    private const string GridKey = "megre-itemsLS_S";

    /// <summary>Slots 0 and 1 and the buy button, in the pixels of the 450 × 800 window.</summary>
    private const string Slot0 = "66 272";
    private const string Slot1 = "172 272";
    private const string BuyButton = "225 602";

    [Fact]
    public void A_merge_by_drag_survives_a_kill_right_after_it()
    {
        var game = StartGame("--seed", "1");
        game.WaitForLine("[Stopwatch][ResMgr] Totle");
        Thread.Sleep(1500);

        UseWindow($"mousemove --window %1 {BuyButton} click 1");
        WaitForGrid(grid => grid.StartsWith("1,1,", StringComparison.Ordinal));
        // The pointer travels in steps, x 172, 140, 100, 66, with 0.1 s between them, so that
        // press, movement and release fall into different frames and are seen as a drag.
        UseWindow($"mousemove --window %1 {Slot1} mousedown 1 sleep 0.1 mousemove --window %1 140 272 sleep 0.1 "
            + $"mousemove --window %1 100 272 sleep 0.1 mousemove --window %1 {Slot0} sleep 0.1 mouseup 1");
        var merged = Stopwatch.StartNew();
        WaitForGrid(grid => grid.StartsWith("2,0,", StringComparison.Ordinal));
        game.Signal("KILL");
        // Guards the test itself: a late kill would leave time for a delayed save and prove
        // nothing about a merge just made.
        Assert.True(merged.Elapsed < TimeSpan.FromSeconds(0.3), $"The kill came {merged.Elapsed} after the merge.");
        game.AssertExitsWith(128 + 9);

        var relaunch = StartGame("--frames", "90", "--dt", "0.02", "--fps", "0");
        relaunch.AssertExitsWith(0);

        Assert.StartsWith("2,0,0,", ReadGrid());
        Assert.DoesNotContain("[Exception]", relaunch.Output);
    }

    /// <summary>
    /// Opens and disposes the store on each call, so a poll sees what is stored at that moment and
    /// holds nothing open while the game runs.
    /// </summary>
    private string ReadGrid()
    {
        using var store = new PreferenceStore(DataFolder, new Logger(new MemoryLogSink()));
        return store.GetString(GridKey);
    }

    /// <summary>
    /// The message is a lambda so that it reports the grid at the time of failure, not the one
    /// before the wait.
    /// </summary>
    private void WaitForGrid(Func<string, bool> isWanted) => WaitUntil(() => isWanted(ReadGrid()),
        TimeSpan.FromSeconds(20), TimeSpan.FromMilliseconds(20), () => $"The grid stayed {ReadGrid()}.");
}
