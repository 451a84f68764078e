/*
 * Launches the game, starts a match through StageLaunch and checks what 0.6 seconds of set-up have
 * built. Each boat is found by its place on the circle first, and its name is then checked against
 * that place.
 */
namespace Zelvoria.Tests;

public sealed class StageBuildTests : LaunchTest
{
    [Fact]
    public void A_built_match_has_its_boats_on_the_circle_with_named_captains_and_crews_numbered_on()
    {
        LaunchAndLoad();
        Game.Instance.data.playCount.Value = 0;

        StageLaunch.Start(0, 0);
        Host.Run(0.6f);

        var stage = Stage.Instance;
        var ctx = Game.Instance.ctx!;
        Assert.Equal(ctx.enemys.Count, stage.enemys.Count);
        var boats = new List<Boat>(stage.enemys) { stage.player };
        int playerIndex = -1;
        // The list holds the enemies plus the player, so this inclusive loop visits boats.Count
        // places, and the Single below demands exactly one boat on each.
        for (int i = 0; i <= stage.enemys.Count; i++)
        {
            var at = StageBuilder.CirclePos(i, boats.Count, 70);
            var boat = Assert.Single(boats, b => Vector3.Distance(b.Transform.Position, at) < 0.01f);
            if (boat == stage.player)
                playerIndex = i;
            Assert.Equal(boat == stage.player ? "[Player]" : StageBuilder.EnemyName(i), boat.GameObject.Name);
        }

        // The player uses up a number: sitting at place 2, it leaves a gap at EnemyName(2) instead
        // of shifting later enemies down.
        Assert.DoesNotContain(stage.enemys, e => e.GameObject.Name == StageBuilder.EnemyName(playerIndex));
        var names = App.World.FindAll<Human>().Select(h => h.GameObject.Name).ToHashSet();
        Assert.Contains("[Human_Cpt([Player])]", names);
        Assert.All(stage.enemys, e => Assert.Contains(StageBuilder.CaptainName(e.GameObject.Name), names));
        int crew = ctx.player.startHuman + ctx.enemys.Sum(e => e.startHuman);
        // Numbers run unbroken from 0 to 60 + crew - 1, so the next one must be missing.
        Assert.All(Enumerable.Range(0, 60 + crew), n => Assert.Contains(StageBuilder.HumanName(n), names));
        Assert.DoesNotContain(StageBuilder.HumanName(60 + crew), names);
        Assert.Equal(0.5f, App.Time.TimeScale);
    }
}
