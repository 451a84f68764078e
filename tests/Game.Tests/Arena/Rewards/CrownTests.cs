/*
 * Checks which boat the crown picks, how it travels there and when it disappears. Boats are listed
 * and the crown placed first; Init then chooses the leader, Rank1stChange names a new one, and End
 * or Dispose removes the crown. In flight it has no parent, and on arrival it becomes a child of
 * the leader's captainRoot.
 */
namespace Zelvoria.Tests.Arena;

public class CrownTests : RewardsTest
{
    private StageItemNS.Crown NewCrown(Vector3 at)
    {
        var crown = Object.Instantiate(Template(StageContent.CrownPath)).GetComponent<StageItemNS.Crown>()!;
        crown.Transform.Position = at;
        return crown;
    }

    /// <summary>
    /// Boats join the stage in call order, which settles a tie in crew size.
    /// </summary>
    private Enemy Boat(Vector3 at, int crew)
    {
        var boat = MakeEnemy(at, crew);
        Stage.boats.Add(boat);
        return boat;
    }

    [Fact]
    public void At_set_up_the_crown_flies_to_the_first_of_the_boats_with_most_crew_a_step_of_1_5_per_physics_step()
    {
        // Crews of 3, 6 and 6: the last two tie, and the one added earlier must win.
        Boat(new Vector3(-30, 0, 0), 3);
        var first = Boat(new Vector3(30, 0, 0), 6);
        Boat(new Vector3(0, 0, 30), 6);
        var crown = NewCrown(new Vector3(30, 0, -30));

        Raise(Stage.Event.Init);
        // Measured after Init but before a step, so each difference below covers exactly one step
        // of flight.
        float d0 = Vector3.Distance(crown.Transform.Position, first.captainRoot.Position);
        Host.Step();
        float d1 = Vector3.Distance(crown.Transform.Position, first.captainRoot.Position);
        Host.Step();
        float d2 = Vector3.Distance(crown.Transform.Position, first.captainRoot.Position);

        Assert.Equal(1.5f, d0 - d1, 3);
        Assert.Equal(1.5f, d1 - d2, 3);
        // About 30 units at 1.5 a step take some twenty steps, which fit in this second.
        Run(1);
        Assert.Same(first.captainRoot, crown.Transform.Parent);
        Assert.Equal(Vector3.Zero, crown.Transform.LocalPosition);
    }

    [Fact]
    public void A_crown_within_1_of_its_new_leader_sits_on_it_at_once_and_a_new_leader_takes_it_over()
    {
        var a = Boat(new Vector3(-20, 0, 0), 6);
        var b = Boat(new Vector3(20, 0, 0), 2);
        // An offset of 0.9 is under the limit of 1, so the crown is attached during Init without a
        // step.
        var crown = NewCrown(a.captainRoot.Position + new Vector3(0.9f, 0, 0));

        Raise(Stage.Event.Init);
        Assert.Same(a.captainRoot, crown.Transform.Parent);

        Stage.ec.Emit(Stage.Event.Rank1stChange, b);
        // The crown lets go of the old leader within the event itself, then flies some 40 units to
        // the new one.
        Assert.Null(crown.Transform.Parent);
        Run(1);
        Assert.Same(b.captainRoot, crown.Transform.Parent);
    }

    [Theory]
    [InlineData(Stage.Event.End)]
    [InlineData(Stage.Event.Dispose)]
    public void The_crown_goes_at_the_end_and_at_a_dispose_without_an_end(Stage.Event e)
    {
        var leader = Boat(new Vector3(0, 0, 0), 4);
        var crown = NewCrown(leader.captainRoot.Position);
        Raise(Stage.Event.Init);

        Raise(e);
        // The crown is tested after a step, when a destroyed object converts to false.
        Host.Step();

        Assert.False(crown);
        Assert.Empty(leader.captainRoot.GetComponentsInChildren<StageItemNS.Crown>(includeInactive: true));
    }
}
