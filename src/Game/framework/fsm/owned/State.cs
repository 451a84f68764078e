namespace Zelvoria.EnumFSM_Context;

/// <summary>A state that acts on its machine's owner. It is usable once <see cref="Init"/> has bound it.</summary>
public class State<T, TOwner, TContext> : EnumFSM.State<T>
    where T : struct, Enum
    where TOwner : Component
    where TContext : Context<TOwner>
{
    protected TContext ctx = null!;
    protected TOwner owner = null!;
    protected Transform transform = null!;
    protected GameObject gameObject = null!;

    /// <summary>Binds the state to a context and a key, and returns it ready to be registered.</summary>
    public virtual State<T, TOwner, TContext> Init(TContext ctx, T state)
    {
        type = state;
        this.ctx = ctx;
        owner = ctx.owner;
        transform = owner.Transform;
        gameObject = owner.GameObject;
        return this;
    }
}
