namespace Zelvoria;

/// <summary>A value whose handlers receive (new value, old value) when it changes.</summary>
public interface IObservable<T>
{
    T Value { get; set; }

    void On(Action<T, T> handler);

    void OnAndInit(Action<T, T> handler);

    void Off(Action<T, T> handler);

    void Listen(bool isOn, Action<T, T> handler);

    void ListenAndInit(bool isOn, Action<T, T> handler);
}
