namespace Zelvoria.BoatNS;

/// <summary>
/// A boat's states: standing, steering, knocked back, flying in a fountain's jump or dead. A subclass replaces a
/// state by listing another class under the same value in <see cref="extendStateDict"/>.
/// </summary>
public class FSM : EnumFSM_Context.StateMachine<FSM.State, Boat, Context>
{
    public enum State
    {
        None = 0,
        Idle = 1,
        Moving = 2,
        Jumping = 3,
        Breaking = 4,
        Dead = 5,
        SkyMoving = 6,
    }

    /// <summary>The plain states, in the order they are built.</summary>
    public static readonly List<KeyValuePair<State, Type>> StateDict =
    [
        new(State.Idle, typeof(IdleState)),
        new(State.Jumping, typeof(JumpingState)),
        new(State.Breaking, typeof(BreakState)),
        new(State.Dead, typeof(DeadState)),
        new(State.Moving, typeof(MoveingState)),
        new(State.SkyMoving, typeof(SkyMoveState)),
    ];

    private static readonly List<KeyValuePair<State, Type>> NoExtension = [];

    private State _curStateType;

    public FSM(Boat owner)
        : base(owner, State.Idle)
    {
    }

    public override State curStateType
    {
        get => _curStateType;
        set
        {
            _curStateType = value;
            owner.fsmState = value;
        }
    }

    public virtual List<KeyValuePair<State, Type>> extendStateDict => NoExtension;

    /// <summary>Starts a knock-back toward a point on the water.</summary>
    public void Break(Vector3 pos, Config.JumpConfig cfg)
    {
        ctx.jumpCtx.poolPos = new Vector3(pos.X, 0, pos.Z);
        ctx.jumpCtx.cfg = cfg;
        ChangeState(State.Breaking);
    }

    protected override void InitStateAndContext()
    {
        ctx = new Context { owner = owner, fsm = this, jumpCtx = new JumpContext { _rcOwner = owner } };
        foreach (var (state, type) in extendStateDict)
            Register(state, type);
        foreach (var (state, type) in StateDict)
            Register(state, type);
    }

    private void Register(State state, Type type)
    {
        // The first registration of a value wins, so an extension replaces the plain state.
        var made = (StateBase)Activator.CreateInstance(type)!;
        RegisterState(made.Init(ctx, state));
    }
}
