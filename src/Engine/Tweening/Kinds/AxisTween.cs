namespace Zelvoria.Engine.Tweening;

/// <summary>Blends one coordinate and leaves the other two to whatever else moves them.</summary>
internal sealed class AxisTween(Transform target, TransformProperty property, int axis, float goal, float duration)
    : VectorTween(target, property, new Vector3(goal), duration)
{
    protected override Vector3 ValueAt(float amount, float progress) =>
        Property.Read(Target).WithElement(axis, float.Lerp(From[axis], To[axis], amount));
}
