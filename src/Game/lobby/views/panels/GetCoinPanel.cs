/*
 * Adds the gold of its show data to the balance as the panel appears, then pays again through a
 * coin animation if the player watches the video. The base class calls Present only when show data
 * came with the panel, and keeps that data in vo for the later reward. The factories of VO build
 * the data for each occasion.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Pays an amount the moment it shows, and offers to pay it once more, in whole fifties, for a rewarded video.
/// </summary>
public class GetCoinPanel : LobbyOfferPanel<GetCoinPanel.VO>
{
    private const int CoinCount = 50;

    public Text info1Txt = null!;
    public Text info2Txt = null!;
    public Text coinTxt = null!;

    protected override bool isShowBanner => false;

    protected override bool isPlaySeOnShow => false;

    protected override void Present(VO vo)
    {
        info1Txt.Value = vo.info1;
        info2Txt.Value = vo.info2;
        Game.Instance.data.gold.Value += vo.gold;
        coinTxt.Value = "+" + vo.gold.ToUnitString();
    }

    /// <summary>
    /// Clearing vo first makes the bonus single-use: a second call finds null and returns. The
    /// amount is split over 50 coins, so 5,000 gives 100 apiece, and the panel hides through the
    /// animation's callback.
    /// </summary>
    protected override void OnAdSuccess()
    {
        if (vo is null)
            return;
        var gold = vo.gold;
        vo = null;
        CoinPanel.ShowCoinAnime(CoinCount, gold / CoinCount, HideSelf);
    }

    public sealed class VO
    {
        public ShowFor showFor;
        public string info1 = "";
        public string info2 = "";
        public Currency gold;

        public static VO Show4OffLine(Currency gold) => new()
        {
            showFor = ShowFor.OffLine,
            gold = gold,
            info1 = Game.GetText("欢迎回来"),
            info2 = Game.GetText("离线期间获得收益"),
        };

        public static VO Show4FlowItem(Currency gold) => new()
        {
            showFor = ShowFor.FlowItem,
            gold = gold,
            info1 = Game.GetText("恭喜获得"),
        };

        public enum ShowFor
        {
            OffLine,
            FlowItem,
        }
    }
}
