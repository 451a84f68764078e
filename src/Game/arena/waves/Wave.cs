namespace Zelvoria;

/// <summary>
/// A shock wave raised by a boat's jump attack. Its spreading and contacts are not in this build yet: a wave that is
/// started only takes its owner and goes back to its pool.
/// </summary>
public class Wave : Behaviour, IRecycable
{
    public Collider? cld;
    public TriggerEnter? te;
    public Boat? owner;
    public bool isSuper;

    public void Attake(Boat owner, bool isSuper)
    {
        (this.owner, this.isSuper) = (owner, isSuper);
        Transform.Position = new Vector3(owner.Transform.Position.X, 0, owner.Transform.Position.Z);
        GameObject.SetActive(false);
    }

    public virtual void OnRecycle() => (owner, isSuper) = (null, false);
}
