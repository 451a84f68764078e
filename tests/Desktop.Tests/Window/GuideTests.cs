using System.Threading;

namespace Zelvoria.Desktop.Tests;

/// <summary>A new player's first launches: the privacy agreement, then the lobby's tutorial.</summary>
public sealed class GuideTests : WindowTest
{
    // Window points, at the window's 0.6 of the canvas.
    private const string Agree = "312 578";
    private const string BuyButton = "225 602";
    private const string OptionButton = "414 31";
    private const string SkinButton = "336 170";
    private const string Slot0 = "66 272";
    private const string Slot1 = "172 272";
    private const string PopUpClaim = "135 590";

    protected override bool HasAgreedToPrivacy => false;

    [Fact]
    public void A_first_launch_walks_the_lobby_steps_and_a_relaunch_before_the_end_starts_them_again()
    {
        var game = StartGame("--dt", "0.02", "--fps", "30", "--seed", "1");
        game.WaitForLine("[UPACtrler][Show][end]");
        Click(Agree);
        game.WaitForLine("[MegreGuidePanel] BuyBoat");
        Click(OptionButton);
        Click(SkinButton);
        // Under the dimming the two buttons open nothing that would catch the next tap.
        Click(BuyButton);
        game.WaitForLine("[MegreGuidePanel] MegreBoat");
        Drag(Slot1, Slot0);
        game.WaitForLine("[GuideCtrler][takeOver] UnlockBoatPanel");
        Thread.Sleep(1000);
        Click(PopUpClaim);
        game.WaitForLine("[MegreGuidePanel] BuyBoatAgain");
        Click(BuyButton);
        game.WaitForLine("[MegreGuidePanel] DeleteBoat");
        Drag(Slot0, BuyButton);
        game.WaitForLine("[MegreGuidePanel] WaitBoatLv4");
        Thread.Sleep(500);
        Quit(game);
        Assert.True(Brightness(LastFrame, 330, 700) > 1.5f, "Free play shows the lobby undimmed.");

        var relaunch = StartGame("--frames", "150", "--dt", "0.02", "--fps", "0", "--seed", "1");
        relaunch.AssertExitsWith(0);
        Assert.Contains("[MegreGuidePanel] BuyBoat", relaunch.Output);
        Assert.DoesNotContain("[Exception]", relaunch.Output);
        using (var store = new PreferenceStore(DataFolder, new Logger(new MemoryLogSink())))
        {
            Assert.Equal(("BuyBoat", "5000", "1,0,0,0,0,0,0,0,0,0,0,0,"),
                (store.GetString("guideStep_S"), store.GetString("gold_Crcy"), store.GetString("megre-itemsLS_S")));
        }
        var frame = LastFrame;
        Assert.True(Brightness(frame, 170, 615) > 2 * Brightness(frame, 336, 160), "Only the buy button is bright.");
    }

    [Fact]
    public void Once_the_tutorial_is_done_no_launch_shows_it_or_asks_for_the_agreement()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "privacy"), "declined 2026-01-01T00:00:00Z\n");
        using (var store = new PreferenceStore(DataFolder, new Logger(new MemoryLogSink())))
            store.SetString("guideStep_S", GuideCtrler.STEP_CPL);

        var game = StartGame("--frames", "150", "--dt", "0.02", "--fps", "0", "--seed", "1");

        game.AssertExitsWith(0);
        Assert.DoesNotContain("[MegreGuidePanel]", game.Output);
        Assert.DoesNotContain("[UPACtrler][Show]", game.Output);
        Assert.True(Brightness(LastFrame, 330, 700) > 1.5f, "The lobby is undimmed.");
    }

    private static float Brightness(Screenshot frame, int x, int y)
    {
        var pixel = frame.PixelAt(x, y);
        return pixel.R + pixel.G + pixel.B;
    }

    private void Click(string point)
    {
        Thread.Sleep(400);
        UseWindow($"mousemove --window %1 {point} click 1");
    }

    private void Drag(string from, string to)
    {
        Thread.Sleep(400);
        string[] a = from.Split(' '), b = to.Split(' ');
        float Lerp(int axis, float t) => float.Parse(a[axis]) + (float.Parse(b[axis]) - float.Parse(a[axis])) * t;
        string steps = string.Join(" ", new[] { 0.33f, 0.66f, 1f }.Select(t =>
            $"mousemove --window %1 {Lerp(0, t):0} {Lerp(1, t):0} sleep 0.1"));
        UseWindow($"mousemove --window %1 {from} mousedown 1 sleep 0.1 {steps} mouseup 1");
    }

    private static void Quit(ChildProcess game)
    {
        game.Signal("TERM");
        game.AssertExitsWith(0);
        Assert.DoesNotContain("[Exception]", game.Output);
        Assert.DoesNotContain("[Error]", game.Output);
    }
}
