namespace Zelvoria;

/// <summary>Named values of any type, with handlers per name that receive (new value, old value).</summary>
public sealed class BlackBoard
{
    private readonly Dictionary<string, object?> _values = [];
    private readonly HandlerMap<Action<object?, object?>> _dict = new();

    public void On(string name, Action<object?, object?> handler) => _dict.Add(name, handler);

    /// <summary>
    /// Subscribes and calls the handler with the current value twice; what it throws reaches the caller.
    /// </summary>
    public void OnAndInit(string name, Action<object?, object?> handler)
    {
        On(name, handler);
        object? value = Get(name);
        handler(value, value);
    }

    public void Off(string name, Action<object?, object?> handler) => _dict.Remove(name, handler);

    public void Listen(bool isOn, string name, Action<object?, object?> handler) => _dict.Listen(isOn, name, handler);

    public void ListenAndInit(bool isOn, string name, Action<object?, object?> handler)
    {
        if (isOn)
            OnAndInit(name, handler);
        else
            Off(name, handler);
    }

    public object? Get(string name) => _values.GetValueOrDefault(name);

    /// <summary>Stores and notifies unless the old value equals the new one in type and value.</summary>
    public void Set(string name, object? value)
    {
        object? old = Get(name);
        if (Equals(old, value))
            return;
        _values[name] = value;
        Emit(name, value, old);
    }

    public void Emit(string name, object? value1, object? value2) =>
        _dict.Find(name)?.Dispatch(new ValueChange<object?>(nameof(BlackBoard), name, value1, value2));
}
