/*
 * Covers how boats move and where the wall stops them: the player through touches on the joystick,
 * an enemy through its move controller, and any boat through Move_Fixed. Tests that call Step or
 * Move_Fixed by hand raise just Init, while those that steer by running the clock also raise Start
 * to reach Moving. The later tests measure the hull rather than the centre, because the reach
 * grows with the crew.
 */
using Zelvoria.BoatNS;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.Arena;

public class SteeringTests : ArenaTest
{
    [Fact]
    public void The_player_sails_18_units_a_second_at_full_deflection_and_faces_the_way()
    {
        var player = MakePlayer(Vector3.Zero);
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        var joystick = Game.Instance.input.joystick;
        var centre = new Vector2(375, 400);

        Host.Hold(centre);
        // The first Hold sets the finger down and this one drags it far to the right, giving full
        // deflection along +X.
        Host.Hold(centre + new Vector2(400, 0));
        Assert.True(player.moveWaveFx.ActiveSelf);
        float start = player.Transform.Position.X;
        Run(1);

        Assert.Equal(18, player.Transform.Position.X - start, 0);
        Assert.Equal(0, player.Transform.Position.Z, 3);
        Assert.True(Vector3.Dot(player.body.Forward, Vector3.UnitX) > 0.999f);
        // Only the body turns to face the way; the boat's own transform stays unrotated.
        Assert.Equal(Vector3.Zero, player.Transform.EulerAngles);

        Host.Release(centre + new Vector2(400, 0));
        Assert.Equal(FSM.State.Moving, player.fsmState);
        Assert.True(player.stopWaveFx.ActiveSelf && !player.moveWaveFx.ActiveSelf);
        Assert.False(joystick.IsDragging);
    }

    [Fact]
    public void A_zero_length_step_keeps_the_hull_facing_and_steering_stops_with_the_hull_at_the_wall()
    {
        var boat = MakeEnemy(new Vector3(0, 0, 69));
        Raise(Stage.Event.Init);
        boat.Move_Fixed(1, 0);
        var facing = boat.body.Rotation;

        // A zero input has no direction to face, so the heading from the last real move must
        // remain.
        boat.Move_Fixed(0, 0);
        Assert.Equal(facing, boat.body.Rotation);
        for (int i = 0; i < 100; i++)
            boat.Move_Fixed(0, 1);

        Assert.Equal(70 - boat.reach, boat.Transform.Position.Length(), 2);
    }

    [Fact]
    public void An_enemy_turns_toward_its_target_a_tenth_a_step_and_keeps_its_input_on_arrival()
    {
        var boat = MakeEnemy(Vector3.Zero);
        Raise(Stage.Event.Init);
        var moveC = (EnemyMoveCtrler)boat.moveC;
        var steps = new List<Vector2>();
        moveC.ListenMove(true, steps.Add);
        // Starting from zero makes the first outputs predictable below.
        moveC.curTouch = Vector2.Zero;
        (boat.aiCtx.targetPos, boat.aiCtx.isDirty) = (new Vector3(0, 0, 10), true);

        moveC.Step();
        moveC.Step();
        // Each step covers a tenth of what is left to the unit direction (0, 1): 0.1 first, then
        // 0.1 + 0.1 * 0.9 = 0.19.
        Assert.Equal([new Vector2(0, 0.1f), new Vector2(0, 0.19f)], steps);

        // This target is only about 0.14 units from the origin and counts as reached: isDirty is
        // cleared and the last input is repeated instead of turning further.
        boat.aiCtx.targetPos = new Vector3(0.1f, 0, 0.1f);
        moveC.Step();
        Assert.False(boat.aiCtx.isDirty);
        Assert.Equal(new Vector2(0, 0.19f), steps[^1]);
        moveC.ListenMove(false, steps.Add);
    }

