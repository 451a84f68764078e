using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>A fall into the pool from above: down to the floating height, a short sink, then afloat.</summary>
public class DropingState : StateBase
{
    public const float g = -9.8f, fAri = -0.5f, fWater = -1, fFlowScale = 10;

    public Tween? _mt;
    public float deep;

    private readonly Action _toFlowing;

    public DropingState() => _toFlowing = ToFlowing;

    public override void OnStart()
    {
        // One that starts at or below its floating height just sinks, rather than falling for a time of NaN.
        deep = Math.Max(transform.Position.Y - owner.flowOfs, 0);
        float fallTime = MathF.Sqrt(0.2f * deep);
        deep *= 0.3f;
        _mt = new Sequence()
            .Append(transform.TweenMoveY(owner.flowOfs, fallTime).SetEase(Ease.InQuad))
            .Append(transform.TweenMoveY(owner.flowOfs - deep, Config.Human.flowCycle).SetEase(Ease.OutQuart))
            .OnComplete(_toFlowing);
    }

    public override void OnEnd()
    {
        if (_mt is { IsComplete: false })
            _mt.Kill();
        _mt = null;
    }

    private void ToFlowing() => ctx.fsm.ChangeState(Human.State.Flowing);
}
