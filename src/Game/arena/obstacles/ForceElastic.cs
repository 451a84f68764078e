namespace Zelvoria;

/// <summary>A fixed bumper: a boat that meets any of its parts is knocked back from that part.</summary>
public class ForceElastic : ObstacleBase
{
    private Action<Collider> _onEnter = null!;

    public virtual void OnHit(Collider cld, Boat boat)
    {
        if (Stage.Instance)
            Stage.Instance.OnBoatHitElastic(this, cld, boat);
    }

    protected override void Awake()
    {
        base.Awake();
        _onEnter = OnPartEnter;
        ListenParts(_onEnter);
    }

    protected virtual void OnPartEnter(Collider other)
    {
        var info = ColliderMgr.Instance[other];
        if (info == null || info.type != ColliderType.Boat || clds.Length == 0)
            return;
        OnHit(NearestPart(other.Transform.Position), info.boat!);
    }

    /// <summary>The part nearest the entering collider; the first of equally near ones.</summary>
    private Collider NearestPart(Vector3 from)
    {
        var nearest = clds[0];
        float best = Vector3.DistanceSquared(nearest.Transform.Position, from);
        for (int i = 1; i < clds.Length; i++)
        {
            float d = Vector3.DistanceSquared(clds[i].Transform.Position, from);
            if (d < best)
                (nearest, best) = (clds[i], d);
        }
        return nearest;
    }
}
