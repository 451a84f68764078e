namespace Zelvoria;

/// <summary>A typed handle on one blackboard name. Its handlers receive (new value, old value) untyped.</summary>
public interface IBBCache<T>
{
    T Value { get; set; }

    void On(Action<object?, object?> handler);

    void OnAndInit(Action<object?, object?> handler);

    void Off(Action<object?, object?> handler);

    void Listen(bool isOn, Action<object?, object?> handler);

    void ListenAndInit(bool isOn, Action<object?, object?> handler);
}
