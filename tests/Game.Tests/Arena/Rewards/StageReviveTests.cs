using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public class StageReviveTests : RewardsTest
{
    [Fact]
    public void An_accepted_revive_brings_the_player_back_with_five_more_crew_shield_and_super_hit_and_its_kills()
    {
        var player = StartedPlayer(new Vector3(10, 0, 5));
        Stage.ctx.player = player.data;
        player.data.killCount = 3;
        Stage.aliveBoatCount = 1;
        player.SubHuman(player.humanCount);
        player.Dead(null);
        Run(1.5f);
        int revived = 0;
        Zelvoria.Boat.On(Zelvoria.Boat.Event.Revive, _ => revived++);
        Stage.ShowRevive();

        Stage.OnReviveRsl(true);

        Assert.Equal(1, revived);
        Assert.Equal((9, 9, 3, 2), (player.data.startHuman, player.humanCount, player.data.killCount, Stage.aliveBoatCount));
        Assert.True(player.playState.shield.isOn && player.playState.superHit.isOn);
        Assert.Equal(FSM.State.Moving, player.fsmState);
        Run(PlayState.CommonBuffTime - 0.1f);
        Assert.True(player.playState.shield.isOn && player.playState.superHit.isOn);
        Run(0.2f);
        Assert.False(player.playState.shield.isOn || player.playState.superHit.isOn);
    }

    // Only the offer's own answer counts: one arriving before the offer is asked, or a second one, must neither bring
    // the boat back nor count it afloat again.
    [Fact]
    public void Only_an_answer_to_an_offer_pending_revives_and_it_revives_once()
    {
        var player = StartedPlayer(new Vector3(10, 0, 5));
        Stage.ctx.player = player.data;
        Stage.aliveBoatCount = 1;
        // The bare stage starts as a first-run match, whose guide uses the offer up; this match keeps it.
        Stage.hasRevive = false;
        Stage.Listen(true);
        int revived = 0;
        Zelvoria.Boat.On(Zelvoria.Boat.Event.Revive, _ => revived++);
        var afloat = new List<int>();

        Stage.OnReviveRsl(true);
        afloat.Add(Stage.aliveBoatCount);
        player.Dead(null);
        Run(0.5f);
        Stage.OnReviveRsl(true);
        afloat.Add(Stage.aliveBoatCount);
        Run(1);
        Stage.OnReviveRsl(true);
        afloat.Add(Stage.aliveBoatCount);
        Stage.OnReviveRsl(true);
        Stage.OnReviveRsl(false);
        afloat.Add(Stage.aliveBoatCount);

        Assert.Equal(1, revived);
        Assert.Equal([1, 0, 1, 1], afloat);
        Assert.Equal(9, player.data.startHuman);
        Assert.Null(Stage.endCtx);
    }
}
