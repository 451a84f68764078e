namespace Zelvoria.EnumFSM;

/// <summary>
/// One state of a <see cref="StateMachine{T}"/>. The same object is entered and left again and again.
/// </summary>
public class State<T> where T : struct, Enum
{
    public T type;

    public string name => EnumNames.Of(type);

    /// <summary>
    /// Whether the machine may leave this state for <paramref name="type"/>; a forced change does not ask.
    /// </summary>
    public virtual bool CanSwitchTo(T type) => true;

    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    public virtual void OnEnd() { }
}
