namespace Zelvoria;

/// <summary>A pitched voice: a sine whose overtones fade faster than it does, as those of anything struck.</summary>
/// <param name="Envelope">The level of the whole note.</param>
/// <param name="OvertoneHalfLife">Seconds in which the overtones halve on top of that.</param>
/// <param name="Overtones">The levels of the second, third and further harmonics; the first is at 1.</param>
internal sealed record Instrument(Envelope Envelope, float OvertoneHalfLife, float[] Overtones)
{
    private const int TableSize = 1024;

    /// <summary>Higher harmonics are left out: they are shrill, and past half the sample rate out of tune.</summary>
    private const float HighestFrequency = 8000;

    private static readonly float[] Sine = CreateSine();

    public static Instrument Bell { get; } = new(new(0.002f, 0.11f), 0.08f, [0.35f, 0.15f, 0.2f]);

    public static Instrument Marimba { get; } = new(new(0.003f, 0.1f), 0.025f, [0.1f, 0, 0.5f]);

    public static Instrument SteelDrum { get; } = new(new(0.006f, 0.2f), 0.15f, [0.7f, 0.25f, 0.15f]);

    public static Instrument Pluck { get; } = new(new(0.004f, 0.1f), 0.08f, [0.5f, 0.35f, 0.2f, 0.1f]);

    public static Instrument Brass { get; } = new(new(0.02f, 0.6f), 0.6f, [0.7f, 0.5f, 0.3f, 0.18f, 0.1f]);

    public static Instrument Reed { get; } = new(new(0.006f, 0.4f), 0.4f, [0.12f, 0.33f, 0.05f, 0.17f, 0, 0.08f]);

    /// <summary>Rich enough in overtones to be heard on speakers too small for its root.</summary>
    public static Instrument Bass { get; } = new(new(0.006f, 0.3f), 0.2f, [0.6f, 0.3f, 0.15f, 0.05f]);

    public static Instrument Thump { get; } = new(new(0.002f, 0.05f), 0.04f, [0.5f, 0.25f]);

    public static Instrument Bubble { get; } = new(new(0.005f, 0.05f), 0.05f, [0.12f]);

    public float[] Tone(float frequency, float seconds) => Sweep(frequency, frequency, seconds);

    /// <summary>A note that glides between two frequencies, in hertz.</summary>
    public float[] Sweep(float from, float to, float seconds)
    {
        float[] samples = new float[Pcm.Count(seconds)], sine = Sine, overtones = CreateOvertones(Math.Max(from, to));
        double phase = 0, advance = from * TableSize / AudioClip.SampleRate;
        double glide = Math.Pow(to / from, 1.0 / samples.Length);
        float brightness = 1, dulling = Pcm.DecayPerSample(OvertoneHalfLife);
        for (int i = 0; i < samples.Length; i++)
        {
            int index = (int)phase % TableSize;
            samples[i] = sine[index] + overtones[index] * brightness;
            phase += advance;
            advance *= glide;
            brightness *= dulling;
        }
        return Envelope.Apply(samples);
    }

    private static float[] CreateSine()
    {
        float[] table = new float[TableSize];
        for (int i = 0; i < TableSize; i++)
            table[i] = MathF.Sin(MathF.Tau * i / TableSize);
        return table;
    }

    private float[] CreateOvertones(float frequency)
    {
        float[] table = new float[TableSize];
        for (int harmonic = 2; harmonic - 2 < Overtones.Length && harmonic * frequency < HighestFrequency; harmonic++)
        {
            float level = Overtones[harmonic - 2];
            for (int i = 0; i < TableSize; i++)
                table[i] += Sine[i * harmonic % TableSize] * level;
        }
        return table;
    }
}
