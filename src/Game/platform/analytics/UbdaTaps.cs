using Zelvoria.UBDA;
using Taps = Zelvoria.UbdaEvents.button;

namespace Zelvoria;

/// <summary>
/// Which tap counts as which event: by the name of the view's object and the name of the button's own object, both
/// exact. The lottery's spin button, the coin offer's buttons and the shop's poster need more than the names and are
/// chosen by the analytics controller.
/// </summary>
public static class UbdaTaps
{
    public const string LotteryView = "LotteryPanel(Clone)";
    public const string LotteryButton = "LotteryBtn";
    public const string GetCoinView = "GetCoinPanel(Clone)";
    public const string ShopView = "ShopPanel(Clone)";
    public const string PostButton = "Post";
    public const string AdButton = "AdBtn";
    public const string CloseButton = "CloseBtn";

    private static readonly Dictionary<(string view, string button), Lv3> ByNames = new()
    {
        [("HomePage(Clone)", "$PlayBtn_{i18n:PlayBtn}")] = Taps.home.startGame,
        [("HomePage(Clone)", "JumpToMarquentBtn")] = Taps.home.marquent,
        [("HomePage(Clone)", "OptionBtn")] = Taps.home.option,
        [("HomePage(Clone)", "HumanBuffBtn")] = Taps.home.addHuman,
        [("HomePage(Clone)", "DailyCoinBtn")] = Taps.home.dailyCoin,
        [("HomePage(Clone)", "CoinBar")] = Taps.home.addCoin,
        [("MegrePage(Clone)", "MissionBtn")] = Taps.megre.mission,
        [("MegrePage(Clone)", "SignInBtn")] = Taps.megre.signIn,
        [("MegrePage(Clone)", "LotteryBtn")] = Taps.megre.lottery,
        [("MegrePage(Clone)", "HumanBuffBtn")] = Taps.megre.addHuman,
        [("MegrePage(Clone)", "ShopBtn")] = Taps.megre.shop,
        [("MegrePage(Clone)", "PlayBtn")] = Taps.megre.play,
        [("MegrePage(Clone)", "SpeedBtn")] = Taps.megre.speed,
        [("MegrePage(Clone)", "AutoBtn")] = Taps.megre.auto,
        [("MegrePage(Clone)", "BuyBtn")] = Taps.megre.buyBoat,
        [("MegrePage(Clone)", "FlowItem")] = Taps.megre.flowItem,
        [("MegrePage(Clone)", "SkinSelect")] = Taps.megre.skinSelect,
        [("MegreFreeLvUpPanel(Clone)", AdButton)] = Taps.freeLvUp.ad,
        [("MegreFreeLvUpPanel(Clone)", CloseButton)] = Taps.freeLvUp.close,
        [("UnlockBoatPanel(Clone)", "RewardBtn")] = Taps.unlockBoat.reward,
        [("UnlockBoatPanel(Clone)", AdButton)] = Taps.unlockBoat.ad,
        [(ShopView, "AdGoldBtn")] = Taps.shop.adGold,
        [(ShopView, "VipBtn")] = Taps.shop.vip,
        [(ShopView, "HumanBuffBtnSpeed")] = Taps.shop.buffItemSpeed,
        [(ShopView, "HumanBuffBtnSuperHit")] = Taps.shop.buffItemSuperHit,
        [(ShopView, "HumanBuffBtnShield")] = Taps.shop.buffItemShield,
        [(ShopView, "DailyBtn")] = Taps.shop.daily,
        [("TrialPanel(Clone)", "TryBtn")] = Taps.trial.useTrial,
        [("TrialPanel(Clone)", "GiveUpTxtBtn")] = Taps.trial.giveup,
        [("EndPage(Clone)", "ContinueBtn")] = Taps.stageEnd.cmContinue,
        [("EndPage(Clone)", "ContinueAdBtn")] = Taps.stageEnd.adContinue,
        [("EndPage(Clone)", "JumpToMarquentBtn")] = Taps.stageEnd.marquent,
        [("RevivePanel(Clone)", "TryBtn")] = Taps.revive.useRevive,
        [("RevivePanel(Clone)", "GiveUpTxtBtn")] = Taps.revive.giveup,
        [("ChestPanel(Clone)", AdButton)] = Taps.chest.getKey,
        [("ChestPanel(Clone)", "GiveUpTxtBtn")] = Taps.chest.giveup,
        [("ChestPanel(Clone)", CloseButton)] = Taps.chest.close,
        [("MapPanel(Clone)", "WorldPlayBtn")] = Taps.map.worldPlay,
        [("WorldProcessPanel(Clone)", "PlayBtn")] = Taps.worldPcs.play,
        [("WorldProcessPanel(Clone)", "GiveupBtn")] = Taps.worldPcs.giveup,
        [("WorldProcessPanel(Clone)", "NextBtn")] = Taps.worldPcs.next,
        [("WorldProcessPanel(Clone)", "RetryBtn")] = Taps.worldPcs.retry,
        [("WorldProcessPanel(Clone)", "RewardBtn")] = Taps.worldPcs.reward,
        [("WorldChoosePanel(Clone)", "YesBtn")] = Taps.worldGiveup.next,
        [("WorldChoosePanel(Clone)", "NoBtn")] = Taps.worldGiveup.giveup,
    };

    /// <summary>The view and button names of the rows that the names alone decide.</summary>
    internal static IEnumerable<(string view, string button)> Rows => ByNames.Keys;

    /// <summary>The event of a tap that the names alone decide; null for the others.</summary>
    public static Lv3? Of(string view, string button) => ByNames.GetValueOrDefault((view, button));

    /// <summary>The coin offer's tap, in the group of what the offer pays for.</summary>
    public static Lv3? OfCoinOffer(GetCoinPanel.VO.ShowFor showFor, string button) => (showFor, button) switch
    {
        (GetCoinPanel.VO.ShowFor.OffLine, AdButton) => Taps.offLine.ad,
        (GetCoinPanel.VO.ShowFor.OffLine, CloseButton) => Taps.offLine.close,
        (GetCoinPanel.VO.ShowFor.FlowItem, AdButton) => Taps.flowItem.ad,
        (GetCoinPanel.VO.ShowFor.FlowItem, CloseButton) => Taps.flowItem.close,
        _ => null,
    };
}
