namespace Zelvoria.HumanFSM;

/// <summary>A jump made of a move, a turn and a scaling that end together; leaving the state stops them.</summary>
public class JumpStateBase : StateBase
{
    public JumpContext jumpCtx = null!;
    protected readonly Action onJumpEnd;

    public JumpStateBase() => onJumpEnd = OnJumpEnd;

    public override EnumFSM_Context.State<Human.State, Human, Context> Init(Context ctx, Human.State state)
    {
        base.Init(ctx, state);
        jumpCtx = ctx.jumpCtx;
        return this;
    }

    public override void OnEnd() => jumpCtx.CheckAndStopTweener();

    public virtual void OnJumpEnd()
    {
    }
}
