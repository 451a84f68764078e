namespace Zelvoria.Tests;

/// <summary>
/// What the stage hands its distance table in a running match, seen through a table that caches: the boats at the
/// start, a dead boat, and the tear-down.
/// </summary>
public sealed class StageNetTests : LaunchTest
{
    [Fact]
    public void The_table_gets_the_boats_at_the_start_loses_a_dead_one_and_is_cleared_with_the_match()
    {
        LaunchAndLoad();
        StageLaunch.Start(0, 0);
        // Past the set-up's first scaled second, which runs at half speed.
        Host.Run(2.5f);
        var stage = Stage.Instance;
        Assert.NotNull(stage.net);
        var net = new DistanceNet_Real<Boat>();
        stage.net = net;
        var (player, enemy) = (stage.player, stage.enemys[0]);

        stage.StartStage();
        Assert.Equal(stage.boats.Count, net.points.Count);
        Assert.Equal(0f, net.GetDistance(player, enemy));
        Host.Run(0.55f);
        float distance = Vector3.Distance(player.Transform.Position, enemy.Transform.Position);
        Assert.InRange(net.GetDistance(player, enemy), distance - 2, distance + 2);
        Assert.Equal(distance, new DistanceNet<Boat>().GetDistance(player, enemy));

        enemy.Dead(null);
        Assert.Equal(-1f, net.GetDistance(player, enemy));
        Assert.Equal(stage.boats.Count - 1, net.points.Count);

        int timer = net.timer;
        stage.Dispose();
        Assert.Empty(net.points);
        Assert.False(Timer.ContainsTimer(timer));
    }
}
