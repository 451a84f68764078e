/*
 * Holds the state of one playing sound and adds its samples to the mix. The mixer calls it only
 * while holding its lock, so nothing here locks. Stopping a voice that is under way only drops its
 * source; later calls of AddTo fade it out and then reset the struct to default, which frees the
 * slot.
 */
namespace Zelvoria.Engine;

public sealed partial class AudioMixer
{
    /// <summary>One clip being played; the default value is a free slot.</summary>
    private struct Voice(AudioSource source, AudioClip clip, bool loop)
    {
        /// <summary>Stopping, pausing and muting fade over 5 ms, because a cut in mid-wave clicks.</summary>
        private const float FadeStep = 1 / (0.005f * AudioClip.SampleRate);

        private readonly AudioClip? _clip = clip;
        private AudioSource? _source = source;
        private bool _isMuted = source.Mute;
        private bool _isPaused;
        private float _gain = source.Mute ? 0 : 1;
        private int _position;

        /// <summary>Free slots rank highest, then one-shots by age, then loops.</summary>
        public readonly int Expendability => _clip is null ? int.MaxValue : loop && !IsStopping ? -1 : _position;

        private readonly bool IsStopping => _source is null;

        public readonly bool BelongsTo(AudioSource candidate) => ReferenceEquals(_source, candidate);

        public readonly bool IsAtStartOf(AudioClip candidate) => _position == 0 && ReferenceEquals(_clip, candidate);

        public void Follow(AudioSource owner) => (_isPaused, _isMuted) = (owner.IsPaused, owner.Mute);

        public void Stop()
        {
            _source = null;
            if (_position == 0)
                this = default;
        }

        public void AddTo(Span<float> output, bool isSuspended)
        {
            if (_clip is null)
                return;
            // Halting holds the position once the gain reaches 0, while a voice that is only muted
            // keeps advancing unheard.
            bool isHalting = isSuspended || _isPaused || IsStopping;
            float step = isHalting || _isMuted ? -FadeStep : FadeStep;
            var samples = _clip.Samples;
            for (int i = 0; i < output.Length && _position < samples.Length && !(isHalting && _gain == 0); i++)
            {
                // FadeStep is 1/120 at 24000 samples per second, so a full gain takes 120 samples
                // to reach 0, even across several buffers.
                _gain = Math.Clamp(_gain + step, 0, 1);
                output[i] += samples[_position++] * _gain;
                if (loop && _position == samples.Length)
                    _position = 0;
            }
            // A loop has already wrapped to 0 here, so only a one-shot ends by its position.
            if (_position == samples.Length || (IsStopping && _gain == 0))
                this = default;
        }
    }
}
