using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>The boat sinks and capsizes; only the forced <c>Idle</c> of its next <c>Init</c> leaves this state.</summary>
public class DeadState : NoRCTState
{
    // The sinking and capsizing, replayed at every death of this pooled boat.
    private Tween? _sink, _capsize;

    public override bool CanSwitchTo(FSM.State type) => false;

    public override void OnStart()
    {
        base.OnStart();
        var hull = owner.body;
        var onDead = Config.Boat.onDead;
        var turned = hull.LocalEulerAngles;
        var depth = new Vector3(0, -0.5f, 0);
        var upsideDown = new Vector3(turned.X, turned.Y, 180);
        ctx.jumpCtx._jt = _sink = _sink is null
            ? hull.TweenLocalJump(depth, onDead.height, 1, onDead.time)
            : _sink.ReplayJump(depth, onDead.height, onDead.time);
        ctx.jumpCtx._rt = _capsize = _capsize is null
            ? hull.TweenLocalRotate(upsideDown, 1)
            : _capsize.Replay(upsideDown, 1);
    }

    /// <summary>A boat brought back before it has finished sinking must not go on sinking.</summary>
    public override void OnEnd()
    {
        ctx.jumpCtx.CheckAndStopTweener();
        base.OnEnd();
    }
}
