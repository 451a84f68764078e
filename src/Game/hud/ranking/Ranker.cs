using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The live ranking: the boats by crew count, the first <see cref="max"/> with a row. A crew change re-sorts only when
/// the boat passes its neighbour, and boats with equal crew keep their order, so tied rows never swap.
/// </summary>
public partial class Ranker
{
    private const float PlayerIndent = 20;

    private static readonly Comparison<RankProxy> MoreCrewFirst = static (a, b) =>
        b.boat.humanCount.CompareTo(a.boat.humanCount);

    public readonly int max;
    public readonly Vector3[] poss;
    public readonly Vector3[] pposs;
    public readonly ComponentPool<RankItem> pool;
    public readonly List<RankProxy> rankList = [];
    public readonly Dictionary<Boat, RankProxy> boatDict = [];

    public Ranker(RectTransform root, GameObject pfb, int max)
    {
        this.max = max;
        float h = ((RectTransform)pfb.Transform).Rect.Height;
        root.SizeDelta = new Vector2(root.SizeDelta.X, h * max);
        (poss, pposs) = (new Vector3[max + 1], new Vector3[max + 1]);
        for (int i = 0; i <= max; i++)
        {
            poss[i] = new Vector3(0, -h * i, 0);
            pposs[i] = new Vector3(-PlayerIndent, -h * i, 0);
        }

        pool = new ComponentPool<RankItem>(max + 1, pfb, root, isUI: true);
    }

    public void Show()
    {
        foreach (var boat in Stage.Instance.boats)
        {
            var proxy = new RankProxy(boat);
            boatDict[boat] = proxy;
            rankList.Add(proxy);
        }

        (RankProxy.MaxRank, RankProxy.Poss, RankProxy.PPoss, RankProxy.Pool) = (max, poss, pposs, pool);
        // A row slides out while the next slides in, so every boat may hold one at once.
        pool.PrewarmTo(rankList.Count);
        Reflash();
    }

    public void Hide()
    {
        foreach (var proxy in boatDict.Values)
            proxy.RecycleItem();
        rankList.Clear();
        boatDict.Clear();
    }

    public void Reflash() => Reflash(rankList.Count > 0 ? rankList[0] : null);

    /// <param name="leader">The first place before the change that calls for the refresh.</param>
    private void Reflash(RankProxy? leader)
    {
        if (rankList.Count == 0)
            return;
        Stage.StableSort(rankList, MoreCrewFirst);
        for (int i = 0; i < rankList.Count; i++)
            rankList[i].OnRank(i);
        if (rankList[0] != leader)
            Stage.ec.Emit(Stage.Event.Rank1stChange, rankList[0].boat);
    }

    public void OnBoatAddHuman(Boat boat)
    {
        if (boat.playState.isDead || !boatDict.TryGetValue(boat, out var proxy))
            return;
        proxy.UpdateScore();
        int rank = rankList.IndexOf(proxy);
        if (rank > 0 && rankList[rank - 1].boat.humanCount < boat.humanCount)
            Reflash();
    }

    public void OnBoatSubHuman(Boat boat)
    {
        if (boat.playState.isDead || !boatDict.TryGetValue(boat, out var proxy))
            return;
        proxy.UpdateScore();
        int rank = rankList.IndexOf(proxy);
        if (rank >= 0 && rank <= max && rank < rankList.Count - 1 && boat.humanCount < rankList[rank + 1].boat.humanCount)
            Reflash();
    }

    public void OnBoatDead(Boat boat)
    {
        if (!boatDict.TryGetValue(boat, out var proxy) || !rankList.Contains(proxy))
            return;

        // Taken before the boat leaves, so that a sunk leader hands first place on with the event.
        var leader = rankList[0];
        rankList.Remove(proxy);
        proxy.OnDead();
        Reflash(leader);
    }

    public void OnBoatRevive(Boat boat)
    {
        if (!boatDict.TryGetValue(boat, out var proxy) || rankList.Contains(proxy))
            return;
        proxy.boat = boat;
        rankList.Add(proxy);
        Reflash();
    }
}
