using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>A jump into the pool, landing below the water line so that the swimmer bobs up.</summary>
public class JumpOutState : JumpStateBase
{
    // This state's own tweens, replayed on every jump so that going overboard makes no new ones.
    private Tween? _jump, _turn, _scale;

    public override void OnStart()
    {
        gameObject.SetActive(true);
        owner.PlayAnime(Human.AnimeState.Break);
        transform.LocalScale = Vector3.One;
        ClampPos(ref jumpCtx.poolPos);
        var pool = jumpCtx.poolPos;
        var facing = FacingTowards(pool);
        transform.SetParent(jumpCtx.root);
        jumpCtx.CheckAndStopTweener();
        var cfg = jumpCtx.cfg;
        var landing = new Vector3(pool.X, 2 * owner.flowOfs, pool.Z);
        jumpCtx._jt = _jump = _jump is null
            ? transform.TweenJump(landing, cfg.height, 1, cfg.time)
            : _jump.ReplayJump(landing, cfg.height, cfg.time);
        jumpCtx._rt = _turn = _turn is null
            ? transform.TweenRotate(facing, cfg.time).OnComplete(onJumpEnd)
            : _turn.Replay(facing, cfg.time);
        jumpCtx._st = _scale = _scale is null
            ? transform.TweenScale(Vector3.One, cfg.time)
            : _scale.Replay(Vector3.One, cfg.time);
    }

    public override void OnJumpEnd()
    {
        jumpCtx.ClearTweener();
        ctx.fsm.ChangeState(Human.State.Flowing);
    }

    /// <summary>Upright, so that the swimmer floats level wherever it jumped from.</summary>
    private Vector3 FacingTowards(Vector3 point)
    {
        var way = point - transform.Position;
        way.Y = 0;
        return way.LengthSquared() > 1e-6f ? Rotations.ToEuler(Rotations.Look(way)) : transform.EulerAngles;
    }
}
