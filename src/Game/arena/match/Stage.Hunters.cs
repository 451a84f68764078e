namespace Zelvoria;

// The enemies that hunt the player; each enemy's isAimPlayer mirrors its membership.
public partial class Stage
{
    // Made once: a hit on the player makes this choice, and a method group would make a delegate each time.
    private Func<Enemy, float>? _distanceToPlayer;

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
        int farthest = FarthestIndex(aimingEnemys, maxAimCount, _distanceToPlayer ??= DistanceToPlayer);
        if (farthest >= 0)
            RemoveAim(aimingEnemys[farthest]);
    }

    /// <summary>
    /// Of the first <paramref name="count"/> items, the index of the first whose distance is strictly greater than
    /// every earlier one, starting from 0: of equal distances the earlier goes, and one at distance 0 never does.
    /// -1 when none is farther than 0.
    /// </summary>
    public static int FarthestIndex<T>(List<T> list, int count, Func<T, float> distance)
    {
        int farthest = -1;
        float farthestDis = 0;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            float dis = distance(list[i]);
            if (dis > farthestDis)
                (farthest, farthestDis) = (i, dis);
        }

        return farthest;
    }

    public void RemoveAim(Enemy e)
    {
        aimingEnemys.Remove(e);
        e.isAimPlayer = false;
    }

    private float DistanceToPlayer(Enemy e) => player ? net.GetDistance(e, player) : 0;
}
