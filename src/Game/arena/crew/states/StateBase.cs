namespace Zelvoria.HumanFSM;

/// <summary>A crew state. No crew state refuses a change or steps per frame.</summary>
public class StateBase : EnumFSM_Context.State<Human.State, Human, Context>
{
    /// <summary>Keeps a point on the stage's water, when there is a stage with a pool.</summary>
    public static void ClampPos(ref Vector3 point)
    {
        var stage = Stage.Instance;
        if (stage && stage.waterPool)
            stage.waterPool.Clamp(ref point);
    }

    public void SetRbTrg(bool isOn)
    {
        if (owner.trg)
            owner.trg.Enabled = isOn;
    }

    /// <summary>Kept for a splash on landing; nothing calls it.</summary>
    public void WaterFX()
    {
    }
}
