namespace Zelvoria;

/// <summary>A fixed-length array that tells its handlers (index, new element, old element).</summary>
/// <param name="data">Becomes the storage; it is not copied.</param>
public sealed class ObservableArray<T>(T[] data, string? name = null) : Subscribable<Action<int, T, T>>(name)
{
    private readonly T[] _values = data;

    public ObservableArray(int length, string? name = null)
        : this(new T[length], name)
    {
    }

    public int Length => _values.Length;

    /// <summary>Stores first, so handlers find the new element in the array.</summary>
    public T this[int i]
    {
        get => _values[i];
        set
        {
            var old = _values[i];
            if (EqualityComparer<T>.Default.Equals(old, value))
                return;
            _values[i] = value;
            Emit(i, value, old);
        }
    }

    /// <summary>Notifies first, so handlers still find the old element in the array.</summary>
    public void Set(int i, T t)
    {
        if (!EqualityComparer<T>.Default.Equals(_values[i], t))
            Emit(i, t, _values[i]);
        _values[i] = t;
    }

    /// <summary>Stores without telling anyone.</summary>
    public void QuiteSet(int i, T t) => _values[i] = t;

    public void Emit(int index, T value1, T value2) => _list.Dispatch(new ElementChange(name, index, value1, value2));

    private protected override void SendCurrent(Action<int, T, T> handler)
    {
        for (int i = 0; i < _values.Length; i++)
            App.Log.Guard(index => handler(index, _values[index], _values[index]), i);
    }

    private readonly record struct ElementChange(string? Name, int Index, T New, T Old)
        : IHandlerCall<Action<int, T, T>>
    {
        public string ErrorText => $"[ObservableArray] Emit error with name : {Name}, {Index} : {Old} -> {New}";

        public void Invoke(Action<int, T, T> handler) => handler(Index, New, Old);
    }
}
