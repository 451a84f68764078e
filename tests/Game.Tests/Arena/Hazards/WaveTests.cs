/*
 * Plays a wave step by step and watches its size, its trigger and whom it hits. Both tests call
 * Attake on a fresh wave, then step the host until the wave deactivates itself, acting only when
 * curStep changes. The first records scale and trigger at each change; the second uses the changes
 * to time when boats are put in the wave's way.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public sealed class WaveTests : ArenaTest
{
    [Fact]
    public void A_wave_swells_through_its_six_steps_with_its_trigger_on_for_the_first_four_then_goes()
    {
        // The owner floats at y = 3 so the next check can show that the wave starts on the water,
        // at y = 0.
        var owner = MakeEnemy(new Vector3(6, 3, -4));
        var wave = MakeWave();

        wave.Attake(owner, isSuper: false);
        Assert.Equal(new Vector3(6, 0, -4), wave.Transform.Position);

        float size = Config.Stage.waveSize;
        var reached = new List<Vector3>();
        // The list starts with the state before any change, so six steps give seven entries.
        var triggerOn = new List<bool> { wave.cld!.Enabled };
        int last = wave.curStep;
        float seconds = 0;
        // The 2 s cap ends the loop if the wave never deactivates.
        while (wave.GameObject.ActiveSelf && seconds < 2)
        {
            Host.Step();
            seconds += Step;
            if (wave.curStep == last)
                continue;
            // Dividing by waveSize leaves plain factors, so the expected values hold whatever size
            // is configured.
            reached.Add(wave.Transform.LocalScale / size);
            triggerOn.Add(wave.cld.Enabled);
            last = wave.curStep;
        }

        Assert.Equal(
            [new(4, 10, 4), new(6, 6, 6), new(12, 3, 12), new(20, 2, 20), new(20, 1.6f, 20), new(20, 1, 20)],
            reached.Select(Round));
        // The state while each step runs, then after the last.
        Assert.Equal([true, true, true, true, false, false, false], triggerOn);
        // The steps last 1.9 × waveDelay together; each of the six may overrun by up to one frame.
        Assert.InRange(seconds, 1.9f * Config.Stage.waveDelay, 1.9f * Config.Stage.waveDelay + 6 * Step + 0.001f);
    }

    [Fact]
    public void A_boat_met_while_the_wave_is_young_is_hit_one_met_after_is_not_and_its_owner_never_is()
    {
        var owner = MakeEnemy(Vector3.Zero, crew: 8);
        // Both boats start 60 away, so neither meets the wave before it is moved.
        var early = MakeEnemy(new Vector3(0, 0, 60), crew: 2);
        var late = MakeEnemy(new Vector3(0, 0, -60), crew: 2);
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        Run(0.1f);
        var wave = MakeWave();
        wave.Attake(owner, isSuper: false);

        // Counts the changes of curStep. After the third change the trigger is still on, so early
        // is hit; after the fourth it is off, so late is spared.
        int step = 0;
        int last = wave.curStep;
        while (wave.GameObject.ActiveSelf)
        {
            Host.Step();
            if (wave.curStep == last)
                continue;
            (last, step) = (wave.curStep, step + 1);
            // Dropped beside the owner as step 3 and step 4 begin.
            if (step == 3)
                early.Transform.Position = owner.Transform.Position + new Vector3(6, 0, 0);
            else if (step == 4)
                late.Transform.Position = owner.Transform.Position + new Vector3(-6, 0, 0);
        }

        Assert.Equal(FSM.State.Breaking, early.fsmState);
        Assert.NotEqual(FSM.State.Breaking, late.fsmState);
        Assert.Equal(2, late.humanCount);
        Assert.Equal(FSM.State.Moving, owner.fsmState);
        Assert.Equal(8, owner.humanCount);
    }

    private Wave MakeWave() => Object.Instantiate(Host.Resources.Load<GameObject>("Prefab/Stage/Wave")!).GetComponent<Wave>()!;

    /// <summary>
    /// Three decimals remove float noise from the division, so the vectors can be compared exactly.
    /// </summary>
    private static Vector3 Round(Vector3 v) =>
        new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
