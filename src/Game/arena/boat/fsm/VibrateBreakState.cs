namespace Zelvoria.BoatNS;

/// <summary>The player's knock-back, felt at its start and its end.</summary>
public class VibrateBreakState : BreakState
{
    public override void Jump()
    {
        PlatformTools.VibrateShortHeavy();
        base.Jump();
    }

    public override void OnJumpEnd()
    {
        PlatformTools.VibrateShortLight();
        base.OnJumpEnd();
    }
}
