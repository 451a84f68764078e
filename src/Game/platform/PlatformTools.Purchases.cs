namespace Zelvoria;

// Nothing in the game sells for money; this is where a store would be attached.
public static partial class PlatformTools
{
    /// <summary>The products by the name of their <see cref="IAPType"/>.</summary>
    public static readonly Dictionary<string, IAPInfo> iapInfos = [];

    public static IIAPCtrler? iapc;

    public enum IAPType
    {
        GoldS,
        GoldM,
        GoldL,
        NoAds,
        ExpX3,
        OpeningBuff,
        UnlockAllBoat,
        SuperGift,
    }

    public static void InitIAP(UIMgr ui)
    {
        iapInfos[nameof(IAPType.GoldS)] = new IAPInfo("", "少量金币");
        iapInfos[nameof(IAPType.GoldM)] = new IAPInfo("", "中量金币");
        iapInfos[nameof(IAPType.GoldL)] = new IAPInfo("", "大量金币");
        iapc = new FakeIAPCtrler(iapInfos, ui);
    }

    /// <summary>No result comes for a kind that has no product.</summary>
    public static void BuyProduct(IAPType type, Action<IAPResult>? onResult)
    {
        if (iapInfos.TryGetValue(type.ToString(), out var product))
            iapc?.BuyProduct(product.id, onResult);
    }

    [StaticReset]
    private static void ResetPurchases()
    {
        iapInfos.Clear();
        iapc = null;
    }
}
