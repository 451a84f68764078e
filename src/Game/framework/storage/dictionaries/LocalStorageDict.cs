using System.Collections;

namespace Zelvoria;

/// <summary>
/// Stored values by text key; entry K is the stored value named after the dictionary plus "_" and K. An entry comes
/// into being, in the store too, when it is first read or written.
/// </summary>
public abstract class LocalStorageDict<T, TLeaf>(string name, T defaultValue) : ILocalStorageDict<T>
    where TLeaf : LocalStorageT<T>
{
    private readonly OrderedDictionary<string, TLeaf> _dict = [];
    private readonly T _defaultValue = defaultValue;
    private readonly string _name = name;

    public virtual T this[string key]
    {
        get => GetLocalStorage(key).Value;
        set => GetLocalStorage(key).Value = value;
    }

    public T this[int key]
    {
        get => this[key.ToString()];
        set => this[key.ToString()] = value;
    }

    public TLeaf GetLocalStorage(string key)
    {
        if (!_dict.TryGetValue(key, out var leaf))
            _dict[key] = leaf = CreateLS($"{_name}_{key}", _defaultValue);
        return leaf;
    }

    public virtual ILocalStorage<T> GetILocalStorage(string key) => GetLocalStorage(key);

    public virtual void Reset()
    {
        foreach (var leaf in _dict.Values)
            leaf.Reset();
    }

    /// <summary>The values of the entries used in this run, in the order of their first use.</summary>
    public virtual IEnumerator<T> GetEnumerator()
    {
        foreach (var leaf in _dict.Values)
            yield return leaf.Value;
    }

    /// <summary>Yields the leaves themselves rather than their values.</summary>
    IEnumerator IEnumerable.GetEnumerator() => _dict.Values.GetEnumerator();

    protected abstract TLeaf CreateLS(string name, T defaultValue);
}
