namespace Zelvoria;

/// <summary>
/// Base of the pooled obstacles; registers its colliders as obstacle colliders when it is made. A collider on a part
/// of the obstacle tells only its own object, so each part that reports contacts carries a <see cref="TriggerEnter"/>.
/// </summary>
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

    /// <summary>Has <paramref name="handler"/> told of everything that enters any of <see cref="clds"/>.</summary>
    protected void ListenParts(Action<Collider> handler)
    {
        foreach (var cld in clds)
        {
            var te = cld.GetComponent<TriggerEnter>();
            if (te)
                te.Listen(true, handler);
        }
    }
}
