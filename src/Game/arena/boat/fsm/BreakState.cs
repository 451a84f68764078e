using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>The knock-back: one arc of the boat to the clamped target, then steering again.</summary>
public class BreakState : JumpingStateBase
{
    public override void Jump()
    {
        owner.PlayAnime(Boat.AnimeName.Break);
        jumpCtx.CheckAndStopTweener();
        jumpCtx.poolPos = ClampPos(jumpCtx.poolPos);
        var cfg = jumpCtx.cfg;
        jumpCtx._jt = transform.TweenJump(jumpCtx.poolPos, cfg.height, 1, cfg.time).SetEase(Ease.Linear);
        jumpCtx._rt = transform.TweenRotate(Vector3.Zero, cfg.time).OnComplete(_onJumpEnd);
    }

    public override void OnJumpEnd()
    {
        base.OnJumpEnd();
        if (Stage.Instance)
            Stage.Instance.ShowBoatBreakFx(owner);
    }
}
