/*
 * Clicks through the lobby's panels as a player would: shop, sign-in, wheel and options. Each
 * click goes through Click, and the tests wait for the printed line of its effect before going on,
 * because a click on a panel that is not up yet would hit whatever lies there. Quit ends the game
 * with TERM and checks the output. The second test then opens the preference store to see that the
 * results were saved.
 */
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class ShopTests : WindowTest
{
    // Window points, at the window's 0.6 of the canvas: the lobby's buttons, then each panel's.
    private const string ShopButton = "42 169";
    private const string SignInButton = "186 169";
    private const string WheelButton = "264 169";
    private const string OptionButton = "414 31";
    private const string VideoGift = "96 442";
    private const string SpeedBuff = "96 652";
    private const string ShopClose = "426 76";
    private const string SignInClaim = "225 616";
    private const string SignInClose = "411 136";
    private const string Spin = "225 640";
    private const string WheelClose = "417 112";
    private const string SoundSwitch = "297 376";
    private const string AdWatchButton = "315 556";
    private const string UnlockClose = "405 157";

    [Fact]
    public void In_the_shop_a_watched_video_pays_100_diamonds_which_buy_a_start_buff()
    {
        var game = StartScene("lobby panels", "--dt", "0.02", "--fps", "30", "--seed", "1");
        game.WaitForLine("lobby ready");

        Click(ShopButton);
        game.WaitForLine("shown ShopPanel");
        Click(VideoGift);
        // The ad announces itself with this line; the watch button is clicked half a second later
        // to give it time to appear.
        game.WaitForLine("isReady auto");
        Thread.Sleep(500);
        Click(AdWatchButton);
        game.WaitForLine("diamonds 100");
        Click(SpeedBuff);
        // The buff costs 30: the 100 diamonds from the video less 30 leave 70.
        game.WaitForLine("diamonds 70");
        game.WaitForLine("shown UnlockItemPanel");
        Thread.Sleep(2000);
        Click(UnlockClose);
        // The unlock panel has to be gone before the shop's close button is clicked, or the click
        // would come while it is still up.
        game.WaitForLine("hidden UnlockItemPanel");
        Click(ShopClose);
        game.WaitForLine("hidden ShopPanel");
        Quit(game);
    }

    [Fact]
    public void A_new_player_claims_day_1_with_a_tap_spins_the_wheel_and_switches_the_sound_off()
    {
        var game = StartScene("lobby panels", "--dt", "0.02", "--fps", "30", "--seed", "1");
        game.WaitForLine("lobby ready");

        Click(SignInButton);
        game.WaitForLine("shown SignInPanel");
        Thread.Sleep(500);
        Click(SignInClaim);
        // Waiting for the claim keeps the close click from overtaking it.
        game.WaitForLine("signed");
        Click(SignInClose);
        game.WaitForLine("hidden SignInPanel");

        Click(WheelButton);
        game.WaitForLine("shown LotteryPanel");
        Thread.Sleep(500);
        Click(Spin);
        game.WaitForLine("spins 9");
        Thread.Sleep(500);
        Click(WheelClose);
        game.WaitForLine("hidden LotteryPanel");

        Click(OptionButton);
        game.WaitForLine("shown OptionPanel");
        Thread.Sleep(500);
        Click(SoundSwitch);
        // No line is awaited for the switch, so the pause gives the game time to handle the click
        // before it is told to quit.
        Thread.Sleep(500);
        Quit(game);

        // Opened after the game has quit, so the values come from the folder and not from a
        // running process.
        using var store = new PreferenceStore(DataFolder, new Logger(new MemoryLogSink()));
        Assert.Equal((1, 9, 0), (store.GetInt("SignInPanel.isSign_B"), store.GetInt("LotteryPanel.count_I"),
            store.GetInt("isSound_B")));
    }

    /// <summary>
    /// The pause before the click lets the result of the previous step settle; callers add a longer
    /// one where a panel needs it.
    /// </summary>
    private void Click(string point)
    {
        Thread.Sleep(300);
        UseWindow($"mousemove --window %1 {point} click 1");
    }

    /// <summary>
    /// The exit comes before the output checks, so errors printed during shutdown are caught as
    /// well.
    /// </summary>
    private static void Quit(ChildProcess game)
    {
        game.Signal("TERM");
        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        Assert.DoesNotContain("[Error]", game.Output);
    }
}
