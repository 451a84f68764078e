namespace Zelvoria.Engine.Tweening;

/// <summary>
/// The value that punches and shakes of one property swing about. They share it, so that one starting in the middle
/// of another does not take a displaced value for the rest value and leave the object there.
/// </summary>
internal sealed class RestPoint(TransformProperty property, Vector3 start)
{
    private const float RoundingNoise = 1e-3f;

    private Vector3 _rest = start;
    private Vector3 _lastWritten = start;

    public static RestPoint Of(Transform target, TransformProperty property)
    {
        var points = App.Tweens.RestPoints.GetOrCreateValue(target);
        return points.TryGetValue(property, out var point)
            ? point
            : points[property] = new RestPoint(property, property.Read(target));
    }

    public void Displace(Transform target, Vector3 offset)
    {
        // A coordinate that something else has set since (a zoom during a shake, say) is the new rest value.
        var current = property.Read(target);
        var wasSetElsewhere = Vector3.GreaterThan(Vector3.Abs(current - _lastWritten), new Vector3(RoundingNoise));
        _rest = Vector3.ConditionalSelect(wasSetElsewhere, current, _rest);
        property.Write(target, _rest + offset);
        _lastWritten = property.Read(target);
    }
}
