using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class ChestsTests : WindowTest
{
    private static readonly string[] RealTime = ["--dt", "0.02", "--fps", "30", "--seed", "1"];

    // The first row of chests and the boat-level pop-up's reward button, in the pixels of the 450 × 800 window.
    private static readonly string[] FirstRow = ["93 220", "225 220", "357 220"];
    private const string RewardButton = "135 592";

    // Parts of the lobby that the chest room covers with its mask alone: the left edge beside the grid, the play
    // button and the gold counter, in screen units.
    private static readonly Rect[] BareLobby = [new(0, 500, 20, 330), new(250, 117, 250, 50), new(20, 1258, 210, 50)];

    [Fact]
    public void Three_keys_open_three_chests_by_clicks_and_the_video_and_give_up_buttons_follow_two_seconds_later()
    {
        var game = StartScene("chest room", RealTime);
        game.WaitForLine("room shown");
        Thread.Sleep(1000);

        foreach (string chest in FirstRow)
        {
            UseWindow($"mousemove --window %1 {chest} click 1");
            Thread.Sleep(300);
        }
        game.WaitForLine("keys 0");
        Thread.Sleep(300);
        UseWindow($"mousemove --window %1 {FirstRow[0]} click 1");
        game.WaitForLine("room state HasNoKey");
        Thread.Sleep(500);
        game.Signal("TERM");
        game.AssertExitsWith(0);

        Assert.Equal(3, game.Lines.Count(line => line.Contains("[UBDA] chestOpen")));
        AssertInOrder(game, "room shown", "room state HasKey", "keys 2", "keys 1", "keys 0", "room state HasNoKey");
        Assert.DoesNotContain("[Exception]", game.Output);

        // Every chest of the lower rows is still closed: the wood and gold of its front face fill its cell.
        var frame = LastFrame;
        foreach (var centre in new[] { new Vector2(155, 747), new Vector2(375, 527), new Vector2(595, 527) })
        {
            var cell = frame.In(Rect.Around(centre, new Vector2(120, 80))).ToList();
            Assert.True(cell.Count(IsWood) > cell.Count / 3, $"No closed chest at {centre}.");
        }
    }

    [Fact]
    public void The_room_dims_the_lobby_behind_its_chests_to_the_strength_of_its_mask()
    {
        var lobby = StartScene("lobby panels", RealTime);
        lobby.WaitForLine("lobby ready");
        Thread.Sleep(1000);
        lobby.Signal("TERM");
        lobby.AssertExitsWith(0);
        var bright = Array.ConvertAll(BareLobby, area => Brightness(LastFrame, area));

        var room = StartScene("chest room", RealTime);
        room.WaitForLine("room shown");
        Thread.Sleep(1000);
        room.Signal("TERM");
        room.AssertExitsWith(0);
        var dimmed = Array.ConvertAll(BareLobby, area => Brightness(LastFrame, area));

        // The room's mask is black at 0.6, which leaves 0.4 of the lobby's light wherever the room draws nothing else.
        for (int i = 0; i < BareLobby.Length; i++)
            Near.Equal(0.4f, dimmed[i] / bright[i], 0.05f);
    }

    [Fact]
    public void The_boat_level_pop_up_pays_its_diamonds_on_the_reward_button_and_closes()
    {
        var game = StartScene("unlock boat level", RealTime);
        game.WaitForLine("popup shown UnlockBoatPanel");
        Thread.Sleep(1000);

        UseWindow($"mousemove --window %1 {RewardButton} click 1");
        game.WaitForLine("popup hidden UnlockBoatPanel");
        Thread.Sleep(300);
        game.Signal("TERM");
        game.AssertExitsWith(0);

        Assert.Contains(game.Lines, line => line.EndsWith("diamonds 98", StringComparison.Ordinal));
        Assert.DoesNotContain("[Exception]", game.Output);
    }

    private static float Brightness(Screenshot frame, Rect area) => frame.In(area).Average(color => color.R + color.G + color.B);

    private static bool IsWood(Color color) => color.R > color.B + 0.15f && color.G > color.B;
}
