using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>A jump into the pool, landing below the water line so that the swimmer bobs up.</summary>
public class JumpOutState : JumpStateBase
{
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
        jumpCtx._jt = transform.TweenJump(new Vector3(pool.X, 2 * owner.flowOfs, pool.Z), cfg.height, 1, cfg.time);
        jumpCtx._rt = transform.TweenRotate(facing, cfg.time).OnComplete(onJumpEnd);
        jumpCtx._st = transform.TweenScale(Vector3.One, cfg.time);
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
