/*
 * Plays one launched match up to time-out and checks that the coins of the player's kills reach
 * the stored gold exactly once. Coins touched during play collect in addedValue, those left are
 * recalled at the end, and the sum is then paid together with the result page's bonus.
 */
namespace Zelvoria.Tests;

public sealed class MatchCoinTests : LaunchTest
{
    public MatchCoinTests() => LaunchAndLoad();

    private static Currency BurstValue(StageContext ctx, int kills)
    {
        Currency total = 0;
        // Kills count from 1. Three kills give 2 + 4 + 6 = 12 small coins and 0 + 0 + 1 = 1 big
        // one.
        for (int k = 1; k <= kills; k++)
            total += Stage.CoinCtrler.SmallCoinCount(k) * ctx.sCoin + Stage.CoinCtrler.BigCoinCount(k) * ctx.bCoin;
        return total;
    }

    [Fact]
    public void Every_coin_the_player_bursts_in_a_valid_match_reaches_the_gold_once_through_contact_or_recall()
    {
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);
        var stage = Stage.Instance;
        var player = stage.player;
        stage.StartStage();
        // Sixty seconds outlast the 23.3 simulated below.
        player.playState.Set(StageItemType.Shield, 60);
        Host.Run(1);
        stage.OnKill(player, stage.enemys[0]);
        stage.OnKill(player, stage.enemys[1]);
        stage.OnKill(player, stage.enemys[2]);
        Assert.Equal(12 + 1, stage.coinC.coins.Count);
        Host.Run(21);
        // Read after 21 seconds of play, yet the full burst value is still expected on top: coins
        // taken by contact do not reach the gold before the end.
        var gold = Game.Instance.data.gold.Value;

        Host.AdNetwork.ScriptedOutcome = AdOutcome.ClosedEarly;
        stage.OnTimesUp();
        Assert.True(stage.endCtx!.isValidPlay);
        Host.Run(1.3f);

        // Uses the recorded kill count and not 3, so further kills made during the run are
        // included.
        var expected = BurstValue(stage.ctx, player.data.killCount);
        Assert.True(expected > 0);
        Assert.Empty(stage.coinC.coins);
        Assert.Equal(expected, stage.coinC.addedValue);
        // The result page, open by now, has paid its bonus on top.
        var bonus = Ui.GetPage<EndPage>(UIName.EndPage)!.bounsCoin;
        Assert.Equal(gold + expected + bonus, Game.Instance.data.gold.Value);
    }
}
