namespace Zelvoria.Engine.Tweening;

/// <summary>A move with parabolic hops on top. The ease shapes the travel; the hops keep an even pace.</summary>
internal sealed class JumpTween(
    Transform target, TransformProperty property, Vector3 goal, float height, int hops, float duration)
    : VectorTween(target, property, goal, duration)
{
    private float _height = height;

    /// <summary>Gives a replay a new peak; the number of hops stays.</summary>
    internal void Raise(float height) => _height = height;

    protected override Vector3 ValueAt(float amount, float progress)
    {
        float hop = progress * Math.Max(hops, 1) % 1;
        return base.ValueAt(amount, progress) + Vector3.UnitY * (4 * _height * hop * (1 - hop));
    }
}
