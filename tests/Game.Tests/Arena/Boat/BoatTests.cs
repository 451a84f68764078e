/*
 * Covers a boat's life around its crew: death, hits that throw people off, level steps, recycling,
 * and the parts its templates must supply. Handlers on the static Boat events count announcements,
 * so the tests check how often something was reported as well as the end state. Crew changes are
 * followed by a short Run because the boat's scale is read once it has settled.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public class BoatTests : ArenaTest
{
    [Fact]
    public void A_boat_dies_once_and_throws_its_captain_into_the_water()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        var captain = boat.captain;
        int deaths = 0;
        Zelvoria.Boat.On(Zelvoria.Boat.Event.Dead, _ => deaths++);
        Run(1);

        // The second call is deliberate: a dead boat must not announce its death again, so the
        // count stays at 1.
        boat.Dead(null);
        boat.Dead(null);

        Assert.Equal(1, deaths);
        Assert.Equal(FSM.State.Dead, boat.fsmState);
        Assert.True(boat.playState.isDead);
        Assert.Equal((float)App.Time.Now, boat.playState.deadTime);
        Assert.Null(boat.captain);
        // The link is cut on both sides: the boat forgets its captain and the captain forgets its
        // owner.
        Assert.Null(captain.owner);
        Assert.NotEqual(boat.captainRoot, captain.Transform.Parent);
    }

    [Fact]
    public void A_hit_equal_to_the_crew_leaves_an_empty_living_boat_and_reports_the_damage()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0), crew: 3);
        var player = MakePlayer(new Vector3(0, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);

        // Taking three from a crew of three leaves nobody aboard, yet the boat is knocked back
        // rather than killed. Losing the last crew member is not in itself a death.
        var thrown = boat.OnBoatHit(player, 3);

        Assert.Equal((3, 0, 0), (thrown.Count, boat.humanCount, boat.lv));
        Assert.False(boat.playState.isDead);
        Assert.Equal(FSM.State.Breaking, boat.fsmState);
        Assert.True(boat.isAimPlayer, "a boat the player hurts hunts the player");
    }

    [Fact]
    public void Each_level_step_scales_the_boat_and_is_announced()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        int changes = 0;
        Zelvoria.Boat.On(Zelvoria.Boat.Event.ChengeLv, _ => changes++);

        // Four starting crew plus this one make five, which is the first step up; two more make
        // seven, which gives level 2.
        boat.AddHuman(MakeHuman());
        Run(0.3f);
        Assert.Equal((1, 1), (boat.lv, changes));
        Assert.Equal(Zelvoria.Boat.poseLvScaler[1], boat.Transform.LocalScale.X, 3);

        boat.AddHuman(MakeHuman());
        boat.AddHuman(MakeHuman());
        Run(0.3f);
        Assert.Equal((2, 2), (boat.lv, changes));
        Assert.Equal(Zelvoria.Boat.poseLvScaler[2], boat.Transform.LocalScale.X, 3);

        // Six posed and one waiting: a loss of five leaves two posed, two steps down in one call.
        boat.SubHuman(5);
        Run(0.3f);
        // The count goes from 2 to 4 because a fall from level 2 to level 0 announces both steps,
        // even though one call caused it.
        Assert.Equal((0, 4), (boat.lv, changes));
        Assert.Equal(1, boat.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_recycled_boat_has_no_data_no_captain_and_no_crew()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);

        boat.OnRecycle();
        Host.Step();

        Assert.Null(boat.data);
        Assert.Null(boat.captain);
        Assert.Equal((0, 0), (boat.humanCount, boat.lv));
        // A live boat has its skin as the one child of meshRoot, so no children means that the
        // skin was taken off too.
        Assert.Equal(0, boat.meshRoot.ChildCount);
    }

    [Fact]
    public void The_templates_carry_every_named_part_and_lose_the_bow_trigger()
    {
        var player = MakePlayer(Vector3.Zero);
        var enemy = MakeEnemy(new Vector3(20, 0, 0));
        Host.Step();

        foreach (Zelvoria.Boat boat in new Zelvoria.Boat[] { player, enemy })
        {
            // Both the field and the child object must be gone, so a reference cleared on its own
            // would not pass.
            Assert.Null(boat.headTE);
            Assert.Null(boat.body.Find("headTE"));
            Assert.All(
                new[] { boat.meshRoot, boat.captainRoot, boat.waitRoot, boat.poseRoot },
                place => Assert.True(place.IsChildOf(boat.body)));
            Assert.Equal(ColliderType.Boat, ColliderMgr.Instance[boat.bodyTE.cld!]!.type);
            // The body and pick-up zones are triggers, while bodyCld is a solid collider; swapping
            // these would change what contacts report.
            Assert.True(boat.bodyTE.cld!.IsTrigger && boat.pickTE.cld!.IsTrigger && !boat.bodyCld.IsTrigger);
            Assert.True(boat.meshRoot.ChildCount == 1, "the skin is on");
        }
        Assert.Equal(2, player.cameraTarget.LocalPosition.Y);
        // The wave mesh must be one shared instance across both templates, not two equal copies.
        Assert.Same(
            player.moveWaveFx.GetComponent<MeshRenderer>()!.Mesh, enemy.moveWaveFx.GetComponent<MeshRenderer>()!.Mesh);
    }
}
