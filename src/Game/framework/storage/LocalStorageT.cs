namespace Zelvoria;

/// <summary>
/// One stored value, read from memory and written through on every change. Creating it puts the default into the store
/// when the key is missing or its entry cannot be read. Each kind of value has a leaf class with its own key suffix;
/// suffixes and stored forms are the saved-game format and must not change.
/// </summary>
public abstract class LocalStorageT<T> : ILocalStorage<T>
{
    protected readonly T _defaultValue;
    protected readonly string _name;
    protected T _value;

    protected LocalStorageT(string key, T defaultValue)
    {
        (_name, _defaultValue) = (key, defaultValue);
        if (!App.Prefs.HasKey(key))
            SetPrefs(defaultValue);
        _value = GetPrefs();
    }

    /// <summary>The store key, suffix included.</summary>
    public string Name => _name;

    public virtual T Value
    {
        get => Get();
        set => Set(value);
    }

    public T Get() => _value;

    public void Set(T value)
    {
        if (EqualityComparer<T>.Default.Equals(_value, value))
            return;
        _value = value;
        SetPrefs(value);
    }

    public virtual void Save() => Set(Get());

    public virtual void Reload() => _value = GetPrefs();

    public virtual void Reset() => Set(_defaultValue);

    public virtual void Clear() => App.Prefs.DeleteKey(_name);

    /// <summary>Reads the store entry. Runs during construction, before a leaf's own constructor.</summary>
    protected abstract T GetPrefs();

    /// <summary>Writes the store entry. Runs during construction, before a leaf's own constructor.</summary>
    protected abstract void SetPrefs(T value);

    /// <summary>
    /// The answer to a failed read: <paramref name="whenMissing"/> if there is no entry, otherwise the default, which
    /// also replaces the unreadable entry so that it is reported only once.
    /// </summary>
    protected T Recover(T whenMissing)
    {
        if (!App.Prefs.HasKey(_name))
            return whenMissing;
        SetPrefs(_defaultValue);
        return _defaultValue;
    }
}
