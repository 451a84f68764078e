namespace Zelvoria;

/// <summary>The outline of a hull from above.</summary>
/// <param name="BowTaper">0.4 is nearly square, 1 is round and 2 is pointed, as for the stern.</param>
/// <param name="Sheer">How far the rail rises towards the bow and a pointed stern.</param>
internal readonly record struct HullPlan(
    float HalfWidth, float Bow, float Stern, float BowTaper = 1.8f, float SternTaper = 0.45f, float Sheer = 0.5f)
{
    private const int Points = 20;

    /// <summary>The outline shrunk to a fraction and lifted to a height, with a share of the sheer.</summary>
    public Vector3[] Ring(float size, float height, float sheerShare = 0)
    {
        var ring = new Vector3[Points];
        for (int i = 0; i < Points; i++)
        {
            var (across, along) = MathF.SinCos(MathF.Tau * i / Points);
            var (length, taper) = along > 0 ? (Bow, BowTaper) : (Stern, SternTaper);
            float rise = along > 0 || taper > 1 ? MathF.Pow(along * along, 2) * Sheer * sheerShare : 0;
            ring[i] = new Vector3(
                Bend(across, taper) * HalfWidth * size, height + rise, Bend(along, Math.Min(taper, 1)) * length * size);
        }
        return ring;
    }

    private static float Bend(float value, float power) =>
        Math.Abs(value) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(Math.Abs(value), power), value);
}
