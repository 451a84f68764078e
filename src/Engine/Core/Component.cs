namespace Zelvoria.Engine;

/// <summary>A part of a <see cref="Engine.GameObject"/>. Made by <c>AddComponent</c>, never with <c>new</c>.</summary>
public abstract class Component : Object
{
    private bool _isBeingDestroyed;

    /// <summary>The owning object; not yet set while the constructor runs.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public sealed override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    private protected bool IsLive => !_isBeingDestroyed && GameObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Brings the component's life cycle in line with its object's state; safe to call repeatedly.</summary>
    internal virtual void SyncLifeCycle()
    {
    }

    /// <summary>Runs the component's last hooks, once, while it is still present.</summary>
    internal void ShutDown()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        SyncLifeCycle();
        NotifyDestroy();
    }

    internal override void DestroyNow()
    {
        ShutDown();
        GameObject.Detach(this);
        IsDestroyed = true;
    }

    private protected virtual void NotifyDestroy()
    {
    }
}
