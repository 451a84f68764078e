using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>A jump from wherever the crew member is onto its place on a boat.</summary>
public class JumpInState : JumpStateBase
{
    public static Vector3 scaleInBoat = Vector3.One;

    // This state's own tweens, replayed on every jump so that boarding makes no new ones.
    private Tween? _jump, _turn, _scale;

    public override void OnStart()
    {
        SetRbTrg(false);
        gameObject.SetActive(true);
        transform.SetParent(jumpCtx.root);
        jumpCtx.CheckAndStopTweener();
        var cfg = jumpCtx.cfg;
        var pose = jumpCtx.boatPose;
        jumpCtx._jt = _jump = _jump is null
            ? transform.TweenLocalJump(pose.pos, cfg.height, 1, cfg.time)
            : _jump.ReplayJump(pose.pos, cfg.height, cfg.time);
        jumpCtx._rt = _turn = _turn is null
            ? transform.TweenLocalRotate(pose.rot, cfg.time).OnComplete(onJumpEnd)
            : _turn.Replay(pose.rot, cfg.time);
        jumpCtx._st = _scale = _scale is null
            ? transform.TweenScale(scaleInBoat, cfg.time)
            : _scale.Replay(scaleInBoat, cfg.time);
    }

    public override void OnJumpEnd()
    {
        jumpCtx.ClearTweener();
        owner.PlayAnime(jumpCtx.boatPose.clipName);
        transform.LocalScale = jumpCtx.boatPose.scl;
        ctx.fsm.ChangeState(Human.State.OnBoat);
    }
}
