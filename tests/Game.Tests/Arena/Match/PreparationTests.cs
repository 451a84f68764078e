/*
 * Checks how StageIniter.Handle turns a bare stage context and the saved data into a complete run:
 * difficulty row, enemies, crews, buffs, colours and skins. Tests change the saved data first,
 * then pass a context through Prepare, which makes it the current one and has it filled in. The
 * expected values come from the config tables where possible, so they follow the tables when those
 * change.
 */
namespace Zelvoria.Tests;

public sealed class PreparationTests : LaunchTest
{
    public PreparationTests() => LaunchAndLoad();

    private static Data Saved => Game.Instance.data;

    /// <summary>
    /// Row 47 is the last, so play counts of 48 and 500 both stop there.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(47, 47)]
    [InlineData(48, 47)]
    [InlineData(500, 47)]
    public void A_common_run_takes_the_difficulty_row_of_its_play_count_or_the_last(int playCount, int row)
    {
        Saved.playCount.Value = playCount;

        var ctx = Prepare(StageLaunch.Context(0, 0));

        Assert.Same(Config.difficulty_Stage[row], ctx.diffCfg);
        Assert.Equal(ctx.diffCfg.enemyCount, ctx.enemys.Count);
    }

    /// <summary>
    /// The row is chapter × 3 + level: chapter 1 at level 2 gives 5. Chapter 8 at level 0 would
    /// give 24 and is held at the last row, 23.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 1, 5)]
    [InlineData(2, 7, 23)]
    [InlineData(0, 8, 23)]
    public void A_world_run_takes_its_row_by_chapter_and_ladder_level(int lv, int chapter, int row)
    {
        var ctx = StageLaunch.Context(0, chapter);
        (ctx.type, ctx.worldMatchLv) = (StageContext.Type.World, lv);

        Assert.Same(Config.difficulty_World[row], Prepare(ctx).diffCfg);
    }

    [Fact]
    public void Enemies_past_the_end_of_the_start_crews_take_the_last_count()
    {
        Saved.playCount.Value = 1;

        var ctx = Prepare(StageLaunch.Context(0, 0));

        // The first enemy gets 3 and the other ten repeat the final count of 1 once the row's list
        // runs out.
        Assert.Equal([3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], ctx.enemys.Select(e => e.startHuman));
        Assert.All(ctx.enemys, e => Assert.False(e.isPlayer));
        Assert.All(ctx.enemys, e => Assert.Equal(0, e.killCount));
    }

    [Fact]
    public void The_player_starts_with_its_own_crew_the_vip_bonus_and_five_more_under_the_crew_buff()
    {
        var plain = Prepare(StageLaunch.Context(0, 0)).player;
        Saved.vipLv.Value = 2;
        // Set once, yet it counts in both later runs: preparing a run does not use the buff up.
        Saved.lsBuff.humanUp.Set();
        var buffed = Prepare(StageLaunch.Context(0, 0)).player;
        // A level beyond the table takes its last bonus instead of failing.
        Saved.vipLv.Value = 999;
        var pastTable = Prepare(StageLaunch.Context(0, 0)).player;

        Assert.Equal(Config.Stage.ownHuman, plain.startHuman);
        Assert.Equal(Config.Stage.ownHuman + Config.vipPreHumanUp[2] + 5, buffed.startHuman);
        Assert.Equal(Config.Stage.ownHuman + Config.vipPreHumanUp.last + 5, pastTable.startHuman);
        Assert.True(plain.isPlayer);
        Assert.Equal(Saved.name.Value, plain.name);
        Assert.Empty(plain.buffs);
    }

    [Fact]
    public void The_stored_buffs_become_start_buffs_in_a_fixed_order()
    {
        // Stored in the reverse of the expected order, so the result cannot simply follow the
        // order of setting.
        Saved.lsBuff.itemSuperHit.Set();
        Saved.lsBuff.itemSpeed.Set();

        var player = Prepare(StageLaunch.Context(0, 0)).player;

        Assert.Equal([StageItemType.Speed, StageItemType.SuperHit], player.buffs);
    }

    [Fact]
    public void The_first_ten_boats_have_ten_different_colours_and_the_eleventh_draws_again()
    {
        // This play count gives ten enemies, so with the player there are eleven boats for ten
        // colours.
        Saved.playCount.Value = 0;

        var ctx = Prepare(StageLaunch.Context(0, 0));
        var colours = new[] { ctx.player }.Concat(ctx.enemys).Select(pd => pd.color).ToList();

        Assert.Equal(11, colours.Count);
        Assert.Equal(10, colours.Take(10).Distinct().Count());
        // Compared as sets: the first ten boats use up the whole palette, in whatever order.
        Assert.Equal(StageIniter.colorConfig.ToHashSet(), colours.Take(10).ToHashSet());
        Assert.Contains(colours[10], StageIniter.colorConfig);
    }

    [Fact]
    public void The_run_is_completed_with_its_skins_coins_and_floating_crew_skin()
    {
        var ctx = Prepare(StageLaunch.Context(2, 1));

        Assert.Equal("PoolBeach", ctx.scene.name);
        Assert.Equal("PoolBeach", ctx.map.name);
        Assert.Equal("0", ctx.commonHumanSkinName);
        Assert.Equal(ctx.boatSkin.name, ctx.player.boatSkinId);
        Assert.Equal(ctx.humanSkin.name, ctx.player.humanSkinId);
        Assert.All(ctx.enemys, e => Assert.Contains(Game.Instance.cfg.humanSkin, row => row.name == e.humanSkinId));
        Assert.All(ctx.enemys, e => Assert.Contains(Game.Instance.cfg.boatSkin, row => row.name == e.boatSkinId));
        Assert.All(ctx.items, row => Assert.True(!row.disable && row.unlockValue <= 0));
        Assert.True(ctx.bCoin >= ctx.sCoin);
    }

    /// <summary>
    /// The window runs from index − 999, not below 0, up to but excluding index + 1000, capped at
    /// the row count: index 10 of 3000 gives 0 to 1010.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 5)]
    [InlineData(1500, 5, 501, 5)]
    [InlineData(10, 3000, 0, 1010)]
    public void Enemy_skins_come_from_within_999_rows_of_the_players(int index, int rows, int min, int max) =>
        Assert.Equal((min, max), StageIniter.SkinWindow(index, rows));

    /// <summary>
    /// Handle takes no argument and works on Game.Instance.ctx, so the context must be set first.
    /// It is filled in place, and the same object is returned.
    /// </summary>
    private static StageContext Prepare(StageContext ctx)
    {
        Game.Instance.ctx = ctx;
        StageIniter.Handle();
        return ctx;
    }
}
