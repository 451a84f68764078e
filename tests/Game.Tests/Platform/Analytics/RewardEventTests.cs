/*
 * Checks the messages sent when the player buys or merges boats, claims rewards, signs in or spins
 * the wheel. Most tests write to the game's live observable values and read what the analytics
 * subscriptions send in response. Purchases are covered twice, once with made-up results given to
 * the handler and once through the real merge controller. Where other messages may be mixed in,
 * the tests filter by the first key.
 */
using Zelvoria.MegreMode.Crtlers;

namespace Zelvoria.Tests;

public sealed class RewardEventTests : AnalyticsTest
{
    private static Crtler MegreOps => MegreMode.Mgr.Instance.ctrler;

    private List<string> Acts() => [.. TakeSent().Select(sent => sent.Split('|')[0])];

    /// <summary>
    /// Only a result that names a payment sends a message; refusals and a free boat send none. The
    /// 4 in each key is the level of the boat passed in.
    /// </summary>
    [Theory]
    [InlineData(Crtler.BuyResult.SuccessCurr1, "megreMode_buyCoin_4")]
    [InlineData(Crtler.BuyResult.SuccessCurr2, "megreMode_buyDiam_4")]
    [InlineData(Crtler.BuyResult.Async, "megreMode_buyAd_4")]
    [InlineData(Crtler.BuyResult.NoCurr1, null)]
    [InlineData(Crtler.BuyResult.NoPos, null)]
    [InlineData(Crtler.BuyResult.Free, null)]
    public void A_purchase_result_sends_how_the_boat_was_paid_for(Crtler.BuyResult result, string? act)
    {
        Ubda.MegreMode_onBuyRsl(new Crtler.BuyResultInfo(result, 0, MegreMode.Mgr.Instance.model.lvs[4]));
        Assert.Equal(act is null ? [] : [act], Acts());
    }

    [Fact]
    public void A_real_purchase_and_merge_send_their_levels()
    {
        // Enough gold for both purchases. The change may send messages itself, so the record is
        // emptied afterwards.
        Game.Instance.data.gold.Value = 1_000_000;
        TakeSent();
        MegreOps.Buy(MegreMode.Mgr.Instance.model.lvs[1]);
        MegreOps.Buy(MegreMode.Mgr.Instance.model.lvs[1]);
        // Positions on the board that hold a level 1 boat. An empty position is null and drops
        // out, because null == 1 is false.
        int[] ones = [.. Enumerable.Range(0, MegreOps.items.Length).Where(pos => MegreOps.items[pos]?.data.lv == 1)];
        MegreOps.Drop(ones[0], ones[1]);

        // Merging two level 1 boats reports 2, the level of the boat that comes out.
        Assert.Equal(
            ["megreMode_buyCoin_1", "megreMode_buyCoin_1", "megreMode_megre_2"],
            Acts().Where(act => act.StartsWith("megreMode")));
    }

    [Fact]
    public void Claimed_missions_and_achievements_send_their_kinds()
    {
        var mission = Game.Instance.mission.items.Values.First();
        var achievement = Game.Instance.achieve.itemss.Values.First().First();

        // The step to "completed, not rewarded" must add no "ev_" message; only the change to
        // REWARDED does.
        mission.state.Value = RewardItem.State.CPLED_NOT_REWARD;
        mission.state.Value = RewardItem.State.REWARDED;
        achievement.state.Value = RewardItem.State.REWARDED;

        Assert.Equal(
            [
                $"ev_getMissionReward_{mission.cfg.type}",
                $"ev_getAchieveReward_{achievement.cfg.type}_{achievement.cfg.condition}",
            ],
            Acts().Where(act => act.StartsWith("ev_")));
    }

    [Fact]
    public void A_sign_in_sends_the_day_it_pays_for()
    {
        // The day is set first because it is read when isSign turns true. Turning it back to false
        // sends nothing.
        SignInPanel.passDay.Value = 3;
        SignInPanel.isSign.Value = true;
        SignInPanel.isSign.Value = false;
        Assert.Equal(["ev_getSignInReward_3"], Acts());
    }

    [Fact]
    public void A_spin_sends_its_result_and_the_daily_refill_nothing()
    {
        // A count that falls while no wheel is open has no result to report, so it stays silent.
        LotteryPanel.count.Value = 5;
        LotteryPanel.count.Value = 4;
        Assert.Empty(Acts());

        Host.InFrame(() => Ui.ShowPanel(UIName.LotteryPanel));
        var wheel = Ui.GetPanel<LotteryPanel>()!;
        // The result must be in place before the count drops from 4 to 3, since that drop triggers
        // the message. The rise from 3 to 10 must add none.
        wheel.lotteryRsl = wheel.items[0];
        LotteryPanel.count.Value = 3;
        LotteryPanel.count.Value = 10;

        Assert.Equal([$"ev_lottery_{wheel.items[0].type}_{wheel.items[0].arg}"], Acts());
    }
}
