using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>The boat sinks and capsizes; only the forced <c>Idle</c> of its next <c>Init</c> leaves this state.</summary>
public class DeadState : NoRCTState
{
    public override bool CanSwitchTo(FSM.State type) => false;

    public override void OnStart()
    {
        base.OnStart();
        var hull = owner.body;
        var onDead = Config.Boat.onDead;
        var turned = hull.LocalEulerAngles;
        ctx.jumpCtx._jt = hull.TweenLocalJump(new Vector3(0, -0.5f, 0), onDead.height, 1, onDead.time);
        ctx.jumpCtx._rt = hull.TweenLocalRotate(new Vector3(turned.X, turned.Y, 180), 1);
    }

    /// <summary>A boat brought back before it has finished sinking must not go on sinking.</summary>
    public override void OnEnd()
    {
        ctx.jumpCtx.CheckAndStopTweener();
        base.OnEnd();
    }
}
