/*
 * Holds one value and reports its changes to the handlers in the inherited _list. The setter
 * compares, stores, then emits through Dispatch, which subclasses may override. Emit itself
 * neither compares nor stores.
 */
namespace Zelvoria;

/// <summary>One value that tells its handlers (new value, old value) when it changes.</summary>
public class Observable<T>(T value = default!, string? name = null) : Subscribable<Action<T, T>>(name), IObservable<T>
{
    protected T _value = value;

    public virtual T Value
    {
        get => _value;
        set
        {
            var old = _value;
            if (EqualityComparer<T>.Default.Equals(old, value))
                return;
            // Stored before emitting, so a handler that reads Value already finds the new one.
            _value = value;
            Emit(value, old);
        }
    }

    /// <summary>Stores without telling anyone.</summary>
    public void QuiteSet(T t) => _value = t;

    public void Emit(T value1, T value2) => Dispatch(new ValueChange<T>("Observable", name, value1, value2));

    private protected virtual void Dispatch(in ValueChange<T> change) => _list.Dispatch(change);

    private protected override void SendCurrent(Action<T, T> handler) => App.Log.Guard(() => handler(_value, _value));
}
