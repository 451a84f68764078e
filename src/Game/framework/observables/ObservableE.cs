namespace Zelvoria;

/// <summary>
/// An observable that notifies the handlers it had when the change began; subscriptions made or dropped meanwhile count
/// from the next change. Subscribing a handler again moves it to the end.
/// </summary>
public class ObservableE<T>(T value, string? name = null) : Observable<T>(value, name)
{
    public override void On(Action<T, T> handler)
    {
        _list.Remove(handler);
        _list.Add(handler);
    }

    private protected override void Dispatch(in ValueChange<T> change) => _list.Dispatch(change, overCopy: true);
}
