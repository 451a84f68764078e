/*
 * Turns each live particle into four world-space corners. WriteVertices samples the colour and
 * size keys at the particle's age as a share of its life, then gets two half-axes from StreakAxes
 * or SpinAxes and adds them to or takes them from the centre. It only reads the particles, so it
 * can run once per camera.
 */
namespace Zelvoria.Engine;

// The camera-facing corners of every live particle, with size and colour taken at its age.
public sealed partial class ParticleEmitter
{
    private const int CornersPerParticle = 4;

    internal int VertexCount => _count * CornersPerParticle;

    /// <summary>Writes <see cref="VertexCount"/> vertices, four per particle.</summary>
    internal void WriteVertices(Span<ParticleVertex> into, in ParticleEye eye)
    {
        var toWorld = Transform.LocalToWorld;
        float scale = WorldScaleOf(toWorld);
        float look = (float)Look;
        // Flat particles borrow the emitter's right and forward axes as the screen's, so SpinAxes
        // lays them in its X-Z plane. Streaks still take the real eye.
        var flat = IsFlat ? new ParticleEye(eye.Position, Transform.Right, Transform.Forward) : eye;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var particle = ref _particles[i];
            float age = particle.Age / particle.Life;
            var color = Premultiplied(KeyAt(ColorOverLife, age) * particle.Tint);
            float half = particle.Size * KeyAt(SizeOverLife, age) * scale / 2;
            var center = IsWorldSpace ? particle.Position : Vector3.Transform(particle.Position, toWorld);
            var (across, along) = Look == ParticleLook.Streak
                ? StreakAxes(particle, toWorld, center, half, eye)
                : SpinAxes(particle.Angle, half, flat);
            var quad = into.Slice(i * CornersPerParticle, CornersPerParticle);
            quad[0] = new(center - across - along, new(-1, -1), color, look);
            quad[1] = new(center + across - along, new(1, -1), color, look);
            quad[2] = new(center + across + along, new(1, 1), color, look);
            quad[3] = new(center - across + along, new(-1, 1), color, look);
        }
    }

    private static (Vector3 Across, Vector3 Along) SpinAxes(float angle, float half, in ParticleEye eye)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return ((eye.Right * cos + eye.Up * sin) * half, (eye.Up * cos - eye.Right * sin) * half);
    }

    /// <summary>Thin across, and long along the flight by <see cref="StreakTime"/> seconds of it.</summary>
    private (Vector3 Across, Vector3 Along) StreakAxes(
        in Particle particle, in Matrix4x4 toWorld, Vector3 center, float half, in ParticleEye eye)
    {
        var velocity = IsWorldSpace ? particle.Velocity : Vector3.TransformNormal(particle.Velocity, toWorld);
        float speed = velocity.Length();
        if (speed < 1e-4f)
            return SpinAxes(0, half, eye);
        var way = velocity / speed;
        // Perpendicular to both the flight and the line of sight, which turns the strip's broad
        // side to the eye. The product vanishes when the particle flies straight along that line,
        // hence the fallback to the eye's right.
        var side = Vector3.Cross(way, center - eye.Position);
        side = side.LengthSquared() < 1e-8f ? eye.Right : Vector3.Normalize(side);
        // With half 0.5, speed 10 and StreakTime 0.1 the half-length is 0.5 + 0.5 = 1, so the
        // streak is 2 units long.
        return (side * half * 0.35f, way * (half + speed * StreakTime / 2));
    }

    private Color Premultiplied(Color color)
    {
        float alpha = color.A;
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, Blend == ParticleBlend.Additive ? 0 : alpha);
    }

    private static Color KeyAt(Color[] keys, float age)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? Color.White : keys[0];
        // With three keys, age 0.75 gives 1.5: halfway between keys 1 and 2. Capping the index at
        // the last pair lets age 1 land on the final key without reading past the end.
        float at = Math.Clamp(age, 0, 1) * (keys.Length - 1);
        int index = Math.Min((int)at, keys.Length - 2);
        return Color.Lerp(keys[index], keys[index + 1], at - index);
    }

    private static float KeyAt(float[] keys, float age)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 1 : keys[0];
        float at = Math.Clamp(age, 0, 1) * (keys.Length - 1);
        int index = Math.Min((int)at, keys.Length - 2);
        return float.Lerp(keys[index], keys[index + 1], at - index);
    }

    /// <summary>
    /// The length of the matrix's first row is the scale along X, which alone sets particle size
    /// even when the other axes differ.
    /// </summary>
    private static float WorldScaleOf(in Matrix4x4 toWorld) => new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();
}
