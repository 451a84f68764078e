namespace Zelvoria;

/// <summary>
/// A typed handle that caches one blackboard value. The cache does not follow changes made past the handle, and a new
/// handle overwrites the value with its default, so keep one handle per name.
/// </summary>
public class BBCache<T> : IBBCache<T>
{
    protected readonly BlackBoard _bb;
    protected readonly string _name;
    protected T _value;

    public BBCache(BlackBoard bb, string name, T defaultValue = default!)
    {
        (_bb, _name, _value) = (bb, name, defaultValue);
        bb.Set(name, defaultValue);
    }

    public virtual T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            _bb.Set(_name, value);
        }
    }

    public virtual void On(Action<object?, object?> handler) => _bb.On(_name, handler);

    public virtual void OnAndInit(Action<object?, object?> handler) => _bb.OnAndInit(_name, handler);

    public virtual void Off(Action<object?, object?> handler) => _bb.Off(_name, handler);

    public virtual void Listen(bool isOn, Action<object?, object?> handler) => _bb.Listen(isOn, _name, handler);

    public virtual void ListenAndInit(bool isOn, Action<object?, object?> handler) =>
        _bb.ListenAndInit(isOn, _name, handler);
}
