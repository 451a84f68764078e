/*
 * Checks that OnRevive returns a dead player's boat to play with new data. The boat first loses
 * its crew and dies, then is revived with a pool to draw people from, and its crew, captain, state
 * and buffs are read in turn.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public class ReviveTests : ArenaTest
{
    [Fact]
    public void A_revive_brings_the_dead_boat_back_with_more_crew_a_new_captain_and_both_buffs()
    {
        var player = MakePlayer(new Vector3(10, 0, 5));
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);
        player.AddHuman(MakeHuman());
        var oldCaptain = player.captain;
        player.SubHuman(player.humanCount);
        player.Dead(null);
        Assert.Equal(FSM.State.Dead, player.fsmState);
        Run(1.5f);
        int revived = 0;
        // Another boat would add 100, so a total of 1 means one event, for this boat.
        Zelvoria.Boat.On(Zelvoria.Boat.Event.Revive, boat => revived += ReferenceEquals(boat, player) ? 1 : 100);
        var pool = new PoolMgr
        {
            human = new ComponentPoolR<Human>(
                12, Host.Resources.Load<GameObject>("Prefab/Stage/Human"), new GameObject("Pool").Transform, "Human"),
        };
        var pd = Data(isPlayer: true, startHuman: 4 + 5, StageItemType.Shield, StageItemType.SuperHit);

        player.OnRevive(pool, pd, 60);

        Assert.Equal(1, revived);
        // Nine are aboard, yet the level is 0 and the scale is 1: the revived crew starts without
        // level steps.
        Assert.Equal((9, 0, FSM.State.Moving), (player.humanCount, player.lv, player.fsmState));
        Assert.NotSame(oldCaptain, player.captain);
        Assert.Equal("[Human_Cpt([Player])]", player.captain.GameObject.Name);
        Assert.Equal(player.captainRoot, player.captain.Transform.Parent);
        // Crew numbers count up from the 60 passed in, so the ninth is 60 + 8 = 68.
        Assert.Equal("[Human_68]", player.waitRoot.Children[^1].GameObject.Name);
        Assert.False(player.playState.isDead);
        Assert.True(player.playState.isProtect && player.playState.isHitKill && player.playState.shield.isOn);
        Assert.Equal((1, Quaternion.Identity), (player.Transform.LocalScale.X, player.body.LocalRotation));
        Assert.True(player.bodyTE.GameObject.ActiveSelf);
        // The buffs began with the revive itself, without another Start.
        Run(PlayState.CommonBuffTime + Step);
        Assert.False(player.playState.isProtect);
    }
}
