using System.Reflection;

namespace Zelvoria;

/// <summary>
/// Scene-object helpers; the nested classes hold those for layout, colours, circles, texts and lists.
/// </summary>
public static partial class Util
{
    /// <summary>Reparents to the root's origin and rotation; the child keeps its size in the world.</summary>
    public static void SetParent01(Transform child, Transform? root)
    {
        child.SetParent(root);
        child.LocalRotation = Quaternion.Identity;
        child.LocalPosition = Vector3.Zero;
    }

    public static void SetParent01(GameObject child, GameObject root) => SetParent01(child.Transform, root.Transform);

    public static void SetParent01(GameObject child, Component root) => SetParent01(child.Transform, root.Transform);

    public static void SetParent01(Component child, GameObject root) => SetParent01(child.Transform, root.Transform);

    public static void SetParent01(Component child, Component root) => SetParent01(child.Transform, root.Transform);

    /// <summary>Reparents to the root's origin, rotation and scale.</summary>
    public static void SetParent001(Transform child, Transform? root)
    {
        SetParent01(child, root);
        child.LocalScale = Vector3.One;
    }

    public static void SetParent001(GameObject child, GameObject root) => SetParent001(child.Transform, root.Transform);

    public static void SetParent001(GameObject child, Component root) => SetParent001(child.Transform, root.Transform);

    public static void SetParent001(Component child, GameObject root) => SetParent001(child.Transform, root.Transform);

    public static void SetParent001(Component child, Component root) => SetParent001(child.Transform, root.Transform);

    /// <summary>The children stay in place until the end of the frame.</summary>
    public static void DestoryAllChild(Transform tsf)
    {
        for (int i = 0; i < tsf.ChildCount; i++)
            Object.Destroy(tsf.GetChild(i).GameObject);
    }

    /// <summary>Sets the layer of the object itself and of all its descendants.</summary>
    public static void SetLayerAllChild(GameObject x, int layer)
    {
        x.Layer = layer;
        for (int i = 0; i < x.Transform.ChildCount; i++)
            SetLayerAllChild(x.Transform.GetChild(i), layer);
    }

    /// <inheritdoc cref="SetLayerAllChild(GameObject, int)"/>
    public static void SetLayerAllChild(Component x, int layer) => SetLayerAllChild(x.GameObject, layer);

    /// <summary>A shallow copy of the public fields: reference fields then share their objects.</summary>
    public static void Copy<T>(T from, T to) where T : class
    {
        foreach (var field in to.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            field.SetValue(to, field.GetValue(from));
    }

    public static string GetFullPath(GameObject go) =>
        go.Transform.Parent is { } parent ? $"{GetFullPath(parent.GameObject)}/{go.Name}" : go.Name;
}
