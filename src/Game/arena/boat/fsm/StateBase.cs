namespace Zelvoria.BoatNS;

/// <summary>The base of every boat state.</summary>
public class StateBase : EnumFSM_Context.State<FSM.State, Boat, Context>
{
    /// <summary>Moves a point onto the current stage's water when it lies outside; with no stage it stays.</summary>
    public static Vector3 ClampPos(Vector3 point)
    {
        var stage = Stage.Instance;
        if (stage && stage.waterPool)
            stage.waterPool.Clamp(ref point);
        return point;
    }

    protected FSM fsm => ctx.fsm;
}
