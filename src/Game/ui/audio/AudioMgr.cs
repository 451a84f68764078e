namespace Zelvoria;

/// <summary>Plays the game's sound by name: one looping music track and any number of overlapping effects.</summary>
public class AudioMgr
{
    private bool _mute;
    private bool _tempMute;

    public AudioSource bgmAs { get; private set; } = null!;

    public AudioSource seAs { get; private set; } = null!;

    public Dictionary<string, AudioClip?> bgmClips { get; private set; } = [];

    public Dictionary<string, AudioClip?> seClips { get; private set; } = [];

    /// <summary>The player's setting. Muting stops the music, so unmuting plays it from its start.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (value)
                StopAll();
            else
                PlayBgm();
        }
    }

    /// <summary>A silence for the length of an ad, after which the music goes on where it was.</summary>
    public bool tempMute
    {
        get => _tempMute;
        set
        {
            if (value == _tempMute)
                return;
            _tempMute = value;
            if (_mute)
                return;
            if (value)
                PauseAll();
            else
                PlayBgm();
        }
    }

    private bool isSilenced => _mute || _tempMute;

    public void Init(Config cfg)
    {
        (bgmAs, seAs, bgmClips, seClips) = (cfg.bgmAs, cfg.seAs, cfg.bgmClips, cfg.seClips);
        bgmAs.PlayOnAwake = seAs.PlayOnAwake = false;
        bgmAs.Loop = true;
    }

    public void PlaySe(SE e) => PlaySe(EnumNames.Of(e));

    public void PlaySe(string name)
    {
        if (!isSilenced)
            seAs.PlayOneShot(GetSeClip(name));
    }

    public void PlayBgm(BGM e) => PlayBgm(EnumNames.Of(e));

    /// <summary>Plays that music from its start. While silenced the request is dropped, not kept for later.</summary>
    public void PlayBgm(string name)
    {
        if (isSilenced)
            return;
        bgmAs.Clip = GetBgmClip(name);
        bgmAs.Play();
    }

    /// <summary>Resumes paused music, or starts the music that was set last.</summary>
    public void PlayBgm()
    {
        if (isSilenced)
            return;
        bgmAs.Resume();
        if (!bgmAs.IsPlaying)
            bgmAs.Play();
    }

    public void PauseBgm() => bgmAs.Pause();

    public void StopBgm() => bgmAs.Stop();

    public void PauseAll()
    {
        seAs.Stop();
        PauseBgm();
    }

    public void StopAll()
    {
        seAs.Stop();
        StopBgm();
    }

    public AudioClip? GetSeClip(string name) => seClips.GetValueOrDefault(name);

    public AudioClip? GetBgmClip(string name) => bgmClips.GetValueOrDefault(name);

    public class Config
    {
        public required AudioSource bgmAs;
        public required AudioSource seAs;
        public required Dictionary<string, AudioClip?> bgmClips;
        public required Dictionary<string, AudioClip?> seClips;
    }
}
