using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>A jump from wherever the crew member is onto its place on a boat.</summary>
public class JumpInState : JumpStateBase
{
    public static Vector3 scaleInBoat = Vector3.One;

    // This state's own tweens, made with the crew member and replayed on every jump, so that boarding makes none.
    private Tween _jump = null!, _turn = null!, _scale = null!;

    public override EnumFSM_Context.State<Human.State, Human, Context> Init(Context ctx, Human.State state)
    {
        base.Init(ctx, state);
        _jump = transform.TweenLocalJump(Vector3.Zero, 0, 1, 0).Parked();
        _turn = transform.TweenLocalRotate(Vector3.Zero, 0).OnComplete(onJumpEnd).Parked();
        _scale = transform.TweenScale(scaleInBoat, 0).Parked();
        return this;
    }

    public override void OnStart()
    {
        SetRbTrg(false);
        gameObject.SetActive(true);
        transform.SetParent(jumpCtx.root);
        jumpCtx.CheckAndStopTweener();
        var cfg = jumpCtx.cfg;
        var pose = jumpCtx.boatPose;
        jumpCtx._jt = _jump.ReplayJump(pose.pos, cfg.height, cfg.time);
        jumpCtx._rt = _turn.Replay(pose.rot, cfg.time);
        jumpCtx._st = _scale.Replay(scaleInBoat, cfg.time);
    }

    public override void OnJumpEnd()
    {
        jumpCtx.ClearTweener();
        owner.PlayAnime(jumpCtx.boatPose.clipName);
        transform.LocalScale = jumpCtx.boatPose.scl;
        ctx.fsm.ChangeState(Human.State.OnBoat);
    }
}
