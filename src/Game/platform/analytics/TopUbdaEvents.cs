/*
 * Holds the headline events as shared Lv3 instances, each built once with its message and reused
 * at every send. UBDACtrler sends the rewarded-ad steps for video ads, asks OfSlot for the
 * headline of the slot whose ad shows, and sends the pair for leaving to and returning from the
 * sibling module. Subscribers receive the shared message itself, so code that edits one, as the
 * chapter funnel does, must put the old text back after the send.
 */
using Zelvoria.UBDA;

namespace Zelvoria;

/// <summary>
/// The headline events, which the back-end lists first: each is its own first level, under "top" twice, except the
/// chapter funnel, whose first level gets the chapter number at each send.
/// </summary>
public static class TopUbdaEvents
{
    public static readonly Lv3 tRvadOnCall = Top("tRvadOnCall", "点击激励广告");
    public static readonly Lv3 tRvadOnShow = Top("tRvadOnShow", "弹出激励广告");
    public static readonly Lv3 tRvadOnSuccess = Top("tRvadOnSuccess", "成功播放激励广告");
    public static readonly Lv3 tRvadSaRevive = Top("tRvadSaRevive", "激励于复活页复活");
    public static readonly Lv3 tRvadSaChestKey = Top("tRvadSaChestKey", "激励于宝箱页获得钥匙");
    public static readonly Lv3 tRvadSaTrial = Top("tRvadSaTrial", "激励于皮肤试用页试用");
    public static readonly Lv3 tRvadSaSkinBoat = Top("tRvadSaSkinBoat", "激励于船皮肤");
    public static readonly Lv3 tRvadSaBuffAddHuman = Top("tRvadSaBuffAddHuman", "激励于主页开局加5人");
    public static readonly Lv3 tRvadSaEndCoinX3 = Top("tRvadSaEndCoinX3", "激励于结算页三倍领取");
    public static readonly Lv3 tRvadSaShopTrial = Top("tRvadSaShopTrial", "激励于商城页视频皮肤试用");
    public static readonly Lv3 tRvadSaShopFreeCoin = Top("tRvadSaShopFreeCoin", "激励于商城页视频免费领取金币");
    public static readonly Lv3 tRvadSaShopVip = Top("tRvadSaShopVip", "激励于商城页购买vip");
    /// <summary>
    /// Built without Top, because "funnel" fills its second and third levels. The stored first
    /// level is only a stem: SendFunnel appends the number for the length of one send, so chapter 3
    /// goes out as "funnelChapter3".
    /// </summary>
    public static readonly Lv3 funnelChapter = new("funnelChapter", "funnel", "funnel", "漏斗关卡章节", "漏斗", "漏斗");
    public static readonly Lv3 tFvadSaStageEnd = Top("tFvadSaStageEnd", "全屏于游戏结束");
    public static readonly Lv3 tFvadSaRevive = Top("tFvadSaRevive", "全屏于复活页取消");
    public static readonly Lv3 tRvadSaWorldEnter = Top("tRvadSaWorldEnter", "激励于世界赛进场");
    public static readonly Lv3 tJumpToMarqeunt = Top("tJumpToMarqeunt", "跳转到马昆特");
    public static readonly Lv3 tReturnFromMarqeunt = Top("tReturnFromMarqeunt", "跳转到泽沃利亚");
    public static readonly Lv3 tUnlockCpt = Top("tUnlockCpt", "解锁新章节领取奖励");
    public static readonly Lv3 tMegreAuto = Top("tMegreAuto", "自动合成");
    public static readonly Lv3 tMegreBuy = Top("tMegreBuy", "自动购买");
    public static readonly Lv3 tMegreSpeed = Top("tMegreSpeed", "自动合成");
    public static readonly Lv3 tLottery = Top("tLottery", "抽奖");
    public static readonly Lv3 tSignIn = Top("tSignIn", "签到");
    public static readonly Lv3 tUnknow = Top("tUnknow", "未知");

    /// <summary>The slot's headline when an ad shows; the slots without one are absent.</summary>
    public static Lv3? OfSlot(AdSlot slot) => slot switch
    {
        AdSlot.Revive => tRvadSaRevive,
        AdSlot.ChestKey => tRvadSaChestKey,
        AdSlot.Trial => tRvadSaTrial,
        AdSlot.SkinBoat => tRvadSaSkinBoat,
        AdSlot.BuffAddHuman => tRvadSaBuffAddHuman,
        AdSlot.EndCoinX3 => tRvadSaEndCoinX3,
        AdSlot.ShopTrial => tRvadSaShopTrial,
        AdSlot.ShopFreeCoin => tRvadSaShopFreeCoin,
        AdSlot.ShopVip => tRvadSaShopVip,
        AdSlot.WorldMatch => tRvadSaWorldEnter,
        AdSlot.StageEndFS => tFvadSaStageEnd,
        AdSlot.TrialFS => tFvadSaRevive,
        _ => null,
    };

    /// <summary>
    /// Only the first level varies: Top("tLottery", "抽奖") gives the keys tLottery, top, top and the
    /// labels 抽奖, 置顶, 置顶. The Lv3 constructor takes all three keys before the three labels.
    /// </summary>
    private static Lv3 Top(string key, string label) => new(key, "top", "top", label, "置顶", "置顶");
}
