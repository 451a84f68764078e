namespace Zelvoria.Engine.Tweening;

/// <summary>Adds a turn of any size about the axes the object has at the start.</summary>
internal sealed class TurnTween(Transform target, Vector3 degrees, float duration)
    : PropertyTween<Transform>(target, duration)
{
    private Quaternion _from;

    protected override void ReadStart() => _from = Target.LocalRotation;

    protected override void Apply(float amount, float progress) =>
        Target.LocalRotation = _from * Rotations.FromEuler(degrees * amount);
}
