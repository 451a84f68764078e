namespace Zelvoria;

/// <summary>An observable value that is kept in the preference store.</summary>
public interface IObservableLS<T> : IObservable<T>, ILocalStorage<T>
{
    /// <summary>Declared again because both base interfaces have it.</summary>
    new T Value { get; set; }
}
