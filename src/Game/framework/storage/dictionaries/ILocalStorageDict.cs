namespace Zelvoria;

/// <summary>Stored values by text key.</summary>
public interface ILocalStorageDict<T> : IEnumerable<T>
{
    T this[string key] { get; set; }

    ILocalStorage<T> GetILocalStorage(string key);

    /// <summary>Resets the entries used in this run; the store's other entries keep their values.</summary>
    void Reset();
}
