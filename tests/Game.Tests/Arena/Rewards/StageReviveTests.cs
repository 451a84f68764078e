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
}
