using System.Threading;

namespace Zelvoria.Desktop.Tests;

/// <summary>A new player's first launches: the privacy agreement, the lobby's tutorial, its guided matches.</summary>
public sealed class GuideTests : WindowTest
{
    // Window points, at the window's 0.6 of the canvas.
    private const string Agree = "312 578";
    private const string BuyButton = "225 602";
    private const string OptionButton = "414 31";
    private const string SkinButton = "336 170";
    private const string GoldButton = "79 31";
    private const string PopUpClaim = "135 590";
    private const string PopUpClose = "405 157";
    private const string PlayButton = "225 713";
    private const string PoolTouch = "225 400";
    private const string ContinueButton = "225 752";

    /// <summary>The nine lobby buttons that the tutorial hides, each at a point of its own colour.</summary>
    private static readonly (int X, int Y)[] HiddenButtons =
        [(42, 160), (118, 175), (186, 160), (264, 160), (408, 160), (90, 600), (350, 600), (418, 600), (225, 713)];

    /// <summary>Only a failing test waits this long for the window to show something.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    protected override bool HasAgreedToPrivacy => false;

    [Fact]
    public void A_first_launch_walks_the_lobby_steps_and_a_relaunch_before_the_end_starts_them_again()
    {
        var game = StartGame("--dt", "0.02", "--fps", "30", "--seed", "1");
        WalkToFreePlay(game);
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
    public void A_first_launch_plays_the_two_guided_matches_and_then_hands_the_whole_lobby_back()
    {
        var game = StartGame("--dt", "0.05", "--fps", "0", "--seed", "1");
        WalkToFreePlay(game);
        Click(GoldButton);
        Thread.Sleep(1000);
        Assert.False(ShowsShop(CaptureWindow()), "The gold button opened the shop during the tutorial.");
        GrowALevel4Boat(game);
        Click(PlayButton);

        PlayGuidedMatch(game);
        AssertNoTripling(WaitForTheResultButtons());
        Click(ContinueButton);
        game.WaitForLine("[GuideCtrler] PlayEndTimes1");
        PlayGuidedMatch(game);
        AssertNoTripling(WaitForTheResultButtons());
        Click(ContinueButton);
        game.WaitForLine("[GuideCtrler][dispose]");
        Thread.Sleep(1000);
        var lobby = CaptureWindow();
        Click(GoldButton);
        Thread.Sleep(1000);
        Quit(game);

        AssertInOrder(game, "[GuideCtrler] PlayEndTimes1", "[GuideCtrler] PlayEndTimes2", "[GuideCtrler] AllComplete",
            "[GuideCtrler][dispose]");
        AssertButtonsShown(lobby);
        Assert.True(ShowsShop(LastFrame), "The gold button does not open the shop after the tutorial.");
        using (var store = new PreferenceStore(DataFolder, new Logger(new MemoryLogSink())))
            Assert.Equal("AllComplete", store.GetString("guideStep_S"));

        var relaunch = StartGame("--frames", "150", "--dt", "0.02", "--fps", "0", "--seed", "1");
        relaunch.AssertExitsWith(0);
        Assert.DoesNotContain("[MegreGuidePanel]", relaunch.Output);
        Assert.DoesNotContain("[UPACtrler][Show]", relaunch.Output);
        Assert.DoesNotContain("[GuideCtrler]", relaunch.Output);
        AssertButtonsShown(LastFrame);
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

    /// <summary>From the agreement through the lobby's first four steps to free play on the grid.</summary>
    private void WalkToFreePlay(ChildProcess game)
    {
        game.WaitForLine("[UPACtrler][Show][end]");
        Click(Agree);
        game.WaitForLine("[MegreGuidePanel] BuyBoat");
        Click(OptionButton);
        Click(SkinButton);
        // Under the dimming the two buttons open nothing that would catch the next tap.
        Click(BuyButton);
        game.WaitForLine("[MegreGuidePanel] MegreBoat");
        Drag(Slot(1), Slot(0));
        game.WaitForLine("[GuideCtrler][takeOver] UnlockBoatPanel");
        ClaimThePopUp();
        game.WaitForLine("[MegreGuidePanel] BuyBoatAgain");
        Click(BuyButton);
        game.WaitForLine("[MegreGuidePanel] DeleteBoat");
        Drag(Slot(0), BuyButton);
        game.WaitForLine("[MegreGuidePanel] WaitBoatLv4");
    }

    /// <summary>
    /// Free play leaves one level-1 boat in slot 1: seven more fill slots 0 to 7, and merging them pair by pair makes
    /// a level-4 boat in slot 0, with the pop-ups of levels 3 and 4 on the way.
    /// </summary>
    private void GrowALevel4Boat(ChildProcess game)
    {
        for (int boat = 0; boat < 7; boat++)
            Click(BuyButton);
        foreach (int pair in new[] { 0, 2, 4, 6 })
            Drag(Slot(pair + 1), Slot(pair));
        Drag(Slot(2), Slot(0));
        ClaimThePopUp();
        Drag(Slot(6), Slot(4));
        Drag(Slot(4), Slot(0));
        ClaimThePopUp();
        game.WaitForLine("[MegreGuidePanel] GoToPlay");
    }

    private void ClaimThePopUp()
    {
        WaitUntilShown(ShowsPopUp);
        Click(PopUpClaim);
    }

    /// <summary>
    /// The player touches the pool until the match starts, which the tutorial logs as it takes the match over, and
    /// leaves the boat to itself until the match ends by time or by its sinking.
    /// </summary>
    private void PlayGuidedMatch(ChildProcess game)
    {
        int StageTakeOvers() => game.Lines.Count(line => line.Contains("[GuideCtrler][takeOver] Stage"));
        int before = StageTakeOvers();
        WaitUntil(() =>
        {
            if (StageTakeOvers() != before)
                return true;
            Click(PoolTouch);
            return false;
        }, Patience, TimeSpan.FromMilliseconds(600), () => $"The match never started. Output:\n{game.Output}");
    }

    /// <summary>As the player sees it: the page's continue button, once the unlock pop-ups over it close.</summary>
    private Screenshot WaitForTheResultButtons() => WaitUntilShown(frame =>
    {
        if (ShowsPopUp(frame))
            Click(PopUpClose);
        return ShowsContinueButton(frame);
    });

    private Screenshot WaitUntilShown(Func<Screenshot, bool> isWanted)
    {
        Screenshot frame = null!;
        WaitUntil(() => isWanted(frame = CaptureWindow()), Patience, TimeSpan.FromMilliseconds(500),
            () => "The window never showed what was awaited.");
        return frame;
    }

    /// <summary>The tripling button would stand green up and to the right of the continue button.</summary>
    private static void AssertNoTripling(Screenshot page)
    {
        for (int y = 668; y <= 692; y++)
        {
            for (int x = 300; x <= 366; x++)
            {
                var c = page.PixelAt(x, y);
                bool isGreen = c.G > 0.6f && c.G > c.R + 0.25f && c.G > c.B + 0.25f;
                Assert.False(isGreen, $"The tripling button shows at {x} {y}.");
            }
        }
    }

    // The window's own colours: the continue button's blue, the pop-ups' orange close button and the paper of their
    // card and of the shop's wider panel. Neither the pool nor the lobby, dimmed or not, comes near them.
    private static bool ShowsContinueButton(Screenshot frame) => IsPair(frame, 170, 280, 752, 44, 159, 219);

    private static bool ShowsPopUp(Screenshot frame) =>
        IsNear(frame.PixelAt(418, 157), 244, 117, 85) && IsPair(frame, 60, 390, 450, 244, 251, 255);

    private static bool ShowsShop(Screenshot frame) => IsPair(frame, 30, 420, 450, 244, 251, 255);

    private static bool IsPair(Screenshot frame, int left, int right, int y, int r, int g, int b) =>
        IsNear(frame.PixelAt(left, y), r, g, b) && IsNear(frame.PixelAt(right, y), r, g, b);

    private static bool IsNear(Color c, int r, int g, int b) =>
        Math.Abs(c.R * 255 - r) < 16 && Math.Abs(c.G * 255 - g) < 16 && Math.Abs(c.B * 255 - b) < 16;

    /// <summary>Each button shows its warm or green face, which neither the water nor the dimming has.</summary>
    private static void AssertButtonsShown(Screenshot lobby)
    {
        foreach (var (x, y) in HiddenButtons)
        {
            var c = lobby.PixelAt(x, y);
            Assert.True(Math.Max(c.R, c.G) > 0.5f && c.B < Math.Max(c.R, c.G), $"No button shows at {x} {y}: {c}.");
        }
    }

    private static float Brightness(Screenshot frame, int x, int y)
    {
        var pixel = frame.PixelAt(x, y);
        return pixel.R + pixel.G + pixel.B;
    }

    /// <summary>The grid's slots, four to a row.</summary>
    private static string Slot(int index) => $"{66 + 106 * (index % 4)} {272 + 106 * (index / 4)}";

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
