/*
 * Vibrates long on entry, before the inherited death handling runs.
 */
namespace Zelvoria.BoatNS;

public class VibrateDeadState : DeadState
{
    public override void OnStart()
    {
        PlatformTools.VibrateLong();
        base.OnStart();
    }
}
