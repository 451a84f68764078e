/*
 * Checks two end-of-match rules of Stage: the order of the final ranking, and whether a play
 * counts.
 */
namespace Zelvoria.Tests;

public sealed class RankingTests
{
    [Fact]
    public void Boats_rank_by_crew_then_kills_then_the_later_death_and_a_full_tie_keeps_list_order()
    {
        // The third value is the time of death; the higher goes first, so 20 and 10 both come
        // before the 0 of the boats afloat.
        var boats = new List<(string name, Stage.RankSide side)>
        {
            ("afloatA", new(3, 1, 0)),
            ("early", new(3, 1, 10)),
            ("late", new(3, 1, 20)),
            ("afloatB", new(3, 1, 0)),
            ("killer", new(3, 2, 0)),
            ("big", new(9, 0, 5)),
        };

        // The two afloat boats compare as equal, so only a stable sort keeps A before B.
        Stage.StableSort(boats, (x, y) => Stage.FinalRankOf(x.side, y.side));

        Assert.Equal(["big", "killer", "late", "early", "afloatA", "afloatB"], boats.Select(b => b.name));
        Assert.Equal(0, Stage.FinalRankOf(new(3, 1, 0), new(3, 1, 0)));
    }

    /// <summary>
    /// The rank is zero-based, so 2 is third place and counts at once. Rank 3 needs chapter index 0
    /// or 1 and more than 20 s: 19 fails, 21 passes.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, true)]
    [InlineData(3, 0, 19, false)]
    [InlineData(3, 0, 21, true)]
    [InlineData(3, 1, 21, true)]
    [InlineData(3, 2, 21, false)]
    [InlineData(0, 2, 1, true)]
    public void A_play_counts_in_the_top_three_or_in_the_first_two_chapters_after_20_s(
        int rankIndex, int mapIndex, float played, bool expected) =>
        Assert.Equal(expected, Stage.IsValidPlay(rankIndex, mapIndex, played));
}
