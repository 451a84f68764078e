using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>The knock-back: one arc of the boat to the clamped target, then steering again.</summary>
public class BreakState : JumpingStateBase
{
    // This state's own arc and turn, replayed on every knock-back so that a hit makes no new tweens.
    private Tween? _jump;
    private Tween? _turn;

    public override void Jump()
    {
        owner.PlayAnime(Boat.AnimeName.Break);
        jumpCtx.CheckAndStopTweener();
        jumpCtx.poolPos = ClampPos(owner, jumpCtx.poolPos);
        var cfg = jumpCtx.cfg;
        jumpCtx._jt = _jump = _jump is null
            ? transform.TweenJump(jumpCtx.poolPos, cfg.height, 1, cfg.time).SetEase(Ease.Linear)
            : _jump.ReplayJump(jumpCtx.poolPos, cfg.height, cfg.time);
        jumpCtx._rt = _turn = _turn is null
            ? transform.TweenRotate(Vector3.Zero, cfg.time).OnComplete(_onJumpEnd)
            : _turn.Replay(Vector3.Zero, cfg.time);
    }

    public override void OnJumpEnd()
    {
        base.OnJumpEnd();
        if (Stage.Instance)
            Stage.Instance.ShowBoatBreakFx(owner);
    }
}
