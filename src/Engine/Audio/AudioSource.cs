namespace Zelvoria.Engine;

/// <summary>
/// Plays its <see cref="Clip"/> and any number of overlapping one-shots, on real time whatever the time scale. A
/// source that is disabled or on an inactive object stops, and ignores requests to play.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [SerializeField] private bool _mute;
    private bool _isAutoPlayDue;
    private float _secondsLeft;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [field: SerializeField]
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until stopped.</summary>
    [field: SerializeField]
    public bool Loop { get; set; }

    /// <summary>
    /// Plays the clip whenever the source becomes enabled. It starts late in that frame, so a source that another
    /// component switches off as it wakes is never heard.
    /// </summary>
    [field: SerializeField]
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            Device.Refresh(this);
        }
    }

    public bool IsPaused { get; private set; }

    /// <summary>True while the clip or a one-shot is running.</summary>
    public bool IsPlaying => _secondsLeft > 0 && !IsPaused;

    private static IAudioDevice Device => App.Host.Audio;

    /// <summary>Plays <see cref="Clip"/> from its start in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever the source is playing; a paused source resumes.</summary>
    public void PlayOneShot(AudioClip? clip) => Begin(clip, loop: false);

    /// <summary>Holds everything the source is playing where it is.</summary>
    public void Pause() => SetPaused(_secondsLeft > 0);

    /// <summary>Goes on from where <see cref="Pause"/> held; nothing on a source that is not paused.</summary>
    public void Resume() => SetPaused(false);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        _isAutoPlayDue = IsPaused = false;
        _secondsLeft = 0;
        Device.Stop(this);
    }

    protected override void OnEnable() => _isAutoPlayDue = true;

    protected override void LateUpdate()
    {
        if (IsPlaying)
            _secondsLeft -= App.Time.UnscaledDeltaTime;
        if (_isAutoPlayDue && PlayOnAwake)
            Begin(Clip, Loop);
        _isAutoPlayDue = false;
    }

    protected override void OnDisable() => Stop();

    private void Begin(AudioClip? clip, bool loop)
    {
        if (!IsActiveAndEnabled || !clip || clip.Samples.IsEmpty)
            return;
        Resume();
        _secondsLeft = Math.Max(_secondsLeft, loop ? float.PositiveInfinity : clip.Length);
        Device.Play(this, clip, loop);
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        Device.Refresh(this);
    }
}
