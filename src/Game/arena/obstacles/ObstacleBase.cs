namespace Zelvoria;

/// <summary>Base of the pooled obstacles; registers its colliders as obstacle colliders when it is made.</summary>
public class ObstacleBase : Behaviour, IRecycable
{
    public Collider[] clds = [];

    public virtual void OnRecycle()
    {
    }

    protected override void Awake()
    {
        if (clds.Length == 0)
            clds = [.. GetComponentsInChildren<Collider>(includeInactive: true)];
        foreach (var cld in clds)
            ColliderMgr.Instance.Register(cld, this);
    }
}
