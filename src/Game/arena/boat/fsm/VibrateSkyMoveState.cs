namespace Zelvoria.BoatNS;

/// <summary>The player's high jump: the camera pulls far back for the flight and returns to the level's zoom.</summary>
public class VibrateSkyMoveState : SkyMoveState
{
    public override void OnStart()
    {
        base.OnStart();
        if (Stage.Instance && Stage.Instance.cameraF)
            Stage.Instance.cameraF.SetHightJump();
    }

    public override void OnAttack()
    {
        base.OnAttack();
        PlatformTools.VibrateShortHeavy();
    }

    public override void OnEnd()
    {
        base.OnEnd();
        if (Stage.Instance && Stage.Instance.cameraF)
            Stage.Instance.cameraF.SetLv(owner.lv);
    }
}
