namespace Zelvoria;

/// <summary>One row of the result page's ranking.</summary>
public partial class EndRankItem
{
    // Both by rank - 1.
    public static Sprite[] crownSps = [];
    public static Sprite[] rankTxtSps = [];

    public static void LoadRes()
    {
        crownSps = App.Resources.LoadAll<Sprite>("Image/EndRank/Crown");
        rankTxtSps = App.Resources.LoadAll<Sprite>("Image/EndRank/RankTxt");
    }

    [StaticReset]
    private static void ResetStatics() => crownSps = rankTxtSps = [];
}
