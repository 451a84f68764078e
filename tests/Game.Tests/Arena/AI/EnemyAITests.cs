/*
 * Checks the enemy's decision code on a stage with one player and one enemy. The constructor
 * raises the stage's init event and then sets the AI's stage and player by hand, so a test can
 * call Branch_Root for a single decision without starting the timer. Chance is scripted: queued
 * percentages answer the rolls in order, and the number left over shows how many rolls were made.
 * The other tests cover target positions, the timer's life and the reaction to being hit.
 */
using Zelvoria.EnemyAI;
using Zelvoria.EnemyAI.UseCode;

namespace Zelvoria.Tests.Arena;

public class EnemyAITests : ArenaTest
{
    private const StageItemType NoBuff = StageItemType.None;

    private readonly Player _player;
    private readonly Enemy _enemy;

    public EnemyAITests()
    {
        _player = MakePlayer(Vector3.Zero);
        _enemy = MakeEnemy(new Vector3(30, 0, 0));
        Raise(Stage.Event.Init);
        (_enemy.ai.s, _enemy.ai.p) = (Stage, _player);
    }

    /// <summary>The percentage draws, in the order the decision makes them, and the action it ends with.</summary>
    [Theory]
    [InlineData("no free hunting place: wander, no roll for one", false, 0, 0, 0, NoBuff, NoBuff, new[] { 99 },
        ActionType.RamMov, false)]
    [InlineData("the 50 % roll passes: hunt, level with the player: circle", false, 2, 0, 0, NoBuff, NoBuff,
        new[] { 49, 99, 99 }, ActionType.Around, true)]
    [InlineData("the 50 % roll fails: wander", false, 2, 0, 0, NoBuff, NoBuff, new[] { 50, 99 },
        ActionType.RamMov, false)]
    [InlineData("a hunter wanders now and then", true, 2, 0, 0, NoBuff, NoBuff, new[] { 29, 99 },
        ActionType.RamMov, true)]
    [InlineData("a wander can be a 5 % ram", true, 2, 0, 0, NoBuff, NoBuff, new[] { 29, 4 }, ActionType.Atk, true)]
    [InlineData("own super hit: close in", true, 2, 0, 0, StageItemType.SuperHit, StageItemType.SuperHit,
        new[] { 30, 99 }, ActionType.Near, true)]
    [InlineData("the player's super hit: keep away", true, 2, 0, 0, NoBuff, StageItemType.SuperHit,
        new[] { 99, 99 }, ActionType.Far, true)]
    [InlineData("the player's shield: circle", true, 2, 1, 0, NoBuff, StageItemType.Shield, new[] { 99, 99 },
        ActionType.Around, true)]
    [InlineData("stronger: close in", true, 2, 1, 0, NoBuff, NoBuff, new[] { 99, 99 }, ActionType.Near, true)]
    [InlineData("weaker: keep away", true, 2, 0, 1, NoBuff, NoBuff, new[] { 99, 99 }, ActionType.Far, true)]
    [InlineData("level 3 closes in whatever the player's level", true, 2, 6, 6, NoBuff, NoBuff, new[] { 99, 99 },
        ActionType.Near, true)]
    [InlineData("closing in rams below 20", true, 2, 1, 0, NoBuff, NoBuff, new[] { 99, 19 }, ActionType.Atk, true)]
    [InlineData("circling rams below 20", true, 2, 0, 0, NoBuff, NoBuff, new[] { 99, 19 }, ActionType.Atk, true)]
    [InlineData("keeping away rams below 8", true, 2, 0, 1, NoBuff, NoBuff, new[] { 99, 7 }, ActionType.Atk, true)]
    [InlineData("keeping away does not ram at 8", true, 2, 0, 1, NoBuff, NoBuff, new[] { 99, 8 }, ActionType.Far,
        true)]
    public void One_decision_picks_its_branch_by_hunting_buffs_levels_and_chance(
        string because, bool isAimPlayer, int maxAimCount, int enemyPickUps, int playerPickUps,
        StageItemType enemyBuff, StageItemType playerBuff, int[] draws, ActionType expected, bool hunts)
    {
        // A hunter makes no 50 % roll, so its draws begin with the wander roll, which passes below
        // 30. An enemy that is not hunting rolls for the hunt first, and only if a place is free.
        if (isAimPlayer)
            Stage.ForceAim(_enemy);
        Stage.maxAimCount = maxAimCount;
        // One pick-up more than the other boat is enough to count as stronger. With six each the
        // enemy closes in, where with none each it circles.
        PickUp(_enemy, enemyPickUps);
        PickUp(_player, playerPickUps);
        _enemy.playState.Set(enemyBuff);
        // Buffs outrank levels: an enemy with one pick-up more still circles a shielded player.
        _player.playState.Set(playerBuff);
        // The last draw of each row is the ram roll. It passes below 5 when wandering, below 20
        // when closing in or circling and below 8 when keeping away.
        Random.QueuePercents(draws);

        _enemy.ai.Branch_Root();

        // No percentage may be left over, so a branch that skips a roll fails even if it ends in
        // the right action.
        Assert.True(
            (expected, true, hunts, 0) == (_enemy.aiCtx.actionType, _enemy.aiCtx.isDirty, _enemy.isAimPlayer,
                Random.PendingPercents),
            because);
        if (expected == ActionType.Atk)
            Assert.Equal(_player.Transform.Position, _enemy.aiCtx.targetPos);
    }

