/*
 * Turns seconds into sample counts and half-lives into per-sample factors, and mixes and scales
 * buffers in place, whole vectors first and the leftover samples singly.
 */
using System.Runtime.InteropServices;

namespace Zelvoria;

/// <summary>Arithmetic on sample buffers, vectorised because a music loop is most of a million samples.</summary>
internal static class Pcm
{
    public static int Count(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>
    /// Multiplying by this factor halfLife * SampleRate times gives one half.
    /// </summary>
    public static float DecayPerSample(float halfLife) => MathF.Pow(0.5f, 1 / (halfLife * AudioClip.SampleRate));

    /// <summary>
    /// The target must be at least as long as the source. Both may be one buffer: to bring a
    /// loudest 0.5 to 1, Normalize passes a gain of 1, and 0.5 + 0.5 * 1 = 1.
    /// </summary>
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (int i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;
        for (int i = from.Length * Vector<float>.Count; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Scales the samples so that the loudest is at <paramref name="peak"/>.</summary>
    public static void Normalize(Span<float> samples, float peak) => Add(samples, peak / Peak(samples) - 1, samples);

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peaks = Vector<float>.Zero;
        foreach (var block in MemoryMarshal.Cast<float, Vector<float>>(samples))
            peaks = Vector.Max(peaks, Vector.Abs(block));
        float peak = 0;
        for (int lane = 0; lane < Vector<float>.Count; lane++)
            peak = Math.Max(peak, peaks[lane]);
        // The samples that fill no whole vector: with 8 lanes and 20 samples, the last 4.
        foreach (float sample in samples[^(samples.Length % Vector<float>.Count)..])
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
