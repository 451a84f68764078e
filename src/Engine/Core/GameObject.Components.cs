/*
 * Keeps an object's components in one list and adds, finds and removes them there. Adding goes
 * through Construct, Attach and then SyncLifeCycle, so a component has its owner and its place in
 * the list before its life cycle begins. Searches read the same list and go on through the
 * transform's parent or children.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Zelvoria.Engine;

public sealed partial class GameObject
{
    private readonly List<Component> _components = [];

    /// <summary>The components in the order they were added, the transform first.</summary>
    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Adds a component; on an active object it has woken by the time this returns.</summary>
    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>Adds a component and lets <paramref name="configure"/> set its fields before it wakes.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component
    {
        var component = (T)Attach(Construct(typeof(T)));
        // The component is already attached, so the callback can reach its GameObject and
        // siblings; syncing only afterwards lets the first hooks see the configured fields.
        configure(component);
        component.SyncLifeCycle();
        return component;
    }

    /// <inheritdoc cref="AddComponent{T}()"/>
    public Component AddComponent(Type type)
    {
        var component = Attach(Construct(type));
        component.SyncLifeCycle();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The type test also accepts base classes and interfaces, and the component added earliest
        // wins.
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? GetComponent(Type type) => _components.Find(type.IsInstanceOfType);

    /// <summary>Searches this object and then its ancestors, active or not.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.GameObject.GetComponentInParent<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildSpan)
        {
            // An inactive child hides its whole subtree, even descendants whose own ActiveSelf is
            // true. The object the search starts from is not tested.
            if ((includeInactive || child.GameObject.ActiveSelf)
                && child.GameObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetComponentInChildren"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    internal static Component Construct(Type type)
    {
        // IsSubclassOf is strict, so Component itself is refused along with abstract types.
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        // NonPublic admits internal constructors such as Transform's, and DoNotWrapExceptions lets
        // a constructor's own exception reach the caller unwrapped.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DoNotWrapExceptions;
        return (Component)Activator.CreateInstance(type, flags, binder: null, args: null, culture: null)!;
    }

    /// <summary>
    /// Appends to the caller's list, parents before children. The starting object's activity goes
    /// unchecked, which is why World.FindAll tests each root first.
    /// </summary>
    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.GameObject.ActiveSelf)
                child.GameObject.CollectComponents(found, includeInactive);
        }
    }

    /// <summary>
    /// Component.DestroyNow calls this after ShutDown, so the last hooks still find the component
    /// in the list.
    /// </summary>
    internal void Detach(Component component) => _components.Remove(component);

    private Component Attach(Component component)
    {
        // The GameObject constructor attaches the transform to an empty list, so a later one is
        // refused before anything changes and the first slot stays the transform's.
        if (component is Transform && _components.Count > 0)
            throw new InvalidOperationException($"'{Name}' already has a transform.");
        component.GameObject = this;
        _components.Add(component);
        return component;
    }
}
