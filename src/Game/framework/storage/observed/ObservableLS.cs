namespace Zelvoria;

/// <summary>
/// A stored observable. The store holds a change before any handler runs. <see cref="Reset"/> and <see cref="Clear"/>
/// touch the store only, so they show at the next launch.
/// </summary>
public abstract class ObservableLS<T, TLeaf> : Observable<T>, IObservableLS<T> where TLeaf : LocalStorageT<T>
{
    private readonly TLeaf _ls;

    protected ObservableLS(string name, T defaultValue)
        : base(defaultValue, name)
    {
        _ls = CreateLS(name, defaultValue);
        _value = _ls.Value;
    }

    public override T Value
    {
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _ls.Set(value);
            base.Value = value;
        }
    }

    public virtual void Save() => _ls.Save();

    public virtual void Reload()
    {
        _ls.Reload();
        Value = _ls.Value;
    }

    public virtual void Reset() => _ls.Reset();

    public virtual void Clear() => _ls.Clear();

    protected abstract TLeaf CreateLS(string name, T defaultValue);
}
