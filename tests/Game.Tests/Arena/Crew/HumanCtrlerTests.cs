/*
 * Checks how a boat's crew controller seats, promotes, drops and hands over crew, against the
 * small table whose levels hold 0, 3, 6 and 10 poses beside four waiting places. The constructor
 * installs that table, then builds one controller whose level callback appends to a list of steps
 * that the tests compare or clear. Crew arrive either by the quick add, which seats them without
 * touching the level, or by the pick-up, which can raise it. A picked-up or thrown member needs
 * time to land, so the host is run before its state and seat are compared.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests;

public sealed class HumanCtrlerTests : CrewFixture
{
    private readonly List<(int lv, bool isUp)> _steps = [];
    private readonly HumanCtrler _hc;

    public HumanCtrlerTests()
    {
        // Has to come before the controller is built: the base constructor's boat has already
        // loaded the shipped table into the static fields, and the numbers below count on the
        // small one.
        UseSmallTable();
        _hc = new HumanCtrler(Boat) { onLvChange = (lv, isUp) => _steps.Add((lv, isUp)) };
    }

    [Fact]
    public void Starting_crew_wait_at_level_0_and_the_first_pick_up_fills_level_1()
    {
        var start = Crew(4);
        // Place n lies at x = n, so the whole part of the local x is the seat number.
        Assert.Equal([0, 1, 2, 3], start.Select(h => (int)h.Transform.LocalPosition.X));
        Assert.All(start, h => Assert.Equal((Human.State.OnBoat, Boat.waitRoot), (h.state, h.Transform.Parent)));

        var picked = MakeHuman(Human.State.Flowing);
        _hc.AddHuman(picked);
        Host.Run(1);

        Assert.Equal([(1, true)], _steps);
        // Four waiting and one picked up make 5: level 1 poses 3 of them and 2 go on waiting.
        Assert.Equal((1, 3, 2), (_hc.lv, _hc.poseList.Count, _hc.waitList.Count));
        // The newest member takes the first pose; the two oldest keep their waiting places.
        Assert.Equal([picked, start[3], start[2]], _hc.poseList.Reverse());
        Assert.Equal([0, 1, 2], _hc.poseList.Reverse().Select(h => (int)h.Transform.LocalPosition.X));
        Assert.All(_hc.poseList, h => Assert.Equal((Human.State.OnBoat, Boat.poseRoot), (h.state, h.Transform.Parent)));
        Assert.Equal([0, 1], _hc.waitList.Reverse().Select(h => (int)h.Transform.LocalPosition.X));
        // It was made in the default skin and takes on the skin id of the boat's player data when
        // it boards.
        Assert.Equal("Sailor", picked.skinId);
    }

    [Fact]
    public void Each_pick_up_raises_at_most_one_level_and_none_above_the_table()
    {
        var start = Crew(20);
        // Twenty are aboard, but there are four waiting places; the 16 without one are kept
        // inactive.
        Assert.Equal(4, start.Count(h => h.GameObject.ActiveSelf));
        Assert.Equal(0, _hc.lv);

        for (int i = 0; i < 4; i++)
            _hc.AddHuman(MakeHuman(Human.State.Flowing));
        Host.Run(1);

        // The fourth pick-up finds no level above 3, so 24 crew end as 10 posed and 14 waiting.
        Assert.Equal([(1, true), (2, true), (3, true)], _steps);
        Assert.Equal((3, 24, 10), (_hc.lv, _hc.count, _hc.poseList.Count));
        Assert.All(_hc.poseList, h => Assert.True(h.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_loss_of_3_at_level_2_drops_one_level_and_reseats_the_rest()
    {
        ReachLevel2With2Waiting();
        _steps.Clear();
        // Copied first because the loss changes the list. Enumeration starts at the last pose, so
        // entry 0 is the member seated last.
        var posedBefore = _hc.poseList.ToArray();

        var thrown = _hc.SubHuman(3).ToArray();
        Host.Run(2);

        Assert.Equal(3, thrown.Length);
        Assert.Contains(posedBefore[0], thrown);
        Assert.Equal([(1, false)], _steps);
        // 8 - 3 leaves 5, which again splits into 3 posed and 2 waiting.
        Assert.Equal((1, 3, 2), (_hc.lv, _hc.poseList.Count, _hc.waitList.Count));
        Assert.Equal([0, 1], _hc.waitList.Reverse().Select(h => (int)h.Transform.LocalPosition.X));
        Assert.All(thrown, h => Assert.Equal((Human.State.Flowing, null, "0"), (h.state, h.owner, h.skinId)));
        Assert.All(thrown, h => Assert.Equal(Human.Root, h.Transform.Parent));
    }

    [Fact]
    public void A_loss_equal_to_the_crew_empties_the_boat_at_level_0_and_one_more_hands_it_to_the_boat()
    {
        ReachLevel2With2Waiting();
        _steps.Clear();

        Assert.Equal(8, _hc.SubHuman(8).Count);
        // A single loss passes through the levels one by one, with an event for each, and does so
        // within the call.
        Assert.Equal([(1, false), (0, false)], _steps);
        Assert.Equal((0, 0, HumanCtrler.poseGrps[0]), (_hc.lv, _hc.count, _hc.curPose));

        _hc.AddHuman(MakeHuman(Human.State.Flowing));
        _hc.AddHuman(MakeHuman(Human.State.Flowing));
        _steps.Clear();
        // The boat passes its end on to the stage, which this fixture has none of; the crew side is what counts here.
        Record.Exception(() => _hc.SubHuman(3));

        Assert.Empty(_steps);
        Assert.Equal(2, _hc._tempList.Count);
        Assert.Equal((0, 0, HumanCtrler.poseGrps[0]), (_hc.lv, _hc.count, _hc.curPose));
    }

    [Fact]
    public void Handing_all_crew_over_resets_the_controller_without_a_level_event()
    {
        ReachLevel2With2Waiting();
        _steps.Clear();

        var all = _hc.GetAllHumans();

        Assert.Equal(8, all.Count);
        Assert.Empty(_steps);
        Assert.Equal((0, 0), (_hc.lv, _hc.count));
    }

    /// <summary>
    /// Four quick adds and four pick-ups make 8 crew, 6 posed and 2 waiting; the closing assertion
    /// proves this starting point to the tests that build on it.
    /// </summary>
    private void ReachLevel2With2Waiting()
    {
        Crew(4);
        for (int i = 0; i < 4; i++)
            _hc.AddHuman(MakeHuman(Human.State.Flowing));
        Host.Run(1);
        Assert.Equal((2, 6, 2), (_hc.lv, _hc.poseList.Count, _hc.waitList.Count));
    }

    private Human[] Crew(int count)
    {
        var crew = new Human[count];
        for (int i = 0; i < count; i++)
            _hc.AddHumanQuick(crew[i] = MakeHuman());
        return crew;
    }
}
