namespace Zelvoria.Engine.Tweening;

/// <summary>Turns to a set of Euler angles the shortest way; a relative goal is turned in full instead.</summary>
internal sealed class RotationTween(Transform target, TransformProperty property, Vector3 goal, float duration)
    : VectorTween(target, property, goal, duration)
{
    protected override Vector3 ValueAt(float amount, float progress) => IsRelative || amount is 0 or 1
        ? base.ValueAt(amount, progress)
        : Rotations.ToEuler(Quaternion.Slerp(Rotations.FromEuler(From), Rotations.FromEuler(To), amount));
}
