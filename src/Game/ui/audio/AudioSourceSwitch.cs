namespace Zelvoria;

/// <summary>Enables the audio source of its object while the player's sound setting is on.</summary>
public class AudioSourceSwitch : Behaviour
{
    /// <summary>Set when loading ends; a switch that wakes before that does not follow the setting.</summary>
    public static IBBCache<bool>? isSound;

    public AudioSource? adsc;

    protected override void Awake()
    {
        adsc = GetComponent<AudioSource>();
        isSound?.OnAndInit(On_isSound_VC);
    }

    protected override void OnDestroy() => isSound?.Off(On_isSound_VC);

    [StaticReset]
    private static void ResetStatics() => isSound = null;

    private void On_isSound_VC(object? nv, object? ov)
    {
        if (adsc)
            adsc.Enabled = nv is true;
    }
}
