/*
 * Plays the merge grid with simulated pointer input and passing time, then compares the
 * controller's grid text with what the widgets show. Grids are written as comma-separated levels,
 * 0 for an empty slot, and pointer positions come from the live widgets. Host.Drag plays a whole
 * gesture, while Host.Hold with steps between leaves it open for a look midway.
 */
namespace Zelvoria.Tests;

public sealed class GridViewTests : LobbyViewTest
{
    private const string Grid5 = "5,5,4,0,0,0,0,0,0,0,0,0,";

    /// <summary>
    /// Negative targets are codes that the test's switch turns into points: -1 the buy button, -2 a
    /// point where nothing takes the drop, -3 a point 40 units right and up or down from the centre
    /// of the boat's own slot. In "merge" the 5 of slot 1 lands on the 5 of slot 0, leaving 6 and
    /// 0.
    /// </summary>
    public static TheoryData<string, int, int, string> Drops => new()
    {
        { "merge", 1, 0, "6,0,4,0,0,0,0,0,0,0,0,0," },
        { "swap", 2, 0, "4,5,5,0,0,0,0,0,0,0,0,0," },
        { "move", 2, 7, "5,5,0,0,0,0,0,4,0,0,0,0," },
        { "own slot", 1, -3, Grid5 },
        { "delete", 0, -1, "0,5,4,0,0,0,0,0,0,0,0,0," },
        { "nothing", 0, -2, Grid5 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_merges_swaps_moves_deletes_or_does_nothing(string kind, int from, int to, string grid)
    {
        LaunchLobby(Grid5, unlockLv: 5);

        Host.Drag(SlotAt(from), to switch
        {
            -1 => CentreOf(Page.megreMemu.buyBtn),
            -2 => new Vector2(375, 1180),
            -3 => SlotAt(from) + new Vector2(40, 40),
            _ => SlotAt(to),
        });

        Assert.Equal(grid, Mgr().ItemsToString());
        Assert.False(Grid.deleteArea.GameObject.ActiveSelf || Grid.drag.GameObject.ActiveSelf, kind);
        Assert.Equal(Color.White, Grid.items[from].mainImg.Color);
        // Even a drop that changes nothing is expected to sound twice over the gesture.
        Assert.Equal(2, Host.Heard.Played.Count(clip => clip == "PickBoat"));
    }

    [Fact]
    public void While_a_boat_is_dragged_the_delete_area_covers_the_buy_button_and_a_copy_follows_the_finger()
    {
        LaunchLobby(Grid5, unlockLv: 5);
        var finger = SlotAt(0) + new Vector2(0, -300);

        // The press gets a frame of its own on the slot before the finger moves; otherwise the
        // drag would not begin on that boat.
        Host.Hold(SlotAt(0));
        Host.Step();
        Host.Hold(finger);
        Host.Step();

        Assert.True(Grid.deleteArea.GameObject.ActiveSelf && Grid.drag.GameObject.ActiveSelf);
        Assert.Equal(0.5f, Grid.items[0].mainImg.Color.A);
        Assert.True(Vector2.Distance(finger, CentreOf(Grid.drag)) < 1);
        Assert.Equal(CentreOf(Page.megreMemu.buyBtn), CentreOf(Grid.deleteArea));
    }

    [Fact]
    public void Dragging_an_empty_slot_starts_nothing()
    {
        LaunchLobby(Grid5, unlockLv: 5);

        Host.Hold(SlotAt(5));
        Host.Step();
        Host.Hold(SlotAt(0));
        Host.Step();

        Assert.False(Grid.deleteArea.GameObject.ActiveSelf);
        Host.Release(SlotAt(0));
        Host.Step();
        Assert.Equal(Grid5, Mgr().ItemsToString());
        Assert.DoesNotContain("PickBoat", Host.Heard.Played);
    }

    [Fact]
    public void A_merge_brings_the_two_halves_together_over_the_new_boat_and_a_second_merge_cuts_the_first_short()
    {
        LaunchLobby("1,1,2,2,0,0,0,0,0,0,0,0,", unlockLv: 3);

        Host.Drag(SlotAt(1), SlotAt(0));
        var anime = Grid.anime;
        Assert.True(anime.GameObject.ActiveSelf);
        Assert.False(Grid.items[0].mainImg.Enabled);
        // The halves show the boat that was merged, level 1, although slot 0 already holds level
        // 2.
        Assert.Same(MegreMode.Views.Resource.sps[1], anime.lImg.Sprite);

        // Both merges share one animation object. Starting the second must show the boat of slot 0
        // at once, as the first run will not get to its end.
        Host.Drag(SlotAt(3), SlotAt(2));
        Assert.True(Grid.items[0].mainImg.Enabled);
        Assert.False(Grid.items[2].mainImg.Enabled);

        Host.Run(0.5f + 0.05f);
        Assert.False(anime.GameObject.ActiveSelf);
        Assert.True(Grid.items[2].mainImg.Enabled);
        Assert.Equal(0, anime.lImg.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Every_five_seconds_each_boat_pops_its_profit_which_rises_and_goes()
    {
        LaunchLobby("3,0,1,", unlockLv: 3);
        var pop = Grid.items[0];

        float waited = 0;
        // The 6 s limit makes a missing pop fail the range check below instead of looping forever.
        // The wait may be under 5 s because loading has already used part of the interval.
        for (; !pop.profitRoot.ActiveSelf && waited < 6; waited += HeadlessHost.FrameTime)
            Host.Step();
        Assert.InRange(waited, 4, 5.05f);
        Assert.Equal("+80", pop.profitTxt.Value);
        Host.Run(0.1f);
        Assert.Equal("+20", Grid.items[2].profitTxt.Value);
        // Level 3 pays 80 and level 1 pays 20 on top of the default 5000.
        Assert.Equal(5000 + 80 + 20, (long)Saved.gold.Value);

        Host.Run(0.4f);
        Assert.InRange(pop.profitRoot.Transform.LocalPosition.Y, 20, 99);
        Host.Run(0.6f);
        Assert.False(pop.profitRoot.ActiveSelf);
    }

    private static MegreMode.Crtlers.Crtler Mgr() => MegreMode.Mgr.Instance.ctrler;
}
