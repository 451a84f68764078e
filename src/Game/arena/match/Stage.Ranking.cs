namespace Zelvoria;

// The final ranking and whether a play counts for progression.
public partial class Stage
{
    /// <summary>Within the top three a play always counts.</summary>
    private const int ValidRankCount = 3;

    /// <summary>Outside the top three a play still counts in the first two chapters after this long.</summary>
    private const float ValidPlayTime = 20;

    private static readonly Comparison<Boat> FinalRank = OnBoatFinalRank;

    /// <summary>Every boat of the current stage in final rank order; boats that compare equal keep their order.</summary>
    public static List<Boat> GetBoatList_FinalRanked()
    {
        var ranked = new List<Boat>(Instance.boats);
        StableSort(ranked, FinalRank);
        return ranked;
    }

    /// <summary>
    /// Negative when <paramref name="b"/> goes before <paramref name="a"/>: more crew first, then more kills, then the
    /// later death (a boat afloat has death time 0). A full tie is 0, so the sort keeps those boats in list order.
    /// </summary>
    public static int OnBoatFinalRank(Boat b, Boat a) => FinalRankOf(RankSideOf(b), RankSideOf(a));

    /// <summary>The ranking's comparison over what it reads of two boats.</summary>
    public static int FinalRankOf(RankSide b, RankSide a)
    {
        int byCrew = a.humanCount.CompareTo(b.humanCount);
        if (byCrew != 0)
            return byCrew;
        int byKills = a.killCount.CompareTo(b.killCount);
        return byKills != 0 ? byKills : a.deadTime.CompareTo(b.deadTime);
    }

    /// <summary>Sorts in place keeping the order of items that compare equal; the boat list is short.</summary>
    public static void StableSort<T>(List<T> list, Comparison<T> comparison)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            for (; j >= 0 && comparison(list[j], item) > 0; j--)
                list[j + 1] = list[j];
            list[j + 1] = item;
        }
    }

    /// <summary>The number of enemies of the current stage that destroyed more boats than the player.</summary>
    public static int GetKillCountPlayerRanked()
    {
        var stage = Instance;
        int mine = stage.player.data.killCount, above = 0;
        foreach (var enemy in stage.enemys)
        {
            if (enemy.data != null && enemy.data.killCount > mine)
                above++;
        }

        return above;
    }

    /// <summary>The top three always count; below that only in the first two chapters, after 20 s of play.</summary>
    public bool CheckIsValidPlay(StageEndContext eCtx) =>
        IsValidPlay(eCtx.playerTotleRankIndex, UnlockCtrler.Instance.curMapIndex, now - startTime);

    public static bool IsValidPlay(int rankIndex, int mapIndex, float playedTime) =>
        rankIndex < ValidRankCount || (mapIndex <= 1 && playedTime > ValidPlayTime);

    private static RankSide RankSideOf(Boat boat) =>
        new(boat.humanCount, boat.data.killCount, boat.playState.deadTime);

    /// <summary>What the ranking reads of one boat.</summary>
    public readonly record struct RankSide(int humanCount, int killCount, float deadTime);
}
