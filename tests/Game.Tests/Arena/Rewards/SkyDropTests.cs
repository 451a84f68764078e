/*
 * Checks the crew that falls from the sky: the rhythm of the routine, the water it needs, the fall
 * itself and its end on Dispose. StartSkyDrop runs the routine on the bare stage, and RunAndRecord
 * steps time while noting each human that joins Stage.humans. Expected times count from the moment
 * the routine starts, so start is read just before it.
 */
using System.Linq;
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Tests.Arena;

public class SkyDropTests : RewardsTest
{
    private readonly List<(float time, Human human)> _drops = [];

    private void StartSkyDrop() => Stage.StartCoroutine(Stage.SkyDropHuman(Config.Stage.skyDrop));

    private void RunAndRecord(float seconds)
    {
        // Rounded because the division can fall just short of a whole number, and a plain cast
        // would then lose a step.
        for (int i = (int)MathF.Round(seconds / Step); i > 0; i--)
        {
            int before = Stage.humans.Count;
            Host.Step();
            // New crew are appended, so the entries from the old count onwards are those dropped
            // in this step.
            for (int h = before; h < Stage.humans.Count; h++)
                _drops.Add(((float)App.Time.Now, Stage.humans[h]));
        }
    }

    /// <summary>
    /// Rounds to hundredths, so that summed step times compare equal to values such as 10.5.
    /// </summary>
    private float Since(float start, int drop) => MathF.Round((_drops[drop].time - start) * 100) / 100;

    [Fact]
    public void Five_crew_fall_half_a_second_apart_ten_seconds_after_the_start_and_again_ten_seconds_after_the_last_interval()
    {
        StartedPlayer(Vector3.Zero);
        float start = (float)App.Time.Now;
        StartSkyDrop();

        RunAndRecord(23.1f);

        // The fifth drop at 12 is followed by its own half second and then ten more, hence 22.5.
        // The run stops at 23.1, before the drop due at 23.5.
        Assert.Equal([10, 10.5f, 11, 11.5f, 12, 22.5f, 23], Enumerable.Range(0, _drops.Count).Select(i => Since(start, i)));
        Assert.All(_drops, d =>
            Assert.True(new Vector2(d.human.Transform.Position.X, d.human.Transform.Position.Z).Length() < 10));
    }

    [Fact]
    public void A_point_off_the_water_drops_nobody_but_still_takes_its_half_second()
    {
        // At x = 300 the points around the player miss the pool.
        var player = StartedPlayer(new Vector3(300, 0, 0));
        float start = (float)App.Time.Now;
        StartSkyDrop();
        RunAndRecord(10.76f);
        Assert.Empty(_drops);

        // By 10.76 the turns at 10 and 10.5 have passed without a drop. Back over water, only the
        // three left of the five deliver.
        player.Transform.Position = Vector3.Zero;
        RunAndRecord(1.5f);

        Assert.Equal([11, 11.5f, 12], Enumerable.Range(0, _drops.Count).Select(i => Since(start, i)));
    }

    [Fact]
    public void A_dropped_crew_member_falls_idle_from_the_sky_to_below_the_water_in_a_second_then_floats()
    {
        // One human is already listed, so the dropped one takes number 1.
        Stage.humans.Add(MakeHuman());
        var human = Stage.SkyDropHuman("0", new Vector3(5, 25, -5))!;

        Assert.Equal("[Human_1]", human.GameObject.Name);
        Assert.Same(human, Stage.humans[^1]);
        Assert.Equal((Human.State.Idle, 25f), (human.state, human.Transform.Position.Y));
        Run(0.5f);
        Assert.Equal(Human.State.Idle, human.state);
        // The fall covers 26 units, from 25 to -1. InSine at half time is about 0.29, which puts
        // the human near 17.4.
        Assert.Equal(25 - 26 * Easing.Evaluate(Ease.InSine, 0.5f), human.Transform.Position.Y, 1);
        Run(0.5f);
        Host.Step();

        Assert.Equal(Human.State.Flowing, human.state);
        Assert.Equal(new Vector2(5, -5), new Vector2(human.Transform.Position.X, human.Transform.Position.Z));
    }

    [Fact]
    public void Dispose_ends_the_routine_and_a_fall_in_flight_never_lands()
    {
        StartedPlayer(Vector3.Zero);
        StartSkyDrop();
        // At 10.3 the first human is 0.3 seconds into its fall and the second, due at 10.5, has
        // not appeared.
        RunAndRecord(10.3f);
        var falling = Assert.Single(_drops).human;

        Stage.Dispose();
        RunAndRecord(30);

        Assert.Single(_drops);
        // Still Idle after 30 seconds: the landing that would set Flowing was cancelled along with
        // the routine.
        Assert.Equal(Human.State.Idle, falling.state);
    }
}
