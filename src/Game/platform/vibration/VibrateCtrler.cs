namespace Zelvoria;

/// <summary>Turns signals of the game into vibrations, for the whole run.</summary>
public class VibrateCtrler
{
    public VibrateCtrler() => Listen(true);

    private void Listen(bool isOn) => Game.Instance.data.gold.Listen(isOn, On_gold_VC);

    private void On_gold_VC(object? nv, object? ov) => PlatformTools.VibrateShortLightIG();
}
