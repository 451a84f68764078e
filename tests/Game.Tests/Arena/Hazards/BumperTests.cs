/*
 * Tests the obstacles that knock things about: the ball that hops away when touched, and the
 * swinging mallet that throws boats back. Most contacts are raised by hand through the ball's
 * trigger relay, so the boat's position sets the direction without any need to drive it there. The
 * tests then run time and compare where the ball lands, whom it holds as its attacker, and whether
 * the boat was knocked back.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public sealed class BumperTests : ArenaTest
{
    private readonly ForceElastic_Each _ball;

    public BumperTests()
    {
        _ball = Object.Instantiate(Host.Resources.Load<GameObject>("Prefab/Stage/Obstacle/Ball")!)
            .GetComponent<ForceElastic_Each>()!;
        Raise(Stage.Event.Init);
    }

    /// <summary>
    /// The ball flies 20 along the line from boat to ball, but not beyond 70 on an axis: from x =
    /// 60 it would reach 80 and stops at 70, and from z = 65 it would reach 85 and stops at 70 too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -4, 0, 20, 0)]
    [InlineData(60, 0, 55, 0, 70, 0)]
    [InlineData(0, 65, 0, 60, 0, 70)]
    public void A_rammed_ball_hops_20_straight_away_from_the_boat_and_lands_on_the_water_within_the_pool(
        float x, float z, float boatX, float boatZ, float landX, float landZ)
    {
        _ball.Transform.Position = new Vector3(x, 0, z);
        var boat = MakeEnemy(new Vector3(boatX, 0, boatZ));

        Ram(boat);
        Assert.Same(boat, _ball.attacker);
        Run(ForceElastic_Each.cfg.time / 2);
        Assert.True(_ball.Transform.Position.Y > 1);
        // The extra step makes sure that the landing frame has run.
        Run(ForceElastic_Each.cfg.time / 2 + Step);

        AssertNear(new Vector3(landX, 0, landZ), _ball.Transform.Position);
        // The attacker is forgotten on landing, so a later hit is not put down to this boat.
        Assert.Null(_ball.attacker);
        Assert.NotEqual(FSM.State.Breaking, boat.fsmState);
    }

    [Fact]
    public void A_ball_rammed_again_by_the_same_boat_flies_on_from_where_it_is_and_lands_once()
    {
        var boat = MakeEnemy(new Vector3(-4, 0, 0));
        Ram(boat);
        Run(0.3f);
        var from = _ball.Transform.Position with { Y = 0 };
        // Placed 4 behind the ball along z, so that the second ram sends it along +z instead of
        // +x.
        boat.Transform.Position = from - new Vector3(0, 0, 4);

        Ram(boat);
        Run(0.3f);
        // 0.6 s after the first ram that flight would be over; still flying means the second ram
        // began a new one.
        Assert.True(_ball.isFlying);
        Assert.Same(boat, _ball.attacker);
        Run(0.25f);

        Assert.False(_ball.isFlying);
        AssertNear(from + new Vector3(0, 0, 20), _ball.Transform.Position);
    }

    [Fact]
    public void Another_boat_meeting_a_flying_ball_bounces_back_and_the_ball_flies_on()
    {
        var rammer = MakeEnemy(new Vector3(-4, 0, 0));
        var other = MakeEnemy(new Vector3(0, 0, 40));
        Raise(Stage.Event.Start);
        Ram(rammer);
        Run(0.2f);

        Ram(other);

        Assert.Equal(FSM.State.Breaking, other.fsmState);
        // The second boat gets no credit, and the first loses its own, while the flight itself
        // goes on to its old target.
        Assert.Null(_ball.attacker);
        Assert.True(_ball.isFlying);
        Run(0.4f);
        AssertNear(new Vector3(20, 0, 0), _ball.Transform.Position);
        Assert.True(other.Transform.Position.Z > 45);
    }

    [Fact]
    public void A_ball_in_a_wave_flies_from_it_on_its_owners_account_and_one_meeting_another_obstacle_hops_away()
    {
        var owner = MakeEnemy(new Vector3(-4, 0, 0));
        var wave = Object.Instantiate(Host.Resources.Load<GameObject>("Prefab/Stage/Wave")!).GetComponent<Wave>()!;
        wave.Transform.Position = new Vector3(-4, 0, 0);
        wave.owner = owner;

        Relay().Raise(wave.cld);
        // The wave's owner, not the wave, is recorded as the attacker.
        Assert.Same(owner, _ball.attacker);
        Run(0.6f);
        AssertNear(new Vector3(20, 0, 0), _ball.Transform.Position);

        var cactus = Object.Instantiate(Host.Resources.Load<GameObject>("Prefab/Stage/Obstacle/Cactus")!);
        cactus.Transform.Position = new Vector3(20, 0, 5);
        // Nothing is raised by hand here: the cactus overlaps the ball from z = 5, so the ball
        // hops 20 the other way, to z = -20.
        Run(0.6f);
        AssertNear(new Vector3(20, 0, -20), _ball.Transform.Position);
    }

    [Fact]
    public void A_swinging_mallet_knocks_back_a_boat_it_sweeps_at_the_water_and_passes_over_one_while_raised()
    {
        var hammer = Object.Instantiate(Host.Resources.Load<GameObject>("Prefab/Stage/Obstacle/HammerTop180")!);
        hammer.Transform.Position = new Vector3(0, 0, -30);
        var boat = MakeEnemy(new Vector3(0, 0, 40));
        Raise(Stage.Event.Start);
        // The head comes down 9 to either side of the mallet, and one swing across takes 1.2 s.
        float reach = 9, half = 1.2f;

        // Mid-swing the head is overhead.
        Run(half / 2 - Step);
        boat.Transform.Position = new Vector3(reach, 0, -30);
        // These two frames straddle the middle of the swing, when the head is at its highest.
        Host.Step(2);
        Assert.Equal(FSM.State.Moving, boat.fsmState);

        // At the end of the swing it is down on the other side.
        boat.Transform.Position = new Vector3(0, 0, 40);
        // The time so far is half / 2 + Step, so this stops two steps short of the swing's end and
        // the three frames below carry on across it.
        Run(half / 2 - 3 * Step);
        boat.Transform.Position = new Vector3(-reach, 0, -30);
        Host.Step(3);
        Assert.Equal(FSM.State.Breaking, boat.fsmState);
    }

    /// <summary>
    /// Feeds the boat's body collider to the ball's relay as if the two had touched, wherever the
    /// boat is.
    /// </summary>
    private void Ram(Boat boat) => Relay().Raise(boat.bodyTE.cld);

    private TriggerEnter Relay() => _ball.clds[0].GetComponent<TriggerEnter>()!;

    /// <summary>
    /// The tolerance takes up the small differences left by floats and frame steps.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"expected {expected}, was {actual}");
}
