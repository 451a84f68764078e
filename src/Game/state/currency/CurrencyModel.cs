namespace Zelvoria;

/// <summary>
/// The two balances and the size of the rewards. Gold rewards scale with the merge grid's total profit at the moment
/// they are asked for; none of them changes a balance.
/// </summary>
public partial class CurrencyModel
{
    private static readonly ConfigArray<Currency> cptUnlockDiams = new([900]);

    public readonly LSBB diam;
    public readonly LSBB gold;

    public CurrencyModel(BlackBoard bb)
    {
        diam = new LSBB(bb, "diam", 0);
        gold = new LSBB(bb, "gold", 5000);
    }

    public enum Type
    {
        Gold,
        Diam,
    }

    private static Currency Profit => MegreMode.Mgr.Instance.model.totleProfit.Value;

    public static string GetName(Type type) => Game.GetText(type == Type.Gold ? "金币" : "钻石");

    public LSBB GetLSBB(Type type) => type == Type.Gold ? gold : diam;

    public Currency GetStageBigCoinValue() => Profit * Megre.stageBigCoinCoef;

    public Currency GetStageSmallCoinValue() => Profit * Megre.stageSmallCoinCoef;

    public Currency GetChestOpenGold() => Profit * (Megre.stageChestGoldCoef * App.Random.Range(0.9f, 1.1f));

    /// <param name="rank">The final rank; 0 is first.</param>
    public Currency GetStageTotleRankGold(int rank) => Profit * (Megre.stageRankGoldCoef * Megre.stageGoldCoef[rank]);

    /// <param name="rank">The rank by kills; 0 is first.</param>
    public Currency GetStageKillRankGold(int rank) => Profit * (Megre.stageKillGoldCoef * Megre.stageGoldCoef[rank]);

    public Currency GetWorldMatchWinGold() => GetStageTotleRankGold(0) + GetStageKillRankGold(0);

    /// <summary>The diamonds that come with unlocking the next chapter.</summary>
    public Currency GetCptUnlockDiam() => cptUnlockDiams[UnlockCtrler.Instance.curMapIndex];

    /// <summary>The factors on the total profit.</summary>
    public static class Megre
    {
        public const float stageBigCoinCoef = 1;
        public const float stageSmallCoinCoef = 0.5f;
        public const float stageChestGoldCoef = 2.5f;
        public const float stageRankGoldCoef = 1;
        public const float stageKillGoldCoef = 1.5f;

        /// <summary>By rank.</summary>
        public static readonly ConfigArray<float> stageGoldCoef =
            new([1, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0.1f, 0]);
    }
}
