namespace Zelvoria.Engine;

/// <summary>A value drawn evenly between two ends, both included.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value)
        : this(value, value)
    {
    }

    public float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
