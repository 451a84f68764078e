namespace Zelvoria.Engine.Tweening;

/// <summary>Blends one of a transform's vectors in a straight line.</summary>
internal class VectorTween(Transform target, TransformProperty property, Vector3 goal, float duration)
    : PropertyTween<Transform>(target, duration)
{
    private Vector3 _goal = goal;

    protected TransformProperty Property { get; } = property;

    protected Vector3 From { get; private set; }

    protected Vector3 To { get; private set; }

    /// <summary>Aims a replay at a new goal; the start is read again when it first moves.</summary>
    internal void Aim(Vector3 goal) => _goal = goal;

    protected sealed override void ReadStart()
    {
        From = Property.Read(Target);
        To = IsRelative ? From + _goal : _goal;
    }

    protected sealed override void Apply(float amount, float progress) =>
        Property.Write(Target, ValueAt(amount, progress));

    protected virtual Vector3 ValueAt(float amount, float progress) => Vector3.Lerp(From, To, amount);
}
