using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>A jump into the pool, landing below the water line so that the swimmer bobs up.</summary>
public class JumpOutState : JumpStateBase
{
    // This state's own tweens, made with the crew member and replayed on every jump, so that going overboard makes none.
    private Tween _jump = null!, _turn = null!, _scale = null!;

    public override EnumFSM_Context.State<Human.State, Human, Context> Init(Context ctx, Human.State state)
    {
        base.Init(ctx, state);
        _jump = transform.TweenJump(Vector3.Zero, 0, 1, 0).Parked();
        _turn = transform.TweenRotate(Vector3.Zero, 0).OnComplete(onJumpEnd).Parked();
        _scale = transform.TweenScale(Vector3.One, 0).Parked();
        return this;
    }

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
        jumpCtx._jt = _jump.ReplayJump(landing, cfg.height, cfg.time);
        jumpCtx._rt = _turn.Replay(facing, cfg.time);
        jumpCtx._st = _scale.Replay(Vector3.One, cfg.time);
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
