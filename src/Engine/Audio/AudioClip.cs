namespace Zelvoria.Engine;

/// <summary>A sound in memory: mono samples from -1 to 1 at <see cref="SampleRate"/>. It owns the array.</summary>
public sealed class AudioClip(float[] samples) : Object
{
    /// <summary>Samples per second of every clip, so that mixing needs no resampling.</summary>
    public const int SampleRate = 24000;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>In real seconds.</summary>
    public float Length => samples.Length / (float)SampleRate;
}
