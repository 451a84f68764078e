/*
 * Checks the enemy's behaviour tree on real boats: which branch it takes by crew size, hunting
 * state and distance, and what a rush writes to the output context. NewAI initialises a
 * controller, after which its tree can be run by hand; only the last test starts the controller's
 * timer.
 */
using Zelvoria.EnemyAI.UseTree;

namespace Zelvoria.Tests.Arena;

/// <summary>The enemy's behaviour tree over real boats; nothing in the game builds it.</summary>
public sealed class TreeEnemyTests : ArenaTest
{
    /// <summary>
    /// The difference in crew decides: 9 - 4 = 5 and 4 - 9 = -5 are still in range, while 6 either
    /// way is not.
    /// </summary>
    [Theory]
    [InlineData(9, 4, "in range")]
    [InlineData(10, 4, "ahead")]
    [InlineData(4, 9, "in range")]
    [InlineData(4, 10, "behind")]
    public void A_hunter_compares_crews_against_a_closed_range_of_five(int enemyCrew, int playerCrew, string branch)
    {
        var player = MakePlayer(Vector3.Zero, playerCrew);
        var enemy = MakeEnemy(new Vector3(10, 0, 0), enemyCrew);
        Stage.ForceAim(enemy);
        var ai = NewAI(enemy);
        // The casts follow the tree's shape: the root asks a yes-or-no question, and its yes side
        // compares the crews.
        var match = (C_Match)((C_Whether)ai.tree.root!).onYes!;

        var expected = branch switch
        {
            "in range" => match.onInRange, "behind" => match.onLessThen, _ => match.onMoreThen,
        };

        Assert.Same(expected, match.OnUpdate());
        ai.tree.Run();
        Assert.Same(player, ai.ctx.p);
        // A branch may lead to an action, which must then be the running one, or to a further
        // choice, where it is only certain that the in-range action is not running.
        if (expected is AITree.Action)
            Assert.Same(expected, ai.tree.curAct);
        else
            Assert.NotSame(match.onInRange, ai.tree.curAct);
    }

    [Theory]
    [InlineData(20, new[] { typeof(A_FreeMove) })]
    [InlineData(30, new[] { typeof(A_JumpAtk), typeof(A_RushHit), typeof(A_Flee) })]
    public void A_rover_without_a_hunting_place_wanders_near_the_player_and_chooses_by_chance_beyond_two_ranges(
        float x, Type[] expected)
    {
        MakePlayer(Vector3.Zero);
        var enemy = MakeEnemy(new Vector3(x, 0, 0));
        // Leaves no hunting place, so the enemy stays a rover whatever the tree rolls.
        Stage.maxAimCount = 0;
        var ai = NewAI(enemy);

        ai.tree.Run();

        // Beyond the limit chance picks one of three actions, so the test accepts each of them.
        Assert.Contains(ai.tree.curAct!.GetType(), expected);
        Assert.False(enemy.isAimPlayer);
    }

    [Fact]
    public void A_rush_heads_for_the_player_and_the_controller_runs_the_tree_until_its_end()
    {
        var player = MakePlayer(new Vector3(5, 0, 5));
        var ai = NewAI(MakeEnemy(new Vector3(40, 0, 0)));
        // Built outside the tree but sharing the controller's context, so its one update can be
        // checked alone.
        var rush = new A_RushHit { ctx = ai.ctx };
        int updates = 0;
        ai.ctx.outCtx.onUpdate = () => updates++;

        rush.OnUpdate();
        Assert.Equal((player.Transform.Position, EnemyAI.ActionType.Rush, true, 1),
            (ai.ctx.outCtx.targetPos, ai.ctx.outCtx.actionType, ai.ctx.outCtx.isDirty, updates));

        ai.Start();
        Run(0.55f);
        Assert.NotNull(ai.tree.curAct);
        ai.End();
        Assert.Equal(Timer.None, ai.timer);
    }

    private static Ctrler NewAI(Enemy enemy)
    {
        var ai = new Ctrler();
        ai.Init(enemy);
        return ai;
    }
}
