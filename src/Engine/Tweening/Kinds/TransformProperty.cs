/*
 * Pairs a getter with a setter, so that one tween class can animate whichever vector it is given.
 */
namespace Zelvoria.Engine.Tweening;

/// <summary>Reads and writes one of a transform's vectors.</summary>
internal sealed class TransformProperty(Func<Transform, Vector3> read, Action<Transform, Vector3> write)
{
    /// <summary>
    /// RestPoint.Of looks points up by property instance, so swings of one transform share a rest
    /// value only when they pass the same instance; Position and LocalPosition keep separate ones.
    /// </summary>
    public static readonly TransformProperty Position = new(t => t.Position, (t, value) => t.Position = value);

    public static readonly TransformProperty LocalPosition =
        new(t => t.LocalPosition, (t, value) => t.LocalPosition = value);

    public static readonly TransformProperty Angles = new(t => t.EulerAngles, (t, value) => t.EulerAngles = value);

    public static readonly TransformProperty LocalAngles =
        new(t => t.LocalEulerAngles, (t, value) => t.LocalEulerAngles = value);

    public static readonly TransformProperty Scale = new(t => t.LocalScale, (t, value) => t.LocalScale = value);

    public Vector3 Read(Transform transform) => read(transform);

    public void Write(Transform transform, Vector3 value) => write(transform, value);
}
