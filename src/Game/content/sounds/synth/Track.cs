namespace Zelvoria;

/// <summary>
/// A sound being put together from layers. A score is a row of steps of equal length between spaces: a note ("C4",
/// "F#5"), a chord ("C4+E4+G4"), "-" to hold the step before, or "." to rest.
/// </summary>
/// <param name="loopSeconds">The length of a loop, in which what rings past the end comes in at the start.</param>
internal sealed class Track(float? loopSeconds = null)
{
    private const string Semitones = "C D EF G A B";

    private readonly List<(float[] Samples, int Start, float Gain)> _layers = [];
    private readonly Dictionary<(Instrument, string, int), float[]> _notes = [];

    public Track Add(float[] samples, float at = 0, float gain = 1)
    {
        _layers.Add((samples, Pcm.Count(at), gain));
        return this;
    }

    /// <summary>Plays a score with steps of <paramref name="step"/> seconds; notes ring on for a while.</summary>
    public Track Play(
        Instrument instrument, string score, float step, float at = 0, float gain = 1, float ring = Envelope.Release)
    {
        string[] steps = score.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            float seconds = CountSteps(steps, i) * step + ring;
            foreach (string note in steps[i].Split('+'))
                Add(GetNote(instrument, note, seconds), at + i * step, gain);
        }
        return this;
    }

    /// <summary>Strikes a sound on every "X" of a pattern, and softly on every "x"; a character is a step.</summary>
    public Track Beat(float[] samples, string pattern, float step, float at = 0, float gain = 1)
    {
        for (int i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] != '.')
                Add(samples, at + i * step, pattern[i] == 'X' ? gain : gain / 2);
        }
        return this;
    }

    /// <summary>Mixes the layers down so that the loudest sample is at <paramref name="peak"/>.</summary>
    public AudioClip ToClip(float peak)
    {
        float[] mix = new float[loopSeconds is { } seconds ? Pcm.Count(seconds) : FindEnd()];
        foreach (var (samples, start, gain) in _layers)
        {
            int fitting = Math.Min(samples.Length, mix.Length - start);
            Pcm.Add(samples.AsSpan(0, fitting), gain, mix.AsSpan(start));
            Pcm.Add(samples.AsSpan(fitting), gain, mix);
        }
        Pcm.Normalize(mix, peak);
        return new AudioClip(mix);
    }

    private static int CountSteps(string[] steps, int first)
    {
        int next = first + 1;
        while (next < steps.Length && steps[next] == "-")
            next++;
        return next - first;
    }

    private static float Frequency(string note)
    {
        int semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int aboveConcertPitch = (note[^1] - '4') * 12 + semitone - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, aboveConcertPitch / 12f);
    }

    private float[] GetNote(Instrument instrument, string note, float seconds)
    {
        var key = (instrument, note, Pcm.Count(seconds));
        if (!_notes.TryGetValue(key, out float[]? samples))
            _notes[key] = samples = instrument.Tone(Frequency(note), seconds);
        return samples;
    }

    private int FindEnd()
    {
        int end = 0;
        foreach (var (samples, start, _) in _layers)
            end = Math.Max(end, start + samples.Length);
        return end;
    }
}
