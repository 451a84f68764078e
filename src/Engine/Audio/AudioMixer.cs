using System.Threading;

namespace Zelvoria.Engine;

/// <summary>
/// Mixes what the sources play into one mono stream. A backend pulls that stream with <see cref="Render"/> from its
/// sound thread, so a slow frame never makes a gap; while nothing pulls it, the game is simply silent.
/// </summary>
public sealed partial class AudioMixer : IAudioDevice
{
    /// <summary>One sound more than this takes the place of the one-shot that has played longest.</summary>
    public const int MaxVoices = 32;

    /// <summary>Up to this level the mix passes unchanged; above it, it is bent so that it never clips.</summary>
    private const float LimiterKnee = 0.7f;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private bool _isSuspended;

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        lock (_gate)
        {
            if (!IsAboutToStart(source, clip))
                _voices[FindSlot()] = new Voice(source, clip, loop);
        }
    }

    public void Refresh(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.BelongsTo(source))
                    voice.Follow(source);
            }
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.BelongsTo(source))
                    voice.Stop();
            }
        }
    }

    public void SetSuspended(bool isSuspended)
    {
        lock (_gate)
            _isSuspended = isSuspended;
    }

    /// <summary>Fills the buffer with the next samples at <see cref="AudioClip.SampleRate"/>; any thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
                voice.AddTo(output, _isSuspended);
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        float excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * excess / (headroom + excess), sample);
    }

    // Copies of a clip that start on the same sample (ten coins in one frame) would only be one very loud copy.
    private bool IsAboutToStart(AudioSource source, AudioClip clip)
    {
        foreach (ref var voice in _voices.AsSpan())
        {
            if (voice.BelongsTo(source) && voice.IsAtStartOf(clip))
                return true;
        }
        return false;
    }

    private int FindSlot()
    {
        int best = 0;
        for (int i = 1; i < _voices.Length; i++)
        {
            if (_voices[i].Expendability > _voices[best].Expendability)
                best = i;
        }
        return best;
    }
}
