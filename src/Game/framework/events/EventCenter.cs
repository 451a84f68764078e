namespace Zelvoria;

/// <summary>
/// A hub of named events with one argument each; an enumeration value stands for its member's name. Handlers are told
/// apart by method and receiver, so subscribe a method, or keep the lambda, if it is ever to be unsubscribed. See
/// <see cref="HandlerList{THandler}"/> for what happens when handlers subscribe or unsubscribe during an emit.
/// </summary>
public sealed class EventCenter<T>
{
    private readonly HandlerMap<Action<T>> _dict = new();

    public void On(string name, Action<T> handler) => _dict.Add(name, handler);

    public void On<TEnum>(TEnum name, Action<T> handler) where TEnum : struct, Enum => On(EnumNames.Of(name), handler);

    public void Off(string name, Action<T> handler) => _dict.Remove(name, handler);

    public void Off<TEnum>(TEnum name, Action<T> handler) where TEnum : struct, Enum =>
        Off(EnumNames.Of(name), handler);

    public void Listen(bool isOn, string name, Action<T> handler) => _dict.Listen(isOn, name, handler);

    public void Listen<TEnum>(bool isOn, TEnum name, Action<T> handler) where TEnum : struct, Enum =>
        Listen(isOn, EnumNames.Of(name), handler);

    /// <summary>Calls the event's handlers; one that throws is logged and the others still run.</summary>
    public void Emit(string name, T value) => _dict.Find(name)?.Dispatch(new Emission(name, value));

    public void Emit<TEnum>(TEnum name, T value) where TEnum : struct, Enum => Emit(EnumNames.Of(name), value);

    /// <summary>The same as <see cref="Emit(string, T)"/>; failures are logged here too.</summary>
    public void EmitQuiet(string name, T value) => Emit(name, value);

    public void EmitQuiet<TEnum>(TEnum name, T value) where TEnum : struct, Enum => Emit(name, value);

    /// <summary>The event's live handler list, or null when it has no handlers.</summary>
    public IReadOnlyList<Action<T>>? _GetList(string name) => _dict.Find(name)?.Handlers;

    private readonly record struct Emission(string Name, T Value) : IHandlerCall<Action<T>>
    {
        public string ErrorText => $"[EventCenter] Emit error with name : {Name}";

        public void Invoke(Action<T> handler) => handler(Value);
    }
}
