namespace Zelvoria.Engine.Tweening;

/// <summary>Swings a transform's vector through offsets from its rest value; the first and last are zero.</summary>
internal sealed class WobbleTween(Transform target, TransformProperty property, Vector3[] offsets, float duration)
    : PropertyTween<Transform>(target, duration)
{
    private RestPoint? _rest;

    protected override void ReadStart() => _rest = RestPoint.Of(Target, property);

    protected override void Apply(float amount, float progress)
    {
        float place = Math.Clamp(LoopKind == LoopKind.Incremental ? amount % 1 : amount, 0, 1) * (offsets.Length - 1);
        int index = Math.Min((int)place, offsets.Length - 2);
        float blend = Ease.InOutSine.Evaluate(place - index);
        _rest?.Displace(Target, Vector3.Lerp(offsets[index], offsets[index + 1], blend));
    }
}