    [Fact]
    public void An_enemy_steers_in_the_physics_step_while_moving_and_stops_when_the_stage_ends()
    {
        var boat = MakeEnemy(Vector3.Zero);
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        // The AI is ended so that it cannot pick another target during the run.
        boat.ai.OnEnd();
        var moveC = (EnemyMoveCtrler)boat.moveC;
        // Starting at full input along +X avoids the gradual turn, which would shorten the
        // distance covered in the measured second.
        moveC.curTouch = new Vector2(1, 0);
        (boat.aiCtx.targetPos, boat.aiCtx.isDirty) = (new Vector3(50, 0, 0), true);

        Run(1);
        Assert.Equal(Config.Enemy.moveSpeed, boat.Transform.Position.X, 0);

        Raise(Stage.Event.End);
        float x = boat.Transform.Position.X;
        Run(0.5f);
        Assert.Equal((FSM.State.Idle, Timer.None), (boat.fsmState, moveC.timer));
        // The comparison is exact: after End the boat must not drift at all.
        Assert.Equal(x, boat.Transform.Position.X);
    }

    // The pool's walls are not solid: the hull, which grows with the crew, must stop at the wall, not just its centre.
    [Fact]
    public void A_boat_of_35_crew_steered_at_the_wall_keeps_its_whole_hull_on_the_water()
    {
        var player = MakePlayer(new Vector3(40, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        while (player.humanCount < 35)
            player.AddHuman(MakeHuman(Human.State.Flowing));
        var centre = new Vector2(375, 400);
        Host.Hold(centre);
        float nearest = float.MaxValue, farthest = 0;

        // Straight at the wall, then slanting along it, so that the hull meets it end-on and turned.
        for (float t = 0; t < 6; t += Step)
        {
            Host.Hold(centre + (t < 3 ? new Vector2(400, 0) : new Vector2(300, 300)));
            Host.Step();
            float reach = player.reach;
            // The gap runs from the hull's reach to the wall, so a negative value means that the
            // hull has crossed it. Height is left out.
            float gap = Pool.radius - new Vector2(player.Transform.Position.X, player.Transform.Position.Z).Length() - reach;
            (nearest, farthest) = (MathF.Min(nearest, gap), MathF.Max(farthest, reach));
        }

        // Proves that the hull really grew to the last scale in the table; otherwise a smaller
        // hull could pass the wall check for the wrong reason.
        Assert.True(farthest >= BoatContent.HullHalfLength * Boat.poseLvScaler[^1] - 0.01f, $"the hull reaches {farthest}");
        // The lower bound rejects crossing the wall, and the upper one rejects a boat that was
        // stopped well short of it.
        Assert.InRange(nearest, -0.01f, 0.5f);
    }

    // Driven out from the middle, the hull meets the wall end-on and lies at the heading across the world's axes.
    [Theory]
    [InlineData(0f)]
    [InlineData(22.5f)]
    [InlineData(45f)]
    [InlineData(67.5f)]
    [InlineData(135f)]
    public void A_boat_of_35_crew_driven_at_the_wall_keeps_its_hull_on_the_water_at_any_heading(float heading)
    {
        var boat = MakeEnemy(Vector3.Zero);
        Raise(Stage.Event.Init);
        while (boat.humanCount < 35)
            boat.AddHuman(MakeHuman(Human.State.Flowing));
        // Gives the boat time to reach its full scale before the drive begins.
        Run(1);
        float angle = heading * MathF.PI / 180;

        // The steps must be enough to reach the wall from the middle; a boat still on its way
        // would fail the lower bound below.
        for (int i = 0; i < 600; i++)
            boat.Move_Fixed(MathF.Cos(angle), MathF.Sin(angle));

        Assert.InRange(FarthestHullPoint(boat), Pool.radius - 0.01f, Pool.radius + 1e-3f);
    }

    /// <summary>How far from the pool's middle the hull's capsule reaches across the water.</summary>
    private static float FarthestHullPoint(Boat boat)
    {
        // A capsule's farthest point from the middle is its farther segment end plus its radius,
        // whatever the heading. This relies on the pool being centred on the origin.
        var (start, end, radius) = ((CapsuleCollider)boat.bodyTE.cld!).WorldSegment;
        return MathF.Max(Across(start), Across(end)) + radius;

        static float Across(Vector3 point) => new Vector2(point.X, point.Z).Length();
    }
}