    [Fact]
    public void A_wander_leg_is_kept_until_its_time_is_up()
    {
        // With no hunting place the decision goes straight to wandering, and the single 99 is its
        // failed ram roll.
        Stage.maxAimCount = 0;
        Random.QueuePercents(99);
        _enemy.ai.Branch_Root();
        var leg = _enemy.aiCtx.targetPos;
        Assert.False(_enemy.ai.ramMoveTimer.hasPass);

        Random.QueuePercents(99);
        // Cleared by hand so that a second decision that sets a new target would show.
        _enemy.aiCtx.isDirty = false;
        _enemy.ai.Branch_Root();

        Assert.Equal(leg, _enemy.aiCtx.targetPos);
        Assert.False(_enemy.aiCtx.isDirty);
        // The draw is still queued, so the running leg ended the decision before the ram roll.
        Assert.Equal(1, Random.PendingPercents);
    }

    /// <summary>
    /// A point 50 from the centre, such as (40, 30), is left alone. One at 90 is brought to 63,
    /// which is nine tenths of an edge at 70.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(40f, 30f, 40f, 30f)]
    [InlineData(90f, 0f, 63f, 0f)]
    [InlineData(0f, -100f, 0f, -63f)]
    public void A_target_outside_the_pool_ends_at_nine_tenths_of_its_edge_point(float x, float z, float ex, float ez)
    {
        var target = new Vector3(x, 0, z);

        _enemy.ai.ClampPos(ref target);

        Assert.True(Vector3.Distance(new Vector3(ex, 0, ez), target) < 1e-3f, $"{target}");
    }

    [Fact]
    public void Targets_fall_on_the_enemys_side_of_the_player_at_the_data_sets_distance()
    {
        var on = Tools.MoveAwayWith(new Vector3(10, 0, 0), Vector3.Zero, 12, 2, 90);
        // Two units of 12 make 24, and the turn of 90 degrees from the x axis leaves x at 0.
        Assert.Equal(24, on.Length(), 3);
        Assert.Equal(0, on.X, 3);
        // When both points are the same there is no direction to move in, and the point comes back
        // unchanged.
        Assert.Equal(new Vector3(5, 0, 5), Tools.MoveAwayWith(new Vector3(5, 0, 5), new Vector3(5, 0, 5), 12, 2, 30));

        // The distance and angle are drawn at random, so many draws are checked: each must be half
        // a unit or one and a half, within 10 degrees to either side.
        for (int i = 0; i < 50; i++)
        {
            var near = Tools.MoveAwayWith(new Vector3(30, 0, 0), Vector3.Zero, 12, Ctrler.NearData);
            float units = near.Length() / 12;
            Assert.True(Math.Abs(units - 0.5f) < 1e-3f || Math.Abs(units - 1.5f) < 1e-3f, $"{units}");
            Assert.InRange(Math.Abs(MathF.Atan2(near.Z, near.X)) * 180 / MathF.PI, 0, 10.001f);
        }
    }

    [Fact]
    public void A_second_start_replaces_the_running_interval_and_the_end_clears_it()
    {
        _enemy.ai.OnStart();
        int first = _enemy.ai.timer;
        // Within this second the timer of the start gives way to the repeating one, which has
        // another id.
        Run(1);
        int interval = _enemy.ai.timer;
        Assert.NotEqual(first, interval);

        _enemy.ai.OnStart();
        // Without this removal two intervals would run and the enemy would decide twice as often.
        Assert.False(Timer.ContainsTimer(interval));
        _enemy.ai.OnEnd();

        Assert.Equal(Timer.None, _enemy.ai.timer);
        Assert.False(Timer.ContainsTimer(first) || Timer.ContainsTimer(interval));
        Assert.Null(_enemy.ai.s);
    }

    [Fact]
    public void An_enemy_the_player_hurts_hunts_the_player_even_with_no_place_free()
    {
        // With no place free, only the hit itself can make the enemy a hunter.
        Stage.maxAimCount = 0;
        _enemy.OnBoatHit(_player, 1);

        Assert.True(_enemy.isAimPlayer);
    }

    private void PickUp(Boat boat, int count)
    {
        for (int i = 0; i < count; i++)
            boat.AddHuman(MakeHuman());
    }
}
