using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>The boat sinks and capsizes; only the forced <c>Idle</c> of its next <c>Init</c> leaves this state.</summary>
public class DeadState : NoRCTState
{
    // The sinking and capsizing, made with the boat and replayed at every death of this pooled boat.
    private Tween _sink = null!, _capsize = null!;

    public override EnumFSM_Context.State<FSM.State, Boat, Context> Init(Context ctx, FSM.State state)
    {
        base.Init(ctx, state);
        var hull = owner.body;
        _sink = hull.TweenLocalJump(Vector3.Zero, 0, 1, 0).Parked();
        _capsize = hull.TweenLocalRotate(Vector3.Zero, 0).Parked();
        return this;
    }

    public override bool CanSwitchTo(FSM.State type) => false;

    public override void OnStart()
    {
        base.OnStart();
        var hull = owner.body;
        var onDead = Config.Boat.onDead;
        var turned = hull.LocalEulerAngles;
        var depth = new Vector3(0, -0.5f, 0);
        var upsideDown = new Vector3(turned.X, turned.Y, 180);
        ctx.jumpCtx._jt = _sink.ReplayJump(depth, onDead.height, onDead.time);
        ctx.jumpCtx._rt = _capsize.Replay(upsideDown, 1);
    }

    /// <summary>A boat brought back before it has finished sinking must not go on sinking.</summary>
    public override void OnEnd()
    {
        ctx.jumpCtx.CheckAndStopTweener();
        base.OnEnd();
    }
}
