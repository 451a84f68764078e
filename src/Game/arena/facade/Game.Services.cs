namespace Zelvoria;

// Ads, and the sound and vibration that follow the saved settings.
public partial class Game
{
    /// <summary>The ad controller that every request goes to.</summary>
    public TopOnCtrl ad { get; private set; } = null!;

    public VibrateCtrler vc { get; private set; } = null!;

    /// <summary>The merge mode's controller, made before every controller that listens to the merge mode.</summary>
    public MegreCtrler megre { get; private set; } = null!;

    /// <summary>The daily missions, made after the merge controller.</summary>
    public Mission.Ctrler mission { get; private set; } = null!;

    /// <summary>The achievements, made right after the missions.</summary>
    public Achieve.Ctrler achieve { get; private set; } = null!;

    /// <summary>Nothing at launch: there are no clips until the loading page has loaded them.</summary>
    protected override void InitAudio()
    {
    }

    protected override Dictionary<string, AudioClip?> Init_GetAudioClips() => res.audioClips;

    protected override IADCtrler InitPlatformAD()
    {
        SimulatedAdDisplay.Install(ddol.Transform);
        try
        {
            return new TopOnCtrl();
        }
        catch (Exception exception)
        {
            Console.Error(exception);
            return base.InitPlatformAD();
        }
    }

    protected override void Listen(bool isOn)
    {
        data.isSound.Listen(isOn, On_isSound_VC);
        data.isVibrate.ListenAndInit(isOn, On_isVibrate_VC);
        data.gold.Listen(isOn, On_gold_VC);
        data.isStage.Listen(isOn, On_isStage_VC);
    }

    protected override void On_isSound_VC(object? nv, object? ov)
    {
        base.On_isSound_VC(nv, ov);
        PlayMusic(data.isStage.Value);
    }

    private void On_isStage_VC(bool nv, bool ov) => PlayMusic(nv);

    private void On_gold_VC(object? nv, object? ov) => audio?.PlaySe(SE.GetCoinUI);

    private void StartAudio()
    {
        base.InitAudio();
        AudioSourceSwitch.isSound = data.isSound;
        On_isSound_VC(data.isSound.Value, data.isSound.Value);
    }

    private void PlayMusic(bool isStage)
    {
        if (isSound)
            audio?.PlayBgm(isStage ? BGM.Common : BGM.Megre);
    }

    private void OnUIBtnTap(UIButton button, int style)
    {
        if ((style & UIBtnStyle.Vibrate) != 0)
            PlatformTools.VibrateShortHeavy();
        if ((style & UIBtnStyle.SE0) != 0)
            audio?.PlaySe(SE.PlayBtn);
    }
}
