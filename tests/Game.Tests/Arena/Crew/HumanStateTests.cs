/*
 * Follows one crew member through its states: floating, jumping in, seated, jumping out, dropping
 * from the sky, and being recycled. Each test makes a figure from the fixture, calls a transition,
 * and then steps the host, because a jump or drop finishes over several frames. What is compared
 * along the way is the trigger, the parent, the worn skin and the height. The quick boarding call
 * is the exception: its result can be read without running a frame.
 */
namespace Zelvoria.Tests;

public sealed class HumanStateTests : CrewFixture
{
    private static readonly PoseData Seat = new() { pos = new(1, 1, 0), scl = Vector3.One, clipName = "Carry" };

    [Fact]
    public void The_trigger_is_on_only_while_floating()
    {
        var human = MakeHuman(Human.State.Flowing);
        // State and trigger are sampled as a pair right after each call and again after the
        // landing, so a trigger switched a stage too late shows up in the list.
        var seen = new List<(Human.State, bool)> { (human.state, human.trg.Enabled) };

        human.JumpToBoat(Boat, Boat.waitRoot, Seat, isHide: false);
        seen.Add((human.state, human.trg.Enabled));
        Host.Run(1);
        seen.Add((human.state, human.trg.Enabled));
        human.JumpToWater(new Vector3(10, 0, 0));
        seen.Add((human.state, human.trg.Enabled));
        Host.Run(1);
        seen.Add((human.state, human.trg.Enabled));
        human.Init(Human.State.Captain, "Sailor", isCaptain: true);
        seen.Add((human.state, human.trg.Enabled));

        Assert.Equal(
            [
                (Human.State.Flowing, true), (Human.State.JumpIn, false), (Human.State.OnBoat, false),
                (Human.State.JumpOut, false), (Human.State.Flowing, true), (Human.State.Captain, false),
            ],
            seen);
    }

    [Fact]
    public void Overboard_crew_swim_in_the_plain_skin_and_a_captain_keeps_its_own()
    {
        var crew = MakeHuman(Human.State.Flowing);
        crew.JumpToBoatQuick(Boat, Boat.waitRoot, Seat, isHide: false);
        var captain = MakeHuman().Init(Human.State.Captain, "Sailor", isCaptain: true);
        // Init makes it a captain but does not seat it here, so the test puts it under the
        // captain's root itself.
        captain.Transform.SetParent(Boat.captainRoot);
        Assert.Equal(("Sailor", "Sailor"), (crew.skinId, captain.skinId));

        crew.JumpToWater(new Vector3(5, 0, 5));
        captain.JumpToWater(new Vector3(-5, 0, 5));
        Host.Run(1);

        Assert.Equal(("0", "Sailor"), (crew.skinId, captain.skinId));
        Assert.Equal((Human.State.Flowing, Human.State.Flowing), (crew.state, captain.state));
        // One child means that the change of skin took the old mesh away and did not stack the new
        // one on it.
        Assert.Equal(1, crew.meshRoot.ChildCount);
    }

