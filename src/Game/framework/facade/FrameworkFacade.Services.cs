namespace Zelvoria;

// Sound, ads and vibration.
public abstract partial class FrameworkFacade<T>
{
    /// <summary>Null until <see cref="InitAudio"/> has run, which the game puts off until loading ends.</summary>
    public AudioMgr? audio { get; private set; }

    public bool isSound { get; private set; }

    public bool isVibrate { get; private set; }

    protected virtual void InitAudio()
    {
        var clips = Init_GetAudioClips();
        audio = new AudioMgr();
        audio.Init(new AudioMgr.Config
        {
            seAs = ddol.AddComponent<AudioSource>(),
            bgmAs = ddol.AddComponent<AudioSource>(),
            seClips = clips,
            bgmClips = clips,
        });
    }

    /// <summary>The clips by name; one table serves effects and music.</summary>
    protected virtual Dictionary<string, AudioClip?> Init_GetAudioClips() => [];

    protected virtual void InitPlatform()
    {
        PlatformTools.InitAD(InitPlatformAD());
        PlatformTools.InitVibrate(InitPlatformVibrate());
    }

    protected virtual IADCtrler InitPlatformAD() => new FakeADCtrler(ui);

    protected virtual IVibrateCtrler InitPlatformVibrate() => new AndroidVibrateCtrler();

    protected virtual void On_isSound_VC(object? nv, object? ov)
    {
        isSound = (bool)nv!;
        audio?.mute = !isSound;
    }

    protected virtual void On_isVibrate_VC(object? nv, object? ov) => PlatformTools.isVibrate = isVibrate = (bool)nv!;
}
