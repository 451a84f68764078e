/*
 * Copies a game object with its components and children, then puts the copy into the world under a
 * parent. A first pass builds the structure and records each clone under its original; a second
 * copies the serialized fields and looks references up in that record. The record must therefore
 * be complete before any field is copied, and each copy uses its own Cloner.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zelvoria.Engine;

/// <summary>One deep copy of a hierarchy: first the objects and components, then their serialized fields.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> _cloneOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(original);
        return Clone(original.Transform, parent).GameObject;
    }

    /// <summary>
    /// Copies the whole object that holds the component, then returns the counterpart of that
    /// component from the record.
    /// </summary>
    public static T Clone<T>(T original, Transform? parent) where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);

        var cloner = new Cloner();
        App.World.BuildDormant(() => cloner.Copy(original.GameObject));
        var clone = (T)cloner._cloneOf[original];
        clone.Name += "(Clone)";
        Place(clone.GameObject, parent);
        return clone;
    }

    private static void Place(GameObject clone, Transform? parent)
    {
        // Inside a template or scene builder the clone is one more piece of what is being built.
        if (App.World.IsBuildingDormant)
            App.World.Register(clone);
        else
            clone.EnterWorld();
        clone.Transform.SetParent(parent, keepWorldPlacement: false);
        clone.RefreshActivity();
    }

    private void Copy(GameObject root)
    {
        CopyStructure(root, parent: null);
        foreach (var original in _originals)
            CopyFields(original, _cloneOf[original]);
    }

    private void CopyStructure(GameObject original, Transform? parent)
    {
        var transform = (Transform)GameObject.Construct(original.Transform.GetType());
        var clone = new GameObject(original.Name, transform, parent) { Layer = original.Layer };
        clone.SetActive(original.ActiveSelf);
        _cloneOf[original] = clone;
        foreach (var component in original.Components)
        {
            // The new object was constructed with its transform, so that one is recorded instead
            // of adding a second.
            _cloneOf[component] = component is Transform ? transform : clone.AddComponent(component.GetType());
            _originals.Add(component);
        }
        foreach (var child in original.Transform.ChildSpan)
            CopyStructure(child.GameObject, transform);
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in SerializedFields.Of(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    /// <summary>
    /// The order of cases matters: the record is consulted before the engine object case, so a
    /// reference into the copied tree becomes its clone and one outside stays shared. A plain class
    /// instance is recorded before its fields are copied, which ends cycles and keeps shared
    /// instances shared. Structs arrive boxed, so they are rewritten in their own box.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        ValueType => CopyFields(value, value),
        _ when _cloneOf.TryGetValue(value, out object? known) => known,
        Object => value,
        Array array => CopyItems(array, (Array)array.Clone()),
        IList list when SerializedFields.IsList(list.GetType()) =>
            CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => CopyFields(value, _cloneOf[value] = CreateBlank(value.GetType())),
    };

    /// <summary>
    /// The target starts as a shallow copy of the same length, so every index exists.
    /// </summary>
    private IList CopyItems(IList from, IList to)
    {
        for (int i = 0; i < from.Count; i++)
            to[i] = CopyValue(from[i]);
        return to;
    }

    /// <summary>
    /// Without a public parameterless constructor no initializer runs, as for RestPose; fields that
    /// are not serialized then stay zero or null.
    /// </summary>
    private static object CreateBlank(Type type) => type.GetConstructor([]) is { } constructor
        ? constructor.Invoke(null)
        : RuntimeHelpers.GetUninitializedObject(type);
}
