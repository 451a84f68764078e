/*
 * Drives boats through the SkyMoving state one fixed step at a time and checks their path. Both
 * tests create the boat, raise Init and then Start, and only then change the state. The first
 * samples height and state over a whole jump, the second steers at the rim while airborne.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public sealed class HighJumpTests : ArenaTest
{
    [Fact]
    public void A_launched_hull_rises_50_in_1_s_lands_in_a_super_wave_at_2_s_dips_5_and_steers_at_2_4_s()
    {
        Stage.poolMgr = Game.Instance.pool;
        Stage.poolMgr.Init();
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);

        Assert.True(boat.fsm.ChangeState(FSM.State.SkyMoving));
        // While the launch runs, the state machine must refuse a change to Jumping.
        Assert.False(boat.fsm.ChangeState(FSM.State.Jumping));
        var heights = new List<(float, float)>();
        Wave? wave = null;
        for (float t = Step; t < 2.45f; t += Step)
        {
            Host.Step();
            // Summing Step drifts, so the time is rounded here and HeightAt matches it within
            // 0.001.
            heights.Add((MathF.Round(t, 2), boat.body.Position.Y));
            // The first active wave is kept, because it may have gone again before the assertions
            // run.
            wave ??= App.World.FindAll<Wave>().FirstOrDefault(w => w.GameObject.ActiveInHierarchy && w.owner == boat);
            if (MathF.Abs(t - 2.4f) < 0.001f)
                Assert.Equal(FSM.State.Moving, boat.fsmState);
            else if (t < 2.38f)
                Assert.Equal(FSM.State.SkyMoving, boat.fsmState);
        }

        // 46.875 is 50 × (1 − 0.5⁴): the climb slows toward its top and has covered 15/16 of the
        // height at half time.
        Assert.Equal(46.875f, HeightAt(0.5f), 2);
        Assert.Equal(50, HeightAt(1), 2);
        Assert.Equal(0, HeightAt(2), 2);
        Assert.Equal(-5, HeightAt(2.2f), 2);
        Assert.Equal(0, HeightAt(2.4f), 2);
        Assert.NotNull(wave);
        Assert.True(wave.isSuper);

        float HeightAt(float t) => heights.Single(h => MathF.Abs(h.Item1 - t) < 0.001f).Item2;
    }

    [Fact]
    public void A_boat_steered_toward_the_rim_in_the_air_stays_inside_the_pool()
    {
        var boat = MakeEnemy(new Vector3(60, 0, 0));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        boat.aiCtx.targetPos = new Vector3(200, 0, 0);
        boat.aiCtx.isDirty = true;

        boat.fsm.ChangeState(FSM.State.SkyMoving);
        for (int i = 0; i < 120; i++)
        {
            Host.Step();
            var p = boat.Transform.Position;
            Assert.True(new Vector2(p.X, p.Z).Length() + boat.reach <= 70.01f, $"step {i}: {p}");
        }
        // Without this, a boat that never moved from x = 60 would also pass the rim check above.
        Assert.True(boat.Transform.Position.X + boat.reach > 69);
    }
}
