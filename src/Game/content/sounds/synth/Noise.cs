namespace Zelvoria;

/// <summary>An unpitched voice: a band of noise.</summary>
/// <param name="Envelope">Its level over time.</param>
/// <param name="Width">The band's width as a share of its centre frequency: 1 hisses, 0.1 nearly rings.</param>
internal sealed record Noise(Envelope Envelope, float Width)
{
    /// <summary>The filter is stable up to here, in hertz.</summary>
    private const float HighestFrequency = 4600;

    public static Noise Tick { get; } = new(new(0.001f, 0.012f), 1);

    public static Noise Knock { get; } = new(new(0.001f, 0.018f), 0.2f);

    public static Noise Crack { get; } = new(new(0.001f, 0.035f), 0.9f);

    public static Noise Splash { get; } = new(new(0.015f, 0.13f), 0.8f);

    public static Noise Whoosh { get; } = new(new(0.15f, 0.4f), 0.4f);

    public float[] Burst(float frequency, float seconds) => Sweep(frequency, frequency, seconds);

    /// <summary>Noise whose centre glides between two frequencies, in hertz.</summary>
    public float[] Sweep(float from, float to, float seconds)
    {
        float[] samples = new float[Pcm.Count(seconds)];
        float tuning = Tuning(from), glide = MathF.Pow(Tuning(to) / tuning, 1f / samples.Length);
        float low = 0, band = 0, width = Width;

        // A generator of its own: sounds are the same on every launch and take no draws from the game's.
        uint state = (uint)from;
        for (int i = 0; i < samples.Length; i++)
        {
            state = state * 1664525 + 1013904223;
            low += tuning * band;
            band += tuning * ((int)state / (float)int.MaxValue - low - width * band);
            samples[i] = band;
            tuning *= glide;
        }
        Pcm.Normalize(Envelope.Apply(samples), 1);
        return samples;
    }

    private static float Tuning(float frequency) =>
        2 * MathF.Sin(MathF.PI * Math.Min(frequency, HighestFrequency) / AudioClip.SampleRate);
}
