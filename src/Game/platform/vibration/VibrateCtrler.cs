namespace Zelvoria;

/// <summary>Turns signals of the game into vibrations for the whole run; the facade applies the switch.</summary>
public class VibrateCtrler
{
    public VibrateCtrler() => Listen(true);

    private void Listen(bool isOn)
    {
        Boat.Listen(isOn, Boat.Event.AddHuman, On_AddHuman_ev);
        Game.Instance.data.gold.Listen(isOn, On_gold_VC);
        Stage.Listen(isOn, Stage.Event.End, On_End_ev);
        Stage.Listen(isOn, Stage.Event.Kill, On_Kill_ev);
    }

    private void On_AddHuman_ev(object? boat)
    {
        if (boat is Boat { data.isPlayer: true })
            PlatformTools.VibrateShortLightIG();
    }

    private void On_gold_VC(object? nv, object? ov) => PlatformTools.VibrateShortLightIG();

    private void On_End_ev(object? endCtx) => PlatformTools.VibrateLong();

    // The player's own death is felt through its boat's dead state, not here.
    private void On_Kill_ev(object? kill)
    {
        if (kill is Stage.KillEventData { killer.data.isPlayer: true })
            PlatformTools.VibrateLong();
    }
}
