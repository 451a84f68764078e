namespace Zelvoria.Engine.Tweening;

/// <summary>Blends a value of up to four numbers in a straight line.</summary>
internal sealed class ValueTween<T>(
    T target, Func<T, Vector4> read, Action<T, Vector4> write, Vector4 goal, float duration)
    : PropertyTween<T>(target, duration) where T : Component
{
    private Vector4 _from;
    private Vector4 _to;

    protected override void ReadStart()
    {
        _from = read(Target);
        _to = IsRelative ? _from + goal : goal;
    }

    protected override void Apply(float amount, float progress) => write(Target, Vector4.Lerp(_from, _to, amount));
}
