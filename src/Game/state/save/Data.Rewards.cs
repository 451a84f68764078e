/*
 * Adds up table rows for a match result; the coin and experience methods then apply the debug
 * scales, which GetReward leaves out.
 */
namespace Zelvoria;

// Look-ups in the reward table.
public sealed partial class Data
{
    private const int CoinReward = 1;
    private const int ExpReward = 2;
    private const int NoMatch = -1;

    public int GetReward(int main, int sub2Value_Rank, int sub3Value_KC, int sub1Value_Cmn)
    {
        // A part without a row counts 0; among duplicate rows the last wins.
        return CountOf(1, sub1Value_Cmn) + CountOf(2, sub2Value_Rank) + CountOf(3, sub3Value_KC);

        int CountOf(int subType, int value) => Array.FindLast(
            _rewards, row => row.mainType == main && row.subType == subType && row.value == value)?.Count ?? 0;
    }

    public Currency GetCoin(int rank, int killCount) => ScaleMoney(GetReward(CoinReward, rank, killCount, 0));

    public Currency GetRankCoin(int rank) => ScaleMoney(GetReward(CoinReward, rank, NoMatch, 0));

    /// <summary>
    /// NoMatch also drops the common part, which GetRankCoin already includes, so paying both does
    /// not count it twice.
    /// </summary>
    public Currency GetSkillCoin(int killCount) => ScaleMoney(GetReward(CoinReward, NoMatch, killCount, NoMatch));

    public int GetExp(int rank, int killCount) =>
        (int)(GetReward(ExpReward, rank, killCount, 0) * Config.Debug.expScale);

    private static Currency ScaleMoney(int reward) => reward * Config.Debug.moneyScale;
}
