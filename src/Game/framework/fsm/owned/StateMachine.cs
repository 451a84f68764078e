namespace Zelvoria.EnumFSM_Context;

/// <summary>A machine that belongs to a component and is in its start state from construction on.</summary>
public class StateMachine<T, TOwner, TContext> : EnumFSM.StateMachine<T>
    where T : struct, Enum
    where TOwner : Component
    where TContext : Context<TOwner>
{
    public readonly TOwner owner;
    public TContext ctx = null!;

    public StateMachine(TOwner owner, T startState)
    {
        this.owner = owner;
        InitStateAndContext();
        ChangeStateForce(startState);
    }

    /// <summary>
    /// Makes <see cref="ctx"/> and registers the states. Runs before the subclass's constructor body.
    /// </summary>
    protected virtual void InitStateAndContext() { }
}
