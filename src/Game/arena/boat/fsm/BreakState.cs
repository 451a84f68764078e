using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>The knock-back: one arc of the boat to the clamped target, then steering again.</summary>
public class BreakState : JumpingStateBase
{
    // This state's own arc and turn, made with the boat and replayed on every knock-back, so that a hit makes none.
    private Tween _jump = null!;
    private Tween _turn = null!;

    public override EnumFSM_Context.State<FSM.State, Boat, Context> Init(Context ctx, FSM.State state)
    {
        base.Init(ctx, state);
        _jump = transform.TweenJump(Vector3.Zero, 0, 1, 0).SetEase(Ease.Linear).Parked();
        _turn = transform.TweenRotate(Vector3.Zero, 0).OnComplete(_onJumpEnd).Parked();
        return this;
    }

    public override void Jump()
    {
        owner.PlayAnime(Boat.AnimeName.Break);
        jumpCtx.CheckAndStopTweener();
        jumpCtx.poolPos = ClampPos(owner, jumpCtx.poolPos);
        var cfg = jumpCtx.cfg;
        jumpCtx._jt = _jump.ReplayJump(jumpCtx.poolPos, cfg.height, cfg.time);
        jumpCtx._rt = _turn.Replay(Vector3.Zero, cfg.time);
    }

    public override void OnJumpEnd()
    {
        base.OnJumpEnd();
        if (Stage.Instance)
            Stage.Instance.ShowBoatBreakFx(owner);
    }
}
