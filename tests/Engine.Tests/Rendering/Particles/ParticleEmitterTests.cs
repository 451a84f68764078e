/*
 * Checks how an emitter releases, moves and retires particles. Make builds an emitter on a new
 * object, and a burst at time 0 is already out when it returns. Tests then pass time through Host,
 * or call Advance directly where the physics needs chosen steps, and read ParticleCount, Particles
 * and IsEmitting. Lives are picked either to outlast the test, so that counts show emission alone,
 * or to end within it, so that deaths show too.
 */
namespace Zelvoria.Engine.Tests;

public class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// The active state is set before the component is added, so an emitter made with isActive
    /// false does not play until its object is shown.
    /// </summary>
    private static ParticleEmitter Make(Action<ParticleEmitter> configure, bool isActive = true)
    {
        var owner = new GameObject("fx");
        owner.SetActive(isActive);
        return owner.AddComponent(configure);
    }

    [Fact]
    public void Bursts_fire_at_their_times_and_the_rate_adds_on_until_the_run_ends()
    {
        var emitter = Make(e => (e.Capacity, e.Duration, e.Rate, e.Bursts, e.Life) =
            (100, 1, 10, [new(0, 5), new(0.45f, 20)], new(10)));
        Assert.Equal(5, emitter.ParticleCount);

        // At 0.02 seconds a step this reaches 0.44 seconds: 0.44 times 10 gives 4 whole particles,
        // and the burst at 0.45 is still to come.
        Host.Step(22);
        Assert.Equal(5 + 4, emitter.ParticleCount);
        // At 0.46 seconds the second burst has fired, while the rate still stands at 4 whole
        // particles.
        Host.Step();
        Assert.Equal(5 + 4 + 20, emitter.ParticleCount);
        Host.Run(1);

        Assert.False(emitter.IsEmitting);
        // The run stops at 1 second, so the rate adds about 10; the range allows one either way
        // for rounding. A life of 10 seconds means that none has died.
        Assert.InRange(emitter.ParticleCount, 5 + 20 + 9, 5 + 20 + 11);
    }

    [Fact]
    public void A_looping_run_fires_its_bursts_again_and_a_full_emitter_lets_out_no_more()
    {
        var emitter = Make(e => (e.Capacity, e.Duration, e.IsLooping, e.Bursts, e.Life) =
            (12, 0.5f, true, [new(0, 5)], new(0.3f)));
        // The first burst died at 0.3 seconds and the loop fired the next at 0.5, so 5 are alive,
        // not 10.
        Host.Run(0.55f);
        Assert.Equal(5, emitter.ParticleCount);

        // Only 7 of the 20 fit beside the 5 alive in a capacity of 12; the rest are dropped
        // without an error.
        emitter.Emit(20);
        Assert.Equal(12, emitter.ParticleCount);
        Assert.True(emitter.IsEmitting);
    }

    [Fact]
    public void Showing_the_object_again_starts_the_run_over()
    {
        var emitter = Make(e => (e.Capacity, e.Duration, e.Bursts, e.Rate, e.Life) =
            (50, 0.2f, [new(0, 3)], 50, new(5)));
        Host.Run(1);
        Assert.False(emitter.IsEmitting);
        Assert.True(emitter.ParticleCount > 3);

        emitter.GameObject.SetActive(false);
        emitter.GameObject.SetActive(true);

        // The old particles had a life of 5 seconds and would still be alive, so a count of 3
        // shows that restarting clears them before the opening burst fires.
        Assert.Equal((3, true, 0f), (emitter.ParticleCount, emitter.IsEmitting, emitter.RunTime));
    }

    [Fact]
    public void Particles_fall_under_gravity_slow_by_drag_and_die_at_the_end_of_their_lives()
    {
        var falling = Make(e => (e.Capacity, e.Bursts, e.Speed, e.StartVelocity, e.Gravity, e.Life) =
            (1, [new(0, 1)], new(0), new Vector3(4, 0, 0), 10, new(1)));
        var dragged = Make(e => (e.Capacity, e.Bursts, e.Speed, e.StartVelocity, e.Drag, e.Life) =
            (1, [new(0, 1)], new(0), new Vector3(4, 0, 0), 0.5f, new(1)));

        // Advance is called directly, so exactly 0.5 seconds pass in steps of 0.01.
        for (int i = 0; i < 50; i++)
        {
            falling.Advance(0.01f);
            dragged.Advance(0.01f);
        }

        var drop = falling.Particles[0];
        // Sideways 4 times 0.5 is 2, and the fall is 10 times 0.25 / 2, or 1.25. The tolerance
        // leaves room for the error of moving in steps.
        Near.Equal(new Vector3(2, -10 * 0.5f * 0.5f / 2, 0), drop.Position, 0.05f);
        Near.Equal(new Vector3(4, -5, 0), drop.Velocity, 1e-3f);
        // Drag of 0.5 over 0.5 seconds leaves exp(-0.25), about 0.779, of the speed.
        Assert.InRange(dragged.Particles[0].Velocity.X, 4 * 0.77f, 4 * 0.79f);
        // The age becomes 1.01 seconds, just past the life of 1.
        falling.Advance(0.51f);
        Assert.Equal(0, falling.ParticleCount);
    }

    [Theory]
    [InlineData(EmitShape.Point)]
    [InlineData(EmitShape.Sphere)]
    [InlineData(EmitShape.Disc)]
    [InlineData(EmitShape.Ring)]
    [InlineData(EmitShape.Cone)]
    public void Each_shape_lets_particles_out_where_and_which_way_it_says(EmitShape shape)
    {
        // No time passes after the burst, so particles are still where they were let out. Local
        // space keeps positions relative to the emitter.
        var emitter = Make(e => (e.Capacity, e.Bursts, e.Shape, e.Radius, e.ConeAngle, e.Speed, e.IsWorldSpace) =
            (200, [new(0, 200)], shape, 3, 30, new(2), false));

        foreach (var particle in emitter.Particles)
        {
            // Dividing by the speed of 2 leaves a direction, which must have length 1.
            var (at, way) = (particle.Position, particle.Velocity / 2);
            Assert.Equal(1, way.Length(), 3);
            var flat = new Vector2(at.X, at.Z);
            switch (shape)
            {
                case EmitShape.Point: Assert.Equal(Vector3.Zero, at); break;
                case EmitShape.Sphere:
                    Assert.InRange(at.Length(), 0, 3.001f);
                    // A dot product that is not negative means the particle heads away from the
                    // centre, never back through it.
                    Assert.True(Vector3.Dot(at, way) >= -1e-4f);
                    break;
                case EmitShape.Disc:
                    (float y, float r) = (at.Y, flat.Length());
                    Assert.True(y == 0 && r <= 3.001f && way == Vector3.UnitY);
                    break;
                case EmitShape.Ring:
                    Assert.Equal(3, flat.Length(), 3);
                    // On a ring of radius 3, the position divided by 3 is the outward unit vector.
                    Near.Equal(at / 3, way, 1e-4f);
                    break;
                case EmitShape.Cone:
                    // The Y part of a unit vector is the cosine of its angle from straight up,
                    // which must stay within the 30 degree cone.
                    Assert.InRange(float.RadiansToDegrees(MathF.Acos(way.Y)), 0, 30.01f);
                    break;
            }
        }
    }

    [Fact]
    public void Particles_let_out_in_world_space_stay_behind_and_their_ranges_leave_the_game_random_source_alone()
    {
        var emitter = Make(e => (e.Capacity, e.Rate, e.Life, e.Speed, e.Size, e.Spin) =
            (50, 20, new(1), new(0), new(1, 2), new(-90, 90)));
        emitter.Transform.Position = new Vector3(10, 0, 0);
        Host.Run(0.3f);
        emitter.Transform.Position = new Vector3(-10, 0, 0);
        // Only 0.6 seconds pass in all, so particles from the first place are still within their
        // life of 1 second.
        Host.Run(0.3f);

        var xs = new List<float>();
        foreach (var particle in emitter.Particles)
        {
            xs.Add(particle.Position.X);
            Assert.InRange(particle.Size, 1, 2);
            Assert.InRange(particle.Spin, -90, 90);
        }

        Assert.Contains(10f, xs);
        Assert.Contains(-10f, xs);
        // The next value still equals the first one from a source seeded with 1, so the size and
        // spin ranges drew nothing from App.Random.
        Assert.Equal(new RandomSource(new Random(1)).Value, App.Random.Value);
    }

    [Fact]
    public void Paused_time_stops_the_cloud_and_a_warm_emitter_allocates_nothing_per_frame()
    {
        // A rate of 60 with a life of 0.5 seconds keeps about 30 alive, below the capacity of 40.
        var emitter = Make(e => (e.Capacity, e.IsLooping, e.Rate, e.Life, e.Gravity) = (40, true, 60, new(0.5f), 3));
        Host.Run(1);
        int count = emitter.ParticleCount;
        var first = emitter.Particles[0].Position;

        Host.Time.TimeScale = 0;
        Host.Run(1);
        Assert.Equal((count, first), (emitter.ParticleCount, emitter.Particles[0].Position));

        Host.Time.TimeScale = 1;
        // Emission gets going again before the measurement, so one-time allocations are not
        // counted.
        Host.Run(0.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_clone_of_a_template_keeps_its_settings_and_plays_when_it_is_shown()
    {
        var template = Make(e => (e.Capacity, e.Bursts, e.ColorOverLife, e.Look) =
            (8, [new(0, 8)], [Color.White, Color.Black], ParticleLook.Star), isActive: false);

        var clone = Object.Instantiate(template.GameObject).GetComponent<ParticleEmitter>()!;
        clone.GameObject.SetActive(true);

        Assert.Equal((8, ParticleLook.Star, 8), (clone.Capacity, clone.Look, clone.ParticleCount));
        Assert.Equal([Color.White, Color.Black], clone.ColorOverLife);
        // The clone must own its colours, or a change to one emitter would show in the other.
        Assert.NotSame(template.ColorOverLife, clone.ColorOverLife);
    }
}
