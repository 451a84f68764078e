namespace Zelvoria;

/// <summary>
/// A stored value mirrored on the blackboard under its plain name. The store holds a change before any subscriber runs.
/// <see cref="Reset"/> and <see cref="Clear"/> touch the store only, so they show at the next launch.
/// </summary>
public abstract class LocalStorageBB<T, TLeaf> : BBCache<T>, ILocalStorage<T> where TLeaf : LocalStorageT<T>
{
    private readonly TLeaf _ls;

    protected LocalStorageBB(BlackBoard bb, string name, T defaultValue)
        : base(bb, name, defaultValue)
    {
        _ls = CreateLS(name, defaultValue);
        bb.Set(name, _ls.Value);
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
