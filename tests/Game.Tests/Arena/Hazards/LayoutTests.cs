/*
 * Launches the game, sends it to a stage with a hand-made map row, and inspects which layout roots
 * and obstacles stand in the world. Each test fills ctx.map before Build, which goes to the stage
 * and runs the host until the stage exists. The helpers find layouts by the "(Clone)" names of
 * root objects and obstacles by the name of their root. The play count decides which obstacle
 * kinds are unlocked, so tests that change it or the obstacle table do so before building.
 */
namespace Zelvoria.Tests;

public sealed class LayoutTests : LaunchTest
{
    private const int SpaceRow = 8;

    public LayoutTests()
    {
        LaunchAndLoad();
        // A play count of 100 unlocks obstacle kinds for the random slots; with 0 no random layout
        // is placed.
        Game.Instance.data.playCount.Value = 100;
    }

    [Fact]
    public void The_static_layouts_stand_in_their_order_and_the_random_one_is_the_stages_own_before_the_default()
    {
        var ctx = StageLaunch.Context(SpaceRow, 1);
        ctx.map = Map(["FountainPair", "CentreFountain", "BallRing"], ["Ring"]);
        Build(ctx);

        Assert.Equal(["FountainPair(Clone)", "CentreFountain(Clone)", "BallRing(Clone)"],
            LayoutRoots().Where(name => !name.StartsWith("Ring")));
        // FountainPair holds two obstacles, CentreFountain one and BallRing six.
        Assert.Equal(2 + 1 + 6, StaticObstacles().Count);
        var ring = Assert.Single(App.World.Roots, root => root.Name == "Ring(Clone)");
        // Eight slots prove that the stage's own Ring was taken, since the default one has six, as
        // the PoolBeach lookup below shows.
        Assert.Equal(8, ring.Transform.ChildCount);
        Assert.All(ring.Transform.Children, slot => Assert.Single(slot.GetComponentsInChildren<ObstacleBase>()));
        Assert.DoesNotContain(Host.Logged.Warnings, w => w.Contains("[StageBuilder]"));

        Assert.Equal(6, StageBuilder.LoadRandomLayout("PoolBeach", "Ring")!.Transform.ChildCount);
        // A name found neither among the stage's own layouts nor among the defaults gives null.
        Assert.Null(StageBuilder.LoadRandomLayout("PoolSpace", "Nowhere"));
    }

    [Fact]
    public void A_missing_layout_is_left_out_and_named_in_the_log_and_the_match_plays_on()
    {
        var ctx = StageLaunch.Context(SpaceRow, 1);
        ctx.map = Map(["Nowhere", "CentreFountain"], ["Missing"]);
        Build(ctx);

        Assert.Equal(["CentreFountain(Clone)"], LayoutRoots());
        var warnings = Host.Logged.Warnings;
        Assert.Single(warnings, w => w.Contains("'Nowhere'"));
        Assert.Single(warnings, w => w.Contains("'Missing'"));
        // Starting the stage and reaching Moving shows that the missing layouts did not stop the
        // set-up halfway.
        Stage.Instance.StartStage();
        Host.Run(1);
        Assert.Equal(BoatNS.FSM.State.Moving, Stage.Instance.player.fsmState);
    }

    [Fact]
    public void A_kind_without_a_pool_leaves_its_slots_empty_and_is_named_in_the_log_once()
    {
        // Ghost replaces the whole table, so each of the eight slots can draw only a kind without
        // a pool; one warning must still cover them all.
        Game.Instance.cfg.obstacle = [new ObstacleJO { name = "Ghost", unlockValue = 0 }];
        var ctx = StageLaunch.Context(SpaceRow, 1);
        ctx.map = Map([], ["Ring"]);
        Build(ctx);

        var ring = Assert.Single(App.World.Roots, root => root.Name == "Ring(Clone)");
        Assert.All(ring.Transform.Children, slot => Assert.Equal(0, slot.ChildCount));
        Assert.Single(Host.Logged.Warnings, w => w.Contains("'Ghost'"));
    }

    [Fact]
    public void Without_an_unlocked_kind_only_the_static_layouts_stand()
    {
        // Overrides the 100 set in the constructor. The Ring root itself must then be absent, not
        // just empty.
        Game.Instance.data.playCount.Value = 0;
        var ctx = StageLaunch.Context(SpaceRow, 1);
        ctx.map = Map(["CentreFountain"], ["Ring"]);
        Build(ctx);

        Assert.Equal(["CentreFountain(Clone)"], LayoutRoots());
    }

    [Fact]
    public void The_obstacles_in_a_random_layouts_slots_go_back_to_their_pools_and_serve_the_next_stage()
    {
        var ctx = StageLaunch.Context(SpaceRow, 1);
        ctx.map = Map([], ["Ring"]);
        Build(ctx);
        // These references are held across the stage change, to see whether the same objects
        // outlive the first scene.
        var placed = SlotObstacles();
        Assert.Equal(8, placed.Count);

        var next = StageLaunch.Context(SpaceRow, 1);
        next.map = Map([], ["Ring"]);
        Build(next);

        // The != null test is the engine's own: a destroyed object compares equal to null although
        // the reference is still held.
        Assert.All(placed, obstacle => Assert.True(obstacle != null, "destroyed with the first stage's scene"));
        Assert.Equal(8, SlotObstacles().Count);
    }

    /// <summary>
    /// Pooled obstacles that are not in use are inactive, so only active ones under a Ring root
    /// count as placed.
    /// </summary>
    private static List<ObstacleBase> SlotObstacles() =>
    [
        .. App.World.FindAll<ObstacleBase>()
            .Where(o => o.GameObject.ActiveInHierarchy && o.Transform.Root.GameObject.Name == "Ring(Clone)"),
    ];

    private void Build(StageContext ctx)
    {
        Game.Instance.GotoStage(ctx);
        // The stage is not there right after GotoStage; the host has to run before Stage.Instance
        // can be used.
        Host.Run(0.6f);
        Assert.True(Stage.Instance);
    }

    private static MapJO Map(string[] statics, string[] randoms) =>
        new() { name = "Test", staticObstacles = statics, randomObstacles = randoms };

    /// <summary>
    /// Keeps the order of the world's roots, which lets the tests compare the building order as
    /// well as the names.
    /// </summary>
    private static List<string> LayoutRoots() =>
    [
        .. App.World.Roots.Select(root => root.Name)
            .Where(name => name.EndsWith("(Clone)") && ObstacleLayoutNames.Any(n => name == n + "(Clone)")),
    ];

    private static readonly string[] ObstacleLayoutNames =
        [.. ObstacleLayouts.Static.Keys, .. ObstacleLayouts.Random.Keys];

    private static List<ObstacleBase> StaticObstacles() =>
    [
        .. App.World.FindAll<ObstacleBase>()
            .Where(o => o.GameObject.ActiveInHierarchy && ObstacleLayouts.Static.Keys.Any(n =>
                o.Transform.Root.GameObject.Name == n + "(Clone)")),
    ];
}
