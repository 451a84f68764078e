namespace Zelvoria.BoatNS;

/// <summary>The base of every boat state.</summary>
public class StateBase : EnumFSM_Context.State<FSM.State, Boat, Context>
{
    /// <summary>Moves a point onto the current stage's water when it lies outside; with no stage it stays.</summary>
    public static Vector3 ClampPos(Vector3 point)
    {
        var pool = CurrentPool();
        if (pool)
            pool.Clamp(ref point);
        return point;
    }

    /// <summary>
    /// Moves a place for the boat's centre onto the current stage's water, far enough in from the edge that the whole
    /// hull, which grows with the crew, stays on it; with no stage it stays.
    /// </summary>
    public static Vector3 ClampPos(Boat boat, Vector3 point)
    {
        var pool = CurrentPool();
        if (pool)
            pool.Clamp(ref point, boat.reach);
        return point;
    }

    protected FSM fsm => ctx.fsm;

    private static WaterPoolBase? CurrentPool()
    {
        var stage = Stage.Instance;
        return stage ? stage.waterPool : null;
    }
}
