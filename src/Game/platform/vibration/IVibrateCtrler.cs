namespace Zelvoria;

/// <summary>The kinds of vibration; the "IG" kinds are their variants for use inside a match.</summary>
public interface IVibrateCtrler
{
    void VibrateLong();

    void VibrateShortLight();

    void VibrateShortHeavy();

    void Vibrate();

    void VibrateLongIG();

    void VibrateShortLightIG();

    void VibrateShortHeavyIG();

    void VibrateIG();
}
