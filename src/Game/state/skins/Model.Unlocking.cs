namespace Zelvoria;

public sealed partial class Model
{
    /// <summary>
    /// Buys a boat skin with the balance of <paramref name="type"/>, or with a rewarded video if its row says so.
    /// A video that is not watched to the end never calls back.
    /// </summary>
    public static void UnlockBoatSkin(SkinJO cfg, Action<bool> onRsl, CurrencyModel.Type type)
    {
        if (cfg.unlockType != Boat.SkinUnlockType.VEDIO || boat.unlockSkins[cfg.name])
        {
            onRsl(TryBuyBoatSkin(cfg, type));
            return;
        }
        Game.Instance.ad.ShowRewardVideo(AdSlot.SkinBoat, OnWatched, "", "完整观看视频后才能领取新船");

        void OnWatched()
        {
            boat.unlockSkins[cfg.name] = true;
            onRsl(true);
        }
    }

    /// <summary>Buys a boat skin that is sold for gold.</summary>
    public static bool UnlockBoatSkin(SkinJO cfg) =>
        cfg.unlockType == Boat.SkinUnlockType.GOLD && TryBuyBoatSkin(cfg, CurrencyModel.Type.Gold);

    /// <summary>
    /// Unlocks exactly the crew skins that the level reaches and returns the one that needs it, if any.
    /// </summary>
    public static SkinJO? UnlockHumanSkin(int lv)
    {
        foreach (var skin in human.skinConfig)
            human.unlockSkins[skin.name] = lv >= skin.unlockValue;
        return Array.FindLast(human.skinConfig, skin => skin.unlockValue == lv);
    }

    public static StageItemJO? UnlockItem(int value) => FindEnabled(Game.Instance.cfg.item, value);

    public static ObstacleJO? UnlockObstacle(int value) => FindEnabled(Game.Instance.cfg.obstacle, value);

    public SkinJO? GetAndUnlockSkin(int type, int value)
    {
        var match = Array.Find(skinConfig, skin => skin.unlockType == type && skin.unlockValue == value);
        if (match is not null)
            unlockSkins[match.name] = true;
        return match;
    }

    private static bool TryBuyBoatSkin(SkinJO cfg, CurrencyModel.Type type)
    {
        var balance = Game.Instance.data.currency.GetLSBB(type);
        if (boat.unlockSkins[cfg.name] || balance.Value < cfg.unlockValue)
            return false;
        balance.Value -= cfg.unlockValue;
        boat.unlockSkins[cfg.name] = true;
        return true;
    }

    private static T? FindEnabled<T>(T[] rows, int unlockValue) where T : BaseUnlockJO =>
        Array.Find(rows, row => row.unlockValue == unlockValue && !row.disable);
}
