namespace Zelvoria.Engine.Tweening;

/// <summary>A tween of one property of one component.</summary>
internal abstract class PropertyTween<T>(T target, float duration) : Tween(duration) where T : Component
{
    private bool _hasStartValue;

    internal sealed override bool HasLostTarget => !Target;

    protected T Target { get; } = target;

    internal sealed override bool Animates(GameObject target) => Target && Target.GameObject == target;

    protected abstract void ReadStart();

    /// <param name="amount">The eased share of the way: 0 at the start, 1 at the goal, and possibly beyond.</param>
    /// <param name="progress">The share of the loop's time, not eased.</param>
    protected abstract void Apply(float amount, float progress);

    private protected sealed override void Show(int loop, float progress)
    {
        if (!_hasStartValue)
        {
            _hasStartValue = true;
            ReadStart();
        }
        progress = Directed(loop, progress);
        Apply(Eased(progress) + (LoopKind == LoopKind.Incremental ? loop : 0), progress);
    }

    private protected sealed override void OnRewind(bool fromCurrentValue)
    {
        if (fromCurrentValue)
            _hasStartValue = false;
        else
            Apply(0, 0);
    }
}
