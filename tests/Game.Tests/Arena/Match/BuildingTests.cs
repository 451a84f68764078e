/*
 * Checks the pure helpers of StageBuilder that need no built stage: where boats stand, in which
 * order they are placed and how scene objects are named.
 */
namespace Zelvoria.Tests;

public sealed class BuildingTests : GameTest
{
    [Fact]
    public void Boats_stand_on_a_circle_of_eight_tenths_of_the_pool_the_first_at_plus_z()
    {
        Assert.Equal(new Vector3(0, 0, 56), StageBuilder.CirclePos(0, 10, 70));
        for (int i = 0; i < 10; i++)
        {
            var pos = StageBuilder.CirclePos(i, 10, 70);
            Assert.Equal(56, pos.Length(), 3);
            // Atan2(X, Z) measures from +Z toward +X. Adding 360 before the remainder keeps it
            // positive: boat 9 reads −36 and becomes 324.
            Assert.Equal(36f * i, (MathF.Atan2(pos.X, pos.Z) * 180 / MathF.PI + 360) % 360, 2);
        }

        Assert.Equal(new Vector3(0, 0, 56), StageBuilder.CirclePos(0, 1, 70));
    }

    [Fact]
    public void The_player_goes_at_a_random_index_never_last_among_enemies()
    {
        var seen = new HashSet<int>();
        // The index is random, so many draws are needed: with four equally likely places, 200
        // draws all but surely hit each one.
        for (int draw = 0; draw < 200; draw++)
        {
            var ctx = new StageContext
            {
                player = new PlayerData { isPlayer = true },
                enemys = [.. Enumerable.Range(0, 4).Select(_ => new PlayerData())],
            };

            var order = StageBuilder.BoatOrder(ctx);

            Assert.Equal(5, order.Count);
            seen.Add(order.IndexOf(ctx.player));
        }

        Assert.Equal([0, 1, 2, 3], seen.Order());
        // With no enemies the player is the only entry, so the rule of never being last cannot
        // apply.
        var alone = new StageContext { player = new PlayerData { isPlayer = true }, enemys = [] };
        Assert.Same(alone.player, Assert.Single(StageBuilder.BoatOrder(alone)));
    }

    [Fact]
    public void Scene_objects_are_named_after_their_place()
    {
        Assert.Equal("[Player]", StageBuilder.PlayerName);
        Assert.Equal("[Enemy_3]", StageBuilder.EnemyName(3));
        Assert.Equal("[Human_Cpt([Enemy_3])]", StageBuilder.CaptainName(StageBuilder.EnemyName(3)));
        Assert.Equal("[Human_60]", StageBuilder.HumanName(60));
    }
}
