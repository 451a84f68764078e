namespace Zelvoria.HumanFSM;

/// <summary>What a crew member's states share.</summary>
public class Context : EnumFSM_Context.Context<Human>
{
    public FSM fsm = null!;

    /// <summary>Seconds to wait in <see cref="Human.State.Delaying"/> before <see cref="stateAftDelay"/>.</summary>
    public float delay;

    public Human.State stateAftDelay;
    public JumpContext jumpCtx = null!;
}
