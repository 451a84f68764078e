/*
 * Adds a light pulse at take-off and a heavy one at landing.
 */
namespace Zelvoria.BoatNS;

public class VibrateJumpingState : JumpingState
{
    public override void Jump()
    {
        if (Boat.canJump)
            PlatformTools.VibrateShortLight();
        base.Jump();
    }

    /// <summary>
    /// Called when the hop's descent completes, so a zero config.height skips it.
    /// </summary>
    public override void OnAttack()
    {
        PlatformTools.VibrateShortHeavy();
        base.OnAttack();
    }
}
