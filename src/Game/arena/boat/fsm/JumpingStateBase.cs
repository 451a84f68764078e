namespace Zelvoria.BoatNS;

/// <summary>A jump of the boat with its colliders off; its end returns the boat to steering.</summary>
public class JumpingStateBase : NoRCTState
{
    public JumpContext jumpCtx = null!;

    protected Action _onJumpEnd = null!;

    public override EnumFSM_Context.State<FSM.State, Boat, Context> Init(Context ctx, FSM.State state)
    {
        jumpCtx = ctx.jumpCtx;
        _onJumpEnd = OnJumpEnd;
        return base.Init(ctx, state);
    }

    public override void OnStart()
    {
        base.OnStart();
        Jump();
    }

    public override void OnEnd()
    {
        jumpCtx.CheckAndStopTweener();
        base.OnEnd();
    }

    public virtual void Jump() { }

    public virtual void OnJumpEnd()
    {
        jumpCtx.Forget();
        fsm.ChangeState(FSM.State.Moving);
    }
}
