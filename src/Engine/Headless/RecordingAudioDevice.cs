namespace Zelvoria.Engine;

/// <summary>Makes no sound and notes what was played, for tests to inspect.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private (AudioSource Source, string Name)? _loop;

    /// <summary>The names of the clips started so far, in order.</summary>
    public List<string> Played { get; } = [];

    public bool IsSuspended { get; private set; }

    /// <summary>The name of the looping clip started last, for as long as it can be heard.</summary>
    public string? Music =>
        !IsSuspended && _loop is { Source: { IsPaused: false, Mute: false }, Name: var name } ? name : null;

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        Played.Add(clip.Name);
        if (loop)
            _loop = (source, clip.Name);
    }

    public void Refresh(AudioSource source)
    {
    }

    public void Stop(AudioSource source)
    {
        if (ReferenceEquals(_loop?.Source, source))
            _loop = null;
    }

    public void SetSuspended(bool isSuspended) => IsSuspended = isSuspended;
}
