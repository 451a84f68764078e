using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>
/// Afloat: the trigger is on and the swimmer bobs around its floating height, one leg per flow cycle. After the first
/// leg one endless back-and-forth tween carries on, so that hundreds of swimmers make no new tween every second.
/// </summary>
public class FlowingState : StateBase
{
    public Tween? _mt;

    /// <summary>The direction of the last leg; kept from one floating to the next.</summary>
    public int sign = 1;

    private readonly Action _startLoop;
    private double _loopStart;

    // The first leg and the endless bobbing after it, made with the crew member and replayed at every floating, so
    // that landing makes no tweens.
    private Tween _leg = null!, _bob = null!;

    public FlowingState() => _startLoop = StartLoop;

    public override EnumFSM_Context.State<Human.State, Human, Context> Init(Context ctx, Human.State state)
    {
        base.Init(ctx, state);
        _leg = transform.TweenMoveY(0, 0).SetEase(Ease.InOutSine).OnComplete(_startLoop).Parked();
        _bob = transform.TweenMoveY(0, 0).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopKind.Yoyo).Parked();
        return this;
    }

    public override void OnStart()
    {
        SetRbTrg(true);
        sign = -sign;
        _loopStart = double.NaN;
        var leg = new Vector3(Height(sign));
        _mt = _leg.Replay(leg, Config.Human.flowCycle);
        owner.PlayAnime(Human.AnimeState.Swim);
    }

    public override void OnEnd()
    {
        _mt?.Kill();
        _mt = null;
        if (!double.IsNaN(_loopStart) && (int)((App.Time.Now - _loopStart) / Config.Human.flowCycle) % 2 == 0)
            sign = -sign;
    }

    private float Height(int legSign) => owner.flowOfs + Config.Human.flowRange * legSign;

    private void StartLoop()
    {
        _loopStart = App.Time.Now;
        var turn = new Vector3(Height(-sign));
        _mt = _bob.Replay(turn, Config.Human.flowCycle);
    }
}
