using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>A jump from wherever the crew member is onto its place on a boat.</summary>
public class JumpInState : JumpStateBase
{
    public static Vector3 scaleInBoat = Vector3.One;

    public override void OnStart()
    {
        SetRbTrg(false);
        gameObject.SetActive(true);
        transform.SetParent(jumpCtx.root);
        jumpCtx.CheckAndStopTweener();
        var cfg = jumpCtx.cfg;
        var pose = jumpCtx.boatPose;
        jumpCtx._jt = transform.TweenLocalJump(pose.pos, cfg.height, 1, cfg.time);
        jumpCtx._rt = transform.TweenLocalRotate(pose.rot, cfg.time).OnComplete(onJumpEnd);
        jumpCtx._st = transform.TweenScale(scaleInBoat, cfg.time);
    }

    public override void OnJumpEnd()
    {
        jumpCtx.ClearTweener();
        owner.PlayAnime(jumpCtx.boatPose.clipName);
        transform.LocalScale = jumpCtx.boatPose.scl;
        ctx.fsm.ChangeState(Human.State.OnBoat);
    }
}
