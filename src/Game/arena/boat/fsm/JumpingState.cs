using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>
/// The jump attack on releasing the stick. While <see cref="Boat.canJump"/> is off, which it always is, the boat is
/// back in <c>Moving</c> before the call returns.
/// </summary>
public partial class JumpingState : JumpingStateBase
{
    public Config.JumpAtkConfig config = null!;

    private Action _onAttack = null!;

    // The attack is made at the first jump and replayed, its two moves aimed anew, at every later one; it is made again
    // only when the jump was tuned since.
    private Sequence? _attack;
    private Tween? _upMove, _downMove;
    private Shape _shape;

    public override EnumFSM_Context.State<FSM.State, Boat, Context> Init(Context ctx, FSM.State state)
    {
        config = Config.JumpAtk;
        _onAttack = OnAttack;
        return base.Init(ctx, state);
    }

    public override void Jump()
    {
        if (!Boat.canJump)
        {
            OnJumpEnd();
            return;
        }
        jumpCtx._jt = Attack();
    }

    public virtual void OnAttack()
    {
        if (Stage.Instance)
            Stage.Instance.OnBoatAttake(owner);
        owner.PlayAnime(Boat.AnimeName.Move);
    }

    private Tween Attack()
    {
        var forward = owner.body.Forward with { Y = 0 };
        var first = ClampPos(owner, transform.Position + forward * config.upDistance);
        var second = ClampPos(owner, first + forward * config.downDistance);
        var shape = new Shape(config);
        if (_attack == null || shape != _shape)
            Build(shape);
        _upMove?.Reaim(first);
        _downMove?.Reaim(second);
        if (config.height > 0)
            owner.PlayAnime(Boat.AnimeName.Jump);
        return _attack!.Replay();
    }

    private void Build(Shape shape)
    {
        _shape = shape;
        float ts = config.timeScale, up = ts * config.upTime, down = ts * config.downTime, at = up + ts * config.stopTime;
        var seq = new Sequence();
        (_upMove, _downMove) = (null, null);
        if (config.upDistance > 0)
            seq.Insert(0, _upMove = transform.TweenMove(transform.Position, up).SetEase(Ease.Linear));
        if (config.downDistance > 0)
            seq.Insert(at, _downMove = transform.TweenMove(transform.Position, down).SetEase(Ease.Linear));
        if (config.height > 0)
            AddHop(seq, up, down, at);
        seq.InsertCallback(at + down + ts * config.delayTime, _onJumpEnd);
        _attack = seq.Parked();
    }

    private void AddHop(Sequence seq, float up, float down, float at)
    {
        var hull = owner.body;
        if (config.useRorate)
            seq.Insert(0, hull.TweenTurn(new Vector3(0, 360, 0), at));
        seq.Insert(0, hull.TweenLocalMoveY(config.height, up));
        seq.Insert(at, hull.TweenLocalMoveY(0, down).OnComplete(_onAttack));
        float delay = config.timeScale * config.delayTime;
        if (delay != 0 && config.downScale != 0)
        {
            seq.Insert(at + down, hull.TweenLocalMoveY(-(config.height * config.downScale), 0.33f * down));
            seq.Insert(at + down + 0.33f * down, hull.TweenLocalMoveY(0, delay - 0.33f * down));
        }
    }
}
