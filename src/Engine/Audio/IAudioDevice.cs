namespace Zelvoria.Engine;

/// <summary>Where the sources' sound goes. The engine calls it from the main thread only.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip beside whatever the source is already playing.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop);

    /// <summary>Applies the source's <see cref="AudioSource.IsPaused"/> and <see cref="AudioSource.Mute"/>.</summary>
    void Refresh(AudioSource source);

    /// <summary>Ends everything the source is playing.</summary>
    void Stop(AudioSource source);

    /// <summary>Holds all sound where it is, or lets it go on.</summary>
    void SetSuspended(bool isSuspended);
}
