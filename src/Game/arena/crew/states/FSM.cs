/*
 * Turns seating and jump orders into state changes of one crew member. Each order first writes its
 * target, pose and timing into the shared context and only then changes state, because the states
 * read them on entry. A delayed boarding runs through Delaying, JumpIn and OnBoat; a jump into the
 * water runs through JumpOut to Flowing.
 */
namespace Zelvoria.HumanFSM;

/// <summary>A crew member's state machine; every change is mirrored in <see cref="Human.state"/>.</summary>
public class FSM : EnumFSM_Context.StateMachine<Human.State, Human, Context>
{
    public Human.State _curStateType;

    public FSM(Human owner, Human.State startState)
        : base(owner, startState)
    {
    }

    public override Human.State curStateType
    {
        get => _curStateType;
        set => owner.state = _curStateType = value;
    }

    /// <summary>Seats the crew member at once, with no jump.</summary>
    public void JumpToBoatQuick(Transform root, PoseData data, bool isHide)
    {
        // OnBoatState reads this on entry to decide whether to deactivate the object, so it is set
        // before the change.
        ctx.jumpCtx.isHide = isHide;
        var transform = owner.Transform;
        // The parent comes first, as the pose's position, rotation and scale are relative to the
        // root.
        transform.SetParent(root);
        transform.LocalPosition = data.pos;
        transform.LocalEulerAngles = data.rot;
        transform.LocalScale = data.scl;
        owner.PlayAnime(data.clipName);
        ChangeState(Human.State.OnBoat);
    }

    public void JumpToBoat(Transform root, PoseData data, float delay, bool isHide)
    {
        SetBoatJump(root, data, isHide);
        // DelayState takes the delay on entry, but reads the follow-up state only when the time is
        // up.
        ctx.delay = delay;
        ctx.stateAftDelay = Human.State.JumpIn;
        ChangeState(Human.State.Delaying);
    }

    public void JumpToBoat(Transform root, PoseData data, bool isHide)
    {
        SetBoatJump(root, data, isHide);
        ChangeState(Human.State.JumpIn);
    }

    public void JumpToWater(Vector3 pos) => JumpOut(pos, Config.Pose.jumpWater);

    public void OnWaveHit(Vector3 pos) => JumpOut(pos, Config.Human.waveHit);

    protected override void InitStateAndContext()
    {
        // The context comes before the registrations: Init hands it to each state, and the jump
        // states keep its jumpCtx from then on.
        ctx = new Context { owner = owner, fsm = this, jumpCtx = new JumpContext() };
        Register(new IdleState(), Human.State.Idle);
        Register(new CaptainState(), Human.State.Captain);
        Register(new DropingState(), Human.State.Droping);
        Register(new FlowingState(), Human.State.Flowing);
        Register(new DelayState(), Human.State.Delaying);
        Register(new JumpInState(), Human.State.JumpIn);
        Register(new JumpOutState(), Human.State.JumpOut);
        Register(new OnBoatState(), Human.State.OnBoat);
    }

    private void Register(StateBase state, Human.State type) => RegisterState(state.Init(ctx, type));

    private void SetBoatJump(Transform root, PoseData data, bool isHide)
    {
        var jump = ctx.jumpCtx;
        (jump.root, jump.boatPose, jump.isHide, jump.cfg) = (root, data, isHide, Config.Pose.jumpBoat);
    }

    private void JumpOut(Vector3 pos, Config.JumpConfig cfg)
    {
        // The boat pose and isHide keep their last values here; JumpOutState uses neither.
        var jump = ctx.jumpCtx;
        (jump.root, jump.poolPos, jump.cfg) = (Human.Root, pos, cfg);
        ChangeState(Human.State.JumpOut);
    }
}