    [Fact]
    public void A_drop_from_5_above_falls_for_1_s_sinks_1_5_below_over_1_s_then_floats()
    {
        var human = MakeHuman();
        // The floating height is -0.7, so this starts the fall exactly 5 above it.
        human.Transform.Position = new Vector3(3, -0.7f + 5, 3);
        human.Init(Human.State.Droping, Human.DefalutSkinName);
        Assert.Equal(-0.7f, human.flowOfs, 3);

        var heights = new List<(float t, float y, Human.State state)>();
        // Counting from 1 makes frame * 0.02 the time elapsed: frame 50 ends the 1 s fall and
        // frame 100 the 1 s sink.
        for (int frame = 1; frame <= 110; frame++)
        {
            Host.Step();
            if (frame is 25 or 50 or 75 or 99 or 100)
                heights.Add((frame * 0.02f, human.Transform.Position.Y, human.state));
        }

        // The fall goes with the square of time: after 0.5 s it has covered 0.25 of the 5, which
        // gives 3.05.
        Assert.Equal(-0.7f + 5 - 5 * 0.25f, heights[0].y, 1);
        Assert.Equal(-0.7f, heights[1].y, 2);
        // Halfway through the sink more than 1.3 of the 1.5 is already covered, so the sinking
        // slows towards its end.
        Assert.True(heights[2].y < -2, $"sinking at {heights[2].y}");
        Assert.Equal(-2.2f, heights[3].y, 2);
        Assert.Equal(Human.State.Droping, heights[3].state);
        Assert.Equal(Human.State.Flowing, heights[4].state);

        // Afloat, it bobs round its floating height for as long as it floats.
        var bob = new List<float>();
        for (int frame = 0; frame < 200; frame++)
        {
            Host.Step();
            // The first 61 frames are left out, so that the rise from -2.2 back to the surface
            // does not count as bobbing.
            if (frame > 60)
                bob.Add(human.Transform.Position.Y);
        }
        // Together the two ranges pin a swing of about 0.05 either way round -0.7.
        Assert.InRange(bob.Min(), -0.751f, -0.74f);
        Assert.InRange(bob.Max(), -0.66f, -0.649f);
    }

    [Fact]
    public void A_menu_figure_wears_a_pooled_skin_and_gives_it_back_when_destroyed()
    {
        var model = Object.Instantiate(App.Resources.Load<GameObject>(CrewContent.HumanModelPath)!)
            .GetComponent<HumanModel>()!;
        model.ChangeModelSkin("Sailor");
        var skin = model.skinMesh!;
        Assert.True(skin.IsChildOf(model.meshRoot));

        Object.DestroyImmediate(model.GameObject);

        // The skin was a child of the destroyed figure, so it survives only if it was moved out
        // first. As with Unity objects, the conversion to bool is false once an object is
        // destroyed.
        Assert.True(skin);
        Assert.False(skin.GameObject.ActiveSelf);
    }

    [Fact]
    public void Told_to_jump_overboard_while_waiting_for_its_turn_it_never_reaches_the_boat()
    {
        var human = MakeHuman(Human.State.Flowing);
        human.JumpToBoat(Boat, Boat.poseRoot, Seat, delay: 0.5f, isHide: false);
        Assert.Equal(Human.State.Delaying, human.state);

        human.JumpToWater(new Vector3(0, 0, 20));
        // Two seconds go well past the 0.5 s delay, so a boarding jump still pending would have
        // put it on the boat by now.
        Host.Run(2);

        Assert.Equal((Human.State.Flowing, Human.Root), (human.state, human.Transform.Parent));
    }

    [Fact]
    public void A_crew_member_seated_hidden_is_deactivated_and_its_next_jump_shows_it()
    {
        var human = MakeHuman(Human.State.Flowing);
        human.JumpToBoat(Boat, Boat.waitRoot, BoatNS.HumanCtrler.emptyConfig, 0, isHide: true);
        Host.Run(1);
        Assert.Equal((Human.State.OnBoat, false), (human.state, human.GameObject.ActiveSelf));

        human.JumpToWater(new Vector3(0, 0, 20));

        // No frame is run after the call: the jump itself has to activate the figure.
        Assert.True(human.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_returned_crew_member_is_idle_ownerless_and_gives_its_skin_back()
    {
        var human = MakeHuman(Human.State.Flowing);
        human.JumpToBoatQuick(Boat, Boat.waitRoot, Seat, isHide: false);
        // Held before recycling, so that the last check looks at the very mesh that was worn.
        var skin = human.skinMesh!;

        human.OnRecycle();

        Assert.Equal((Human.State.Idle, null, "", false), (human.state, human.owner, human.skinId, human.trg.Enabled));
        Assert.False(skin.IsChildOf(human.Transform));
    }
}
