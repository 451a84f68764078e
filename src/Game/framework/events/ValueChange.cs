namespace Zelvoria;

/// <param name="Source">The kind of notifier, as the error log names it.</param>
internal readonly record struct ValueChange<T>(string Source, string? Name, T New, T Old) : IHandlerCall<Action<T, T>>
{
    public string ErrorText => $"[{Source}] Emit error with name : {Name}, {Old} -> {New}";

    public void Invoke(Action<T, T> handler) => handler(New, Old);
}
