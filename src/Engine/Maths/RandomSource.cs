namespace Zelvoria.Engine;

/// <summary>
/// Uniform draws over a generator that is seeded, or replaced by a scripted one, for repeatable runs.
/// </summary>
public sealed class RandomSource(Random generator)
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => generator.Next(0, FloatSteps + 1) / (float)FloatSteps;

    public Vector2 InsideUnitCircle => InsideUnitBall(depth: 0).AsVector2();

    public Vector3 InsideUnitSphere => InsideUnitBall(depth: 1);

    /// <summary>Both ends included.</summary>
    public float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>The upper end excluded; an empty range gives <paramref name="from"/>.</summary>
    public int Range(int from, int toExclusive) => toExclusive > from ? generator.Next(from, toExclusive) : from;

    private Vector3 InsideUnitBall(float depth)
    {
        float z = depth * Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        float ring = MathF.Sqrt(1 - z * z);
        return new Vector3(ring * cos, ring * sin, z) * MathF.Pow(Value, 1 / (2 + depth));
    }
}
