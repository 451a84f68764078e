namespace Zelvoria;

// The enemies that hunt the player; each enemy's isAimPlayer mirrors its membership.
public partial class Stage
{
    public bool NeedAim() => aimingEnemys.Count < maxAimCount;

    public bool TryAim(Enemy e)
    {
        if (aimingEnemys.Contains(e))
            return true;
        if (!NeedAim())
            return false;
        e.isAimPlayer = true;
        aimingEnemys.Add(e);
        return true;
    }

    /// <summary>An enemy just hurt by the player hunts it, pushing out the farthest earlier hunter when full.</summary>
    public void ForceAim(Enemy e)
    {
        if (aimingEnemys.Contains(e))
            return;
        aimingEnemys.Add(e);
        e.isAimPlayer = true;
        if (aimingEnemys.Count <= maxAimCount || maxAimCount <= 0)
            return;
        // Of the first maxAimCount hunters the first strictly farthest goes; one at distance 0 never does.
        Enemy? farthest = null;
        float farthestDis = 0;
        for (int i = 0; i < maxAimCount; i++)
        {
            float dis = DistanceToPlayer(aimingEnemys[i]);
            if (dis > farthestDis)
                (farthest, farthestDis) = (aimingEnemys[i], dis);
        }

        if (farthest != null)
            RemoveAim(farthest);
    }

    public void RemoveAim(Enemy e)
    {
        aimingEnemys.Remove(e);
        e.isAimPlayer = false;
    }

    private float DistanceToPlayer(Enemy e) =>
        player ? Vector3.Distance(e.Transform.Position, player.Transform.Position) : 0;
}
