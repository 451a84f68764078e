/*
 * Follows a fountain through its cycle of charging, ready, launching and spent, and checks that
 * putting it away breaks the cycle off. The tests move boats on and off it by setting positions,
 * run time, and compare a four-part snapshot of trigger, spouts and launching flag with the named
 * states at the end of the class. Charge time varies between 8 and 10 s, so the checks fall just
 * before the shortest and just after the longest.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public sealed class FountainTests : ArenaTest
{
    private static readonly Vector3 At = new(30, 0, 0);
    private readonly Fountain _fountain;

    public FountainTests() => _fountain = Object.Instantiate(
        Host.Resources.Load<GameObject>("Prefab/Stage/Obstacle/Fountain")!).GetComponent<Fountain>()!;

    [Fact]
    public void A_fountain_charges_8_to_10_s_launches_every_boat_of_its_first_second_and_charges_again_after_2_s()
    {
        _fountain.Transform.Position = At;
        var first = MakeEnemy(new Vector3(0, 0, -50));
        var second = MakeEnemy(new Vector3(0, 0, 50));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);

        Run(5);
        Assert.Equal(Charging, State());
        first.Transform.Position = At;
        Host.Step(3);
        // The trigger is off while charging, so a boat sitting on the fountain simply moves on.
        Assert.Equal(FSM.State.Moving, first.fsmState);
        // Taken off again so that it is not there when the trigger comes on.
        first.Transform.Position = new Vector3(0, 0, -50);
        // 5 s, three frames and 2.9 s make about 7.96 s, just short of the shortest charge; the
        // next 2.2 s pass the longest.
        Run(2.9f);
        Assert.Equal(Charging, State());
        Run(2.2f);
        Assert.Equal(Ready, State());

        first.Transform.Position = At;
        Host.Step();
        Assert.Equal(FSM.State.SkyMoving, first.fsmState);
        Assert.Equal(Launching, State());
        // About 0.9 s after the launch its first second is still open, so the second boat is
        // thrown up too; 0.2 s later it has closed.
        Run(0.9f);
        second.Transform.Position = At;
        Host.Step();
        Assert.Equal(FSM.State.SkyMoving, second.fsmState);
        // Steered away in the air, so that neither lands back on the fountain.
        (first.Transform.Position, second.Transform.Position) = (new Vector3(0, 0, -50), new Vector3(0, 0, 50));
        Run(0.2f);
        Assert.Equal(Spent, State());
        Run(1);
        Assert.Equal(Charging, State());
        Run(7.9f);
        Assert.Equal(Charging, State());
        Run(2.2f);
        Assert.Equal(Ready, State());
    }

    [Fact]
    public void A_fountain_put_away_while_it_launches_forgets_the_launch_and_charges_afresh_when_shown()
    {
        _fountain.Transform.Position = At;
        var boat = MakeEnemy(new Vector3(0, 0, -50));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        Run(10.1f);
        boat.Transform.Position = At;
        Host.Step();
        Assert.Equal(Launching, State());
        boat.Transform.Position = new Vector3(0, 0, -50);

        _fountain.OnRecycle();
        _fountain.GameObject.SetActive(false);
        Run(0.5f);
        _fountain.GameObject.SetActive(true);
        // The timer's number is kept to tell this charge from another one started later.
        int charge = _fountain.timer;
        Run(2);
        // The launch's own restart, due 2 s after it, would have begun another charge.
        Assert.Equal(charge, _fountain.timer);
        // 2 + 5.9 s since it was shown is 7.9 s, still under the 8 s minimum; 2.2 s more goes past
        // 10.
        Run(5.9f);

        Assert.Equal(Charging, State());
        Run(2.2f);
        Assert.Equal(Ready, State());
    }

    // The trigger, the small and the big spout, and whether it is launching.
    private static readonly (bool, bool, bool, bool) Charging = (false, false, false, false);
    private static readonly (bool, bool, bool, bool) Ready = (true, true, false, false);
    /// <summary>
    /// The trigger stays on during the launch, which is what lets further boats be caught.
    /// </summary>
    private static readonly (bool, bool, bool, bool) Launching = (true, false, true, true);
    /// <summary>
    /// The big spout still shows, but the trigger is off, so nothing more is launched until the
    /// next charge is done.
    /// </summary>
    private static readonly (bool, bool, bool, bool) Spent = (false, false, true, false);

    private (bool, bool, bool, bool) State() => (_fountain.cld!.Enabled, _fountain.waterSFx!.ActiveSelf,
        _fountain.waterBFx!.ActiveSelf, _fountain.emitting);
}
