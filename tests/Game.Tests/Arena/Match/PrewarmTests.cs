/*
 * Plays a whole match under a moving touch and checks that no pool had to make an object beyond
 * those from set-up. SetUp builds the stage without starting it, Sizes takes a count per pool, and
 * the same count is taken again after the match.
 */
namespace Zelvoria.Tests;

public sealed class PrewarmTests : LaunchTest
{
    [Fact]
    public void A_whole_match_takes_all_its_pools_give_out_from_what_its_set_up_made()
    {
        var stage = SetUp(stageRow: 2);
        // Must be taken before the first touch, since play may already draw from the pools.
        var made = Sizes(stage.poolMgr);
        int crewAtStart = stage.humans.Count;

        // The touch starts the match through the play page, as a player's does: one start, one sky-drop routine.
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 3f);
        Host.Hold(centre);
        for (float played = 0; stage.endCtx == null && played < Config.Stage.stageTime; played += HeadlessHost.FrameTime)
        {
            // The touch circles at 0.2 radians a second, one turn in about 31 s, so the player
            // keeps changing course.
            float angle = played * 0.2f;
            Host.Hold(centre + 150 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }

        // Guards the comparison below: unchanged pools would prove little if no extra crew had
        // ever been drawn.
        Assert.True(stage.humans.Count > crewAtStart, $"no crew fell from the sky; the match ended {stage.endCtx?.type} at {App.Time.Now - stage.startTime} s");
        Assert.Equal(made, Sizes(stage.poolMgr));
    }

    /// <summary>The stage of that row, built and waiting for its start.</summary>
    private Stage SetUp(int stageRow)
    {
        LaunchAndLoad();
        StageLaunch.Start(stageRow, 0);
        Host.Run(0.6f);
        return Stage.Instance;
    }

    /// <summary>
    /// The prefixes keep a skin, an effect and an item of the same name apart. A pool added during
    /// play would add a key and fail the comparison too.
    /// </summary>
    private static Dictionary<string, int> Sizes(PoolMgr pools)
    {
        var sizes = new Dictionary<string, int>
        {
            [nameof(pools.human)] = Size(pools.human),
            [nameof(pools.coinS)] = Size(pools.coinS),
            [nameof(pools.coinB)] = Size(pools.coinB),
            [nameof(pools.wave)] = Size(pools.wave),
        };
        foreach (var (name, pool) in pools.humanSkinDict)
            sizes["skin " + name] = Size(pool);
        foreach (var (name, pool) in pools.fxs)
            sizes["effect " + name] = Size(pool);
        foreach (var (name, pool) in pools.items)
            sizes["item " + name] = Size(pool);
        return sizes;
    }

    /// <summary>
    /// Taking or returning an object only moves it between the two counts, so the sum grows only
    /// when the pool makes a new one.
    /// </summary>
    private static int Size<T>(ObjectPool<T> pool) => pool.CountInUse + pool.CountFree;
}
