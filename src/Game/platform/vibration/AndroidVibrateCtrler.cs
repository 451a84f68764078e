using System.Runtime.CompilerServices;

namespace Zelvoria;

/// <summary>
/// Vibrates the device. It has only one, rather long, vibration, so the frequent short in-game kinds are left out.
/// </summary>
public class AndroidVibrateCtrler : IVibrateCtrler
{
    public void VibrateLong() => VibrateDevice();

    public void VibrateShortLight() => VibrateDevice();

    public void VibrateShortHeavy() => VibrateDevice();

    public void Vibrate() => VibrateDevice();

    public void VibrateLongIG() => VibrateDevice();

    public void VibrateShortLightIG() { }

    public void VibrateShortHeavyIG() { }

    public void VibrateIG() => VibrateDevice();

    private static void VibrateDevice([CallerMemberName] string kind = "") => App.Host.Vibrator.Vibrate(kind);
}
