namespace Zelvoria;

/// <summary>A pooled part mounted on a boat.</summary>
public class BoatWidgetItem : Behaviour, IRecycable
{
    /// <summary>Where it sits on the boat.</summary>
    public Vector3 localPos;

    public Boat? owner;

    public virtual void OnRecycle()
    {
    }

    public virtual void Set(Boat owner) => this.owner = owner;
}
