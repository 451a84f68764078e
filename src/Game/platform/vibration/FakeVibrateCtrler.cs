/*
 * Accepts each kind of vibration and does nothing, so callers can use the interface without asking
 * whether the platform vibrates.
 */
namespace Zelvoria;

/// <summary>For a platform that should never vibrate.</summary>
public class FakeVibrateCtrler : IVibrateCtrler
{
    public void VibrateLong() { }

    public void VibrateShortLight() { }

    public void VibrateShortHeavy() { }

    public void Vibrate() { }

    public void VibrateLongIG() { }

    public void VibrateShortLightIG() { }

    public void VibrateShortHeavyIG() { }

    public void VibrateIG() { }
}
