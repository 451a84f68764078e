using System.Diagnostics.CodeAnalysis;

namespace Zelvoria.Engine;

/// <summary>
/// Base of everything the engine owns. A destroyed object counts as absent: it compares equal to null and
/// converts to false. <c>?.</c>, <c>??</c> and <c>is null</c> bypass that test.
/// </summary>
public abstract class Object
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; internal set; }

    public static implicit operator bool([NotNullWhen(true)] Object? target) => target is { IsDestroyed: false };

    public static bool operator ==(Object? left, Object? right) =>
        left is null ? !right : right is null ? !left : ReferenceEquals(left, right);

    public static bool operator !=(Object? left, Object? right) => !(left == right);

    /// <summary>Destroys the object at the end of the frame; until then it is still present.</summary>
    /// <exception cref="InvalidOperationException">The object is shared engine data.</exception>
    public static void Destroy(Object? target)
    {
        if (!target)
            return;
        target.CheckDestroyable();
        App.World.DestroyLater(target);
    }

    /// <inheritdoc cref="Destroy"/>
    public static void DestroyImmediate(Object? target)
    {
        if (!target)
            return;
        target.CheckDestroyable();
        target.DestroyNow();
    }

    /// <summary>
    /// Clones a template or a live object with its hierarchy and serialized fields (see
    /// <see cref="SerializeFieldAttribute"/>), keeping its local placement. Active clones wake before this returns.
    /// </summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        Cloner.Clone(original, parent);

    /// <summary>Clones the component's object and returns the clone's matching component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component =>
        Cloner.Clone(original, parent);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal virtual void DestroyNow() => IsDestroyed = true;

    private protected virtual void CheckDestroyable() { }
}
