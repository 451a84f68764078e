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

    public override EnumFSM_Context.State<FSM.State, Boat, Context> Init(Context ctx, FSM.State state)
    {
        (_onMove, _onAttack, _onLanded) = (OnMove, OnAttack, OnLanded);
        return base.Init(ctx, state);
    }

    public override bool CanSwitchTo(FSM.State type) => type != FSM.State.Jumping;

    public override void OnStart()
    {
        base.OnStart();
        owner.moveC.ListenMove(true, _onMove);
        var jump = Config.Boat.highJump;
        var hull = owner.body;
        tr = new Sequence()
            .Append(hull.TweenMoveY(jump.height, jump.time * 0.5f).SetEase(Ease.OutQuart))
            .Append(hull.TweenMoveY(0, jump.time * 0.5f).SetEase(Ease.InQuart))
            .AppendCallback(_onAttack);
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
        var hull = owner.body;
        tr = new Sequence()
            .Append(hull.TweenMoveY(-0.1f * jump.height, 0.1f * jump.time).SetEase(Ease.OutQuart))
            .Append(hull.TweenMoveY(0, 0.1f * jump.time).SetEase(Ease.InQuart))
            .AppendCallback(_onLanded);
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
