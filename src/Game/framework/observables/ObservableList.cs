namespace Zelvoria;

/// <summary>
/// A list that reports its count and its replaced elements. Only the members declared here notify, so keep it under
/// this type. What a handler throws reaches the caller.
/// </summary>
public class ObservableList<T> : List<T>
{
    public string? name;

    /// <summary>Receives the count after every add, insert or remove, even one that found nothing.</summary>
    public event Action<int>? onCountChange;

    /// <summary>Receives (index, new element, old element) before the element is stored, equal or not.</summary>
    public event Action<int, T, T>? onValueChange;

    public new T this[int i]
    {
        get => base[i];
        set => Set(i, value);
    }

    public void Set(int i, T t)
    {
        onValueChange?.Invoke(i, t, base[i]);
        base[i] = t;
    }

    public void QuiteSet(int i, T t) => base[i] = t;

    public new void Add(T t) => Insert(Count, t);

    public new void Insert(int i, T t)
    {
        base.Insert(i, t);
        onCountChange?.Invoke(Count);
    }

    public new bool Remove(T t)
    {
        bool isRemoved = base.Remove(t);
        onCountChange?.Invoke(Count);
        return isRemoved;
    }

    public new void RemoveAt(int i)
    {
        base.RemoveAt(i);
        onCountChange?.Invoke(Count);
    }
}
