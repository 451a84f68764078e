namespace Zelvoria;

/// <summary>How a sound swells and dies away. It always starts and ends at silence, so nothing clicks.</summary>
/// <param name="Attack">Seconds up to the full level.</param>
/// <param name="HalfLife">Seconds in which the level halves.</param>
internal readonly record struct Envelope(float Attack, float HalfLife)
{
    /// <summary>The closing fade, in seconds.</summary>
    public const float Release = 0.03f;

    public float[] Apply(float[] samples)
    {
        float level = 1, decay = Pcm.DecayPerSample(HalfLife);
        int attack = Math.Max(Pcm.Count(Attack), 1);
        int release = Math.Min(Pcm.Count(Release), samples.Length / 2);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= i < attack ? level * i / attack : level;
            level *= decay;
        }
        for (int i = 0; i < release; i++)
            samples[^(i + 1)] *= i / (float)release;
        return samples;
    }
}
