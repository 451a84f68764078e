namespace Zelvoria.Engine.Tweening;

/// <summary>Swings a transform's vector through offsets from its rest value; the first and last are zero.</summary>
internal sealed class WobbleTween(Transform target, TransformProperty property, Vector3[] offsets, float duration)
    : PropertyTween<Transform>(target, duration)
{
    private RestPoint? _rest;
    private Vector3[] _offsets = offsets;

    internal Vector3[] Offsets => _offsets;

    /// <summary>Swings through other offsets, for a replay with new swings.</summary>
    internal void Reswing(Vector3[] offsets) => _offsets = offsets;

    protected override void ReadStart() => _rest = RestPoint.Of(Target, property);

    protected override void Apply(float amount, float progress)
    {
        float place = Math.Clamp(LoopKind == LoopKind.Incremental ? amount % 1 : amount, 0, 1) * (_offsets.Length - 1);
        int index = Math.Min((int)place, _offsets.Length - 2);
        float blend = Ease.InOutSine.Evaluate(place - index);
        _rest?.Displace(Target, Vector3.Lerp(_offsets[index], _offsets[index + 1], blend));
    }
}
