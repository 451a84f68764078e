namespace Zelvoria;

/// <summary>A value kept in the preference store.</summary>
public interface ILocalStorage
{
    /// <summary>Has nothing left to write, since every change is stored as it is made.</summary>
    void Save();

    /// <summary>Takes over what the store holds.</summary>
    void Reload();

    /// <summary>Stores the default.</summary>
    void Reset();

    /// <summary>Deletes the store entry; the value in memory stays.</summary>
    void Clear();
}

/// <inheritdoc/>
public interface ILocalStorage<T> : ILocalStorage
{
    T Value { get; set; }
}
