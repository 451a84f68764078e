using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>
/// A fountain's high jump: the hull flies up and down while the boat keeps steering, lands with a wave and dips, then
/// steers on. Only the jump attack is refused meanwhile.
/// </summary>
public class SkyMoveState : NoRCTState
{
    public Tween? tr;
    public GameObject? fx;

    private Action<Vector2> _onMove = null!;
    private Action _onAttack = null!;
    private Action _onLanded = null!;

    // The flight and the landing dip, made with the boat and replayed at every high jump, so that a fountain makes no
    // tweens. Each is made again only when the jump's curve was tuned since it was made.
    private Sequence _flight = null!, _dip = null!;
    private (float height, float time) _flightCurve, _dipCurve;

    public override EnumFSM_Context.State<FSM.State, Boat, Context> Init(Context ctx, FSM.State state)
    {
        (_onMove, _onAttack, _onLanded) = (OnMove, OnAttack, OnLanded);
        base.Init(ctx, state);
        var jump = Config.Boat.highJump;
        (_flight, _dip) = (Flight(jump), Dip(jump));
        return this;
    }

    public override bool CanSwitchTo(FSM.State type) => type != FSM.State.Jumping;

    public override void OnStart()
    {
        base.OnStart();
        owner.moveC.ListenMove(true, _onMove);
        var jump = Config.Boat.highJump;
        if (_flightCurve != (jump.height, jump.time))
            _flight = Flight(jump);
        tr = _flight.Replay();
        fx = Stage.Instance ? Stage.Instance.GetFx(FX.HighJumpCursor) : null;
        if (fx)
            Boat.PutUnder(fx.Transform, transform);
    }

    public virtual void OnAttack()
    {
        if (Stage.Instance)
            Stage.Instance.OnBoatAttake(owner);
        GiveCursorBack();
        var jump = Config.Boat.highJump;
        if (_dipCurve != (jump.height, jump.time))
            _dip = Dip(jump);
        tr = _dip.Replay();
    }

    public override void OnEnd()
    {
        base.OnEnd();
        owner.moveC.ListenMove(false, _onMove);
        GiveCursorBack();
        tr?.Kill();
        tr = null;
    }

    private void OnMove(Vector2 v) => owner.Move_Fixed(v.X, v.Y);

    /// <summary>Up to the jump's height and down to the water, then the landing.</summary>
    private Sequence Flight(Config.JumpConfig jump)
    {
        _flightCurve = (jump.height, jump.time);
        return Hop(jump.height, jump.time * 0.5f, _onAttack);
    }

    /// <summary>A dip below the water and back up, then steering again.</summary>
    private Sequence Dip(Config.JumpConfig jump)
    {
        _dipCurve = (jump.height, jump.time);
        return Hop(-0.1f * jump.height, 0.1f * jump.time, _onLanded);
    }

    /// <summary>The hull out to <paramref name="rise"/> and back to the water, each way in <paramref name="leg"/>.</summary>
    private Sequence Hop(float rise, float leg, Action then)
    {
        var hull = owner.body;
        return new Sequence()
            .Append(hull.TweenMoveY(rise, leg).SetEase(Ease.OutQuart))
            .Append(hull.TweenMoveY(0, leg).SetEase(Ease.InQuart))
            .AppendCallback(then)
            .Parked();
    }

    private void OnLanded()
    {
        tr = null;
        fsm.ChangeState(FSM.State.Moving);
    }

    private void GiveCursorBack()
    {
        if (fx && Stage.Instance)
            Stage.Instance.RecycleFx(FX.HighJumpCursor, fx);
        fx = null;
    }
}
