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

    /// <summary>Mounts the item on <paramref name="owner"/> at <see cref="localPos"/>, so that it moves with the boat.</summary>
    public virtual void Set(Boat owner)
    {
        this.owner = owner;
        Transform.SetParent(owner.Transform);
        Transform.LocalPosition = localPos;
    }
}
