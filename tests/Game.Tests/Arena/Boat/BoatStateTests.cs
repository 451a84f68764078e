/*
 * Exercises a boat's state machine: which changes it accepts, what a state switches on or off, and
 * where the boat ends up after a knock-back or a jump. Each test makes its boats, then raises Init
 * and Start in that order, which leaves them in Moving, and then drives the state machine.
 * Knock-backs go through Break or OnBreak because they need a landing point and a config, while
 * other states are requested by name. Time advances in Run and Host.Step, so whatever is asserted
 * before those must already have happened inside the call.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public class BoatStateTests : ArenaTest
{
    /// <summary>
    /// No Run follows the invoke, so the boat must be back in Moving, with its triggers on and its
    /// body not kinematic, before the callback returns.
    /// </summary>
    [Fact]
    public void Releasing_the_stick_passes_through_jumping_and_is_back_steering_in_the_same_call()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        boat.fsm.ChangeState(FSM.State.Moving);
        ((EnemyMoveCtrler)boat.moveC).OnMoveStop!.Invoke();

        Assert.Equal(FSM.State.Moving, boat.fsmState);
        Assert.True(boat.bodyTE.GameObject.ActiveSelf && boat.pickTE.GameObject.ActiveSelf);
        Assert.False(boat.rb.IsKinematic);
    }

    [Theory]
    [InlineData(FSM.State.Idle, false)]
    [InlineData(FSM.State.Moving, true)]
    [InlineData(FSM.State.Breaking, false)]
    [InlineData(FSM.State.SkyMoving, false)]
    [InlineData(FSM.State.Dead, false)]
    public void Only_a_steering_boat_has_its_colliders_on(FSM.State state, bool isOn)
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        // Breaking needs a landing point and a config, so it is entered through Break; the other
        // states are forced, which skips any refusal that ChangeState might give.
        if (state == FSM.State.Breaking)
            boat.fsm.Break(Vector3.Zero, Config.Boat.boatHit);
        else
            boat.fsm.ChangeStateForce(state);

        Assert.Equal(state, boat.fsmState);
        // The first three values follow isOn and the fourth is its opposite: Moving expects true,
        // true, true, false and Dead expects false, false, false, true. The rigidbody is thus
        // kinematic in just those states where the colliders are off.
        Assert.Equal(
            [isOn, isOn, isOn, !isOn],
            new[] { boat.bodyCld.GameObject.ActiveSelf, boat.bodyTE.GameObject.ActiveSelf,
                boat.pickTE.GameObject.ActiveSelf, boat.rb.IsKinematic });
    }

    [Fact]
    public void A_dead_boat_refuses_every_change_until_its_next_init()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        boat.Dead(null);

        // The result of Break is not read here, so its refusal shows in fsmState still being Dead
        // below; ChangeState reports its refusal by returning false.
        boat.fsm.Break(Vector3.Zero, Config.Boat.boatHit);
        Assert.False(boat.fsm.ChangeState(FSM.State.Moving));
        Assert.False(boat.fsm.ChangeState(FSM.State.SkyMoving));
        Assert.False(boat.fsm.ChangeState(FSM.State.Idle));
        Assert.Equal(FSM.State.Dead, boat.fsmState);

        Run(1.2f);
        boat.OnRecycle();
        boat.Init(Data(), MakeHuman());
        Assert.Equal(FSM.State.Idle, boat.fsmState);
        // The same boat object is used again, so the pose its body had after the death must not
        // carry over into the next life.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (boat.body.LocalPosition, boat.body.LocalRotation));
    }

    [Fact]
    public void A_knock_back_arcs_away_from_the_hitter_and_steers_again_when_it_lands()
    {
        var boat = MakeEnemy(new Vector3(20, 0, 0));
        var hitter = MakeEnemy(new Vector3(14, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        var cfg = Config.Boat.boatHit;

        boat.OnBreak(hitter, cfg);
        Assert.Equal(FSM.State.Breaking, boat.fsmState);
        Run(cfg.time / 2);
        // Halfway through its time the boat must be within 90 to 101 percent of the configured
        // height, which places the top of the arc in the middle of the flight.
        Assert.InRange(boat.Transform.Position.Y, cfg.height * 0.9f, cfg.height * 1.01f);
        Run(cfg.time / 2 + Step);

        Assert.Equal(FSM.State.Moving, boat.fsmState);
        // The hitter stands at x = 14 and the boat at x = 20, so away from the hitter is +X and
        // the landing is cfg.distance further along it.
        AssertNear(new Vector3(20 + cfg.distance, 0, 0), boat.Transform.Position);
    }

    [Fact]
    public void A_knock_back_toward_the_wall_lands_with_the_hull_at_the_pool_edge()
    {
        // The hitter at z = 60 pushes this boat from z = 65 toward the wall at 70. The landing
        // point is held back to 70 minus reach, so the hull and not the centre meets the edge.
        var boat = MakeEnemy(new Vector3(0, 0, 65));
        var hitter = MakeEnemy(new Vector3(0, 0, 60));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);

        boat.OnBreak(hitter, Config.Boat.waveHit);
        Run(Config.Boat.waveHit.time + Step);

        AssertNear(new Vector3(0, 0, 70 - boat.reach), boat.Transform.Position);
    }

    [Fact]
    public void A_second_knock_back_restarts_from_where_the_boat_is()
    {
        var boat = MakeEnemy(new Vector3(20, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        var cfg = Config.Boat.boatHit;
        boat.fsm.Break(new Vector3(30, 0, 0), cfg);
        Run(0.4f);

        boat.fsm.Break(new Vector3(20, 0, 10), cfg);
        // Counted from the second Break, the flight has one step left. Had the first flight's
        // clock gone on, it would have ended 0.4 seconds sooner and this state check would fail.
        Run(cfg.time - Step);
        Assert.Equal(FSM.State.Breaking, boat.fsmState);
        Run(2 * Step);

        Assert.Equal(FSM.State.Moving, boat.fsmState);
        AssertNear(new Vector3(20, 0, 10), boat.Transform.Position);
    }

    [Fact]
    public void A_boat_busy_with_a_knock_back_at_the_end_finishes_it_then_stands_a_frame_later()
    {
        var boat = MakeEnemy(new Vector3(20, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        boat.fsm.Break(new Vector3(30, 0, 0), Config.Boat.boatHit);

        Raise(Stage.Event.End);
        Assert.Equal(FSM.State.Breaking, boat.fsmState);
        Run(Config.Boat.boatHit.time + Step);
        // Landing comes first and standing down follows in a later frame, so a state read straight
        // after the flight time would be too early for Idle.
        Run(2 * Step);

        Assert.Equal(FSM.State.Idle, boat.fsmState);
        Assert.True(boat.stopWaveFx.ActiveSelf);
    }

    [Fact]
    public void A_change_to_the_current_state_restarts_it()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        var moveC = (EnemyMoveCtrler)boat.moveC;
        // The state is Moving before and after, so the timer id is what reveals a restart. The old
        // id must also be gone from Timer, or two timers would steer one boat.
        int first = moveC.timer;

        Assert.True(boat.fsm.ChangeState(FSM.State.Moving));

        Assert.NotEqual(first, moveC.timer);
        Assert.False(Timer.ContainsTimer(first));
        Assert.True(Timer.ContainsTimer(moveC.timer));
    }

    [Fact]
    public void The_sky_jump_keeps_steering_refuses_the_jump_attack_and_lands_back_in_moving()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        // A target on the far side gives the boat something to steer for in the air; that is why
        // its x must have dropped from 10 to below 9 by the landing.
        boat.aiCtx.targetPos = new Vector3(-40, 0, 0);
        boat.aiCtx.isDirty = true;

        Assert.True(boat.fsm.ChangeState(FSM.State.SkyMoving));
        Assert.False(boat.fsm.ChangeState(FSM.State.Jumping));
        Run(1);
        // Height is read from the body. It is above 40 after one second and back at 0 after two
        // and a half.
        Assert.True(boat.body.Position.Y > 40);
        Run(1.5f);

        Assert.Equal(FSM.State.Moving, boat.fsmState);
        Assert.True(boat.Transform.Position.X < 9);
        Assert.Equal(0, boat.body.Position.Y, 3);
    }

    [Theory]
    [InlineData(FSM.State.Jumping)]
    [InlineData(FSM.State.SkyMoving)]
    [InlineData(FSM.State.Breaking)]
    public void A_boat_jumps_a_second_time_exactly_as_a_boat_jumping_its_first(FSM.State jump)
    {
        Boat.canJump = true;
        var seasoned = MakePlayer(new Vector3(-20, 0, 5));
        var fresh = MakePlayer(new Vector3(25, 0, -5));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        Start(seasoned, jump);
        Run(3);
        Assert.Equal(FSM.State.Moving, seasoned.fsmState);
        // The first jump has landed by now. The start points may differ because displacements are
        // compared, but the body's heading must match or the two boats would not begin alike.
        seasoned.Transform.Position = new Vector3(-10, 0, 10);
        seasoned.body.LocalRotation = fresh.body.LocalRotation;

        var (from, freshFrom) = (seasoned.Transform.Position, fresh.Transform.Position);
        Start(seasoned, jump);
        Start(fresh, jump);
        for (int frame = 0; frame < 150; frame++)
        {
            Host.Step();
            Assert.Equal(fresh.fsmState, seasoned.fsmState);
            // Positions are taken relative to each boat's own start, with a far tighter tolerance
            // than the default, so anything left over from the first jump shows in the frame where
            // it first matters.
            AssertNear(fresh.Transform.Position - freshFrom, seasoned.Transform.Position - from, 1e-3f);
            AssertNear(fresh.body.Position - freshFrom, seasoned.body.Position - from, 1e-3f);
        }
        Assert.Equal(FSM.State.Moving, seasoned.fsmState);
    }

    [Fact]
    public void A_match_left_before_its_end_leaves_no_boat_steering_or_deciding()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        var moveC = (EnemyMoveCtrler)boat.moveC;
        // Both timer ids are copied before Dispose, because Dispose sets the fields to Timer.None
        // and the copies are then the way to prove that the timers themselves were removed.
        int steering = moveC.timer;
        Run(1);
        int deciding = boat.ai.timer;

        Raise(Stage.Event.Dispose);

        Assert.Equal(FSM.State.Idle, boat.fsmState);
        Assert.Equal((Timer.None, Timer.None), (moveC.timer, boat.ai.timer));
        Assert.False(Timer.ContainsTimer(steering) || Timer.ContainsTimer(deciding));
    }

    /// <summary>
    /// Enters the jump under test. The knock-back target is relative to the boat's own position, so
    /// boats at different places fly the same displacement; the other kinds must be accepted by
    /// ChangeState.
    /// </summary>
    private static void Start(Boat boat, FSM.State jump)
    {
        if (jump == FSM.State.Breaking)
            boat.fsm.Break(boat.Transform.Position + new Vector3(8, 0, 3), Config.Boat.boatHit);
        else
            Assert.True(boat.fsm.ChangeState(jump));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");
}
