namespace Zelvoria.BoatNS;

/// <summary>What the states of one boat share.</summary>
public class Context : EnumFSM_Context.Context<Boat>
{
    public FSM fsm = null!;

    /// <summary>Kept from the shared machine shape; no boat state waits.</summary>
    public float delay;

    public FSM.State stateAftDelay;

    public JumpContext jumpCtx = null!;
}
