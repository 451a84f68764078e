namespace Zelvoria;

public partial class Boat
{
    /// <summary>The hull's trigger: crew are picked up, other boats are rammed.</summary>
    private void OnBodyEnter(Collider other)
    {
        var info = ColliderMgr.Instance[other];
        if (info == null)
            return;
        if (info.type == ColliderType.Human)
            Stage.Instance.OnBoatHitHuman(this, info.human!);
        else if (info.type == ColliderType.Boat)
            Stage.Instance.OnBoatHitBoat(this, info.boat!);
    }

    /// <summary>The wider pick-up trigger reaches only floating crew.</summary>
    private void OnPickEnter(Collider other)
    {
        var info = ColliderMgr.Instance[other];
        if (info != null && info.type == ColliderType.Human)
            Stage.Instance.OnBoatHitHuman(this, info.human!);
    }
}
