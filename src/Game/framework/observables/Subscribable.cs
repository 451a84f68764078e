namespace Zelvoria;

/// <summary>The ways to subscribe that all observables share.</summary>
/// <param name="name">Shown in the error log only.</param>
public abstract class Subscribable<THandler>(string? name) where THandler : Delegate
{
    public readonly string? name = name;

    private protected readonly HandlerList<THandler> _list = new();

    /// <summary>Subscribes the handler unless an equal one is subscribed.</summary>
    public virtual void On(THandler handler) => _list.Add(handler);

    /// <summary>
    /// Subscribes the handler and tells it the current state as a change from itself; a failure is logged.
    /// </summary>
    public virtual void OnAndInit(THandler handler)
    {
        On(handler);
        SendCurrent(handler);
    }

    public virtual void Off(THandler handler) => _list.Remove(handler);

    public virtual void Listen(bool isOn, THandler handler)
    {
        if (isOn)
            On(handler);
        else
            Off(handler);
    }

    public virtual void ListenAndInit(bool isOn, THandler handler)
    {
        if (isOn)
            OnAndInit(handler);
        else
            Off(handler);
    }

    private protected abstract void SendCurrent(THandler handler);
}
