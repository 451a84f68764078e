using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>
/// The jump attack on releasing the stick. While <see cref="Boat.canJump"/> is off, which it always is, the boat is
/// back in <c>Moving</c> before the call returns.
/// </summary>
public class JumpingState : JumpingStateBase
{
    public Config.JumpAtkConfig config = null!;

    private Action _onAttack = null!;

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
        jumpCtx._jt = BuildAttack();
    }

    public virtual void OnAttack()
    {
        if (Stage.Instance)
            Stage.Instance.OnBoatAttake(owner);
        owner.PlayAnime(Boat.AnimeName.Move);
    }

    private Sequence BuildAttack()
    {
        float ts = config.timeScale, up = ts * config.upTime, down = ts * config.downTime, at = up + ts * config.stopTime;
        var seq = new Sequence();
        var forward = owner.body.Forward with { Y = 0 };
        var first = ClampPos(owner, transform.Position + forward * config.upDistance);
        if (config.upDistance > 0)
            seq.Insert(0, transform.TweenMove(first, up).SetEase(Ease.Linear));
        if (config.downDistance > 0)
        {
            var second = ClampPos(owner, first + forward * config.downDistance);
            seq.Insert(at, transform.TweenMove(second, down).SetEase(Ease.Linear));
        }
        if (config.height > 0)
            AddHop(seq, up, down, at);
        seq.InsertCallback(at + down + ts * config.delayTime, _onJumpEnd);
        return seq;
    }

    private void AddHop(Sequence seq, float up, float down, float at)
    {
        owner.PlayAnime(Boat.AnimeName.Jump);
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
