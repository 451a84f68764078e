/*
 * Moves the live particles and lets out new ones. Advance runs Simulate first and RunEmission
 * after it, so what a run lets out in a frame starts to age and move only in the next. Both work
 * on _particles, whose first _count entries are the live ones, in no lasting order. Spawn takes a
 * start from StartOf in the emitter's space and carries it into the world when IsWorldSpace is
 * set.
 */
namespace Zelvoria.Engine;

// Emission and motion. Simulation space is the emitter's own, or the world's when particles stay behind.
public sealed partial class ParticleEmitter
{
    private void RunEmission(float deltaTime)
    {
        _runTime += deltaTime;
        _rateDebt += Rate * deltaTime;
        // Whole particles are paid off and the fraction carries over: Rate 10 over 0.25 seconds
        // owes 2.5, so two leave and 0.5 stays. The debt shrinks even while the cloud is full, so
        // no backlog pours out once slots free up.
        for (; _rateDebt >= 1; _rateDebt--)
        {
            if (_count < _particles.Length)
                Spawn();
        }

        EmitBursts();
        if (_runTime < Duration)
            return;
        if (!IsLooping || Duration <= 0)
        {
            IsEmitting = false;
            return;
        }

        // Keeps the overshoot so that loops don't drift. The bursts at the end of the old run had
        // to fire before _nextBurst goes back to 0.
        _runTime -= Duration;
        _nextBurst = 0;
        EmitBursts();
    }

    private void EmitBursts()
    {
        var bursts = Bursts;
        // Stops at the first burst not yet due, so Bursts must be in ascending order of Time.
        while (_nextBurst < bursts.Length && bursts[_nextBurst].Time <= _runTime)
            Emit(bursts[_nextBurst++].Count);
    }

    private void Simulate(float deltaTime)
    {
        float keep = Drag > 0 ? MathF.Max(0, 1 - Drag * deltaTime) : 1;
        var fall = new Vector3(0, -Gravity * deltaTime, 0);
        // Runs backwards because a dead particle's slot takes the last live one, which has then
        // already been moved in this step.
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= particle.Life)
            {
                _particles[i] = _particles[--_count];
                continue;
            }

            particle.Velocity = (particle.Velocity + fall) * keep;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
        }
    }

    /// <summary>
    /// Doesn't check for room: callers must make sure that _count is below the array's length.
    /// </summary>
    private void Spawn()
    {
        var random = App.Host.Frame.Particles.Random;
        var (position, direction) = StartOf(random);
        if (IsWorldSpace)
        {
            position = Transform.TransformPoint(position);
            direction = Transform.TransformDirection(direction);
        }

        float angle = random.Range(0, 360f);
        var drift = IsWorldSpace ? Transform.TransformDirection(StartVelocity) : StartVelocity;
        var tints = StartColors;

        _particles[_count++] = new Particle
        {
            Position = position,
            Velocity = direction * Speed.Draw(random) + drift,
            Life = MathF.Max(Life.Draw(random), 1e-3f),
            Size = Size.Draw(random),
            Angle = Spin == default ? 0 : angle,
            Spin = Spin.Draw(random),
            Tint = tints.Length == 0 ? Color.White : tints[random.Range(0, tints.Length)],
        };
    }

    private (Vector3 Position, Vector3 Direction) StartOf(RandomSource random)
    {
        switch (Shape)
        {
            case EmitShape.Sphere:
            {
                var inside = random.InsideUnitSphere;
                return (inside * Radius, OutwardOf(inside, random));
            }
            case EmitShape.Disc:
                return (OnWater(random.InsideUnitCircle) * Radius, Vector3.UnitY);
            case EmitShape.Ring:
            {
                var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
                var outward = new Vector3(cos, 0, sin);
                return (outward * Radius, outward);
            }
            case EmitShape.Cone:
                return (OnWater(random.InsideUnitCircle) * Radius, ConeDirection(random));
            default:
                return (Vector3.Zero, OutwardOf(Vector3.Zero, random));
        }
    }

    private Vector3 ConeDirection(RandomSource random)
    {
        // The square root spreads directions about evenly over the cone instead of crowding its
        // axis: a draw of 0.25 tilts by half of ConeAngle.
        float tilt = float.DegreesToRadians(ConeAngle) * MathF.Sqrt(random.Value);
        var (sinTurn, cosTurn) = MathF.SinCos(random.Range(0, MathF.Tau));
        var (sinTilt, cosTilt) = MathF.SinCos(tilt);
        return new Vector3(sinTilt * cosTurn, cosTilt, sinTilt * sinTurn);
    }

    /// <summary>The way from the centre through a point, or any way from the centre itself.</summary>
    private static Vector3 OutwardOf(Vector3 point, RandomSource random)
    {
        // A point this near the centre has no usable direction, so it is redrawn up to eight times
        // before falling back to straight up.
        for (int tries = 0; tries < 8 && point.LengthSquared() < 1e-6f; tries++)
            point = random.InsideUnitSphere;
        return point.LengthSquared() < 1e-6f ? Vector3.UnitY : Vector3.Normalize(point);
    }

    private static Vector3 OnWater(Vector2 point) => new(point.X, 0, point.Y);
}
