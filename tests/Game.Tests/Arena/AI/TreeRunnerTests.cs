/*
 * Checks the rules by which a behaviour tree starts, holds, interrupts and chooses its actions.
 * Recording actions write their start, update and end into one shared list, and Pick lets a test
 * decide what the root returns. The host gets the scripted random source when it is built, so a
 * weighted choice can be given an exact draw, and its clock is advanced to let an action's time
 * run out.
 */
using Zelvoria.AITree;
using Zelvoria.EnemyAI.UseTree;

namespace Zelvoria.Tests.Arena;

public sealed class TreeRunnerTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly TreeDraws _draws = new();
    private readonly HeadlessHost _host;

    public TreeRunnerTests() => _host = new HeadlessHost(options => options with { Random = _draws });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_started_action_holds_the_tree_for_its_time_and_is_updated_on_every_run()
    {
        var (first, second) = (Act("first", lv: 100), Act("second", lv: 100));
        bool pickFirst = true;
        var tree = new Tree { root = new Pick(() => pickFirst ? first : second) };

        tree.Run();
        // The root would now choose the second action, but it must not be followed while the first
        // still holds the tree.
        pickFirst = false;
        _host.Run(0.5f);
        tree.Run();
        Assert.Equal(["first start", "first update", "first update"], _calls);

        // 0.5 + 0.6 = 1.1 seconds is past the duration of 1, so one run ends the first action,
        // then starts and updates the second.
        _host.Run(0.6f);
        tree.Run();

        Assert.Equal(["first start", "first update", "first update", "first end", "second start", "second update"], _calls);
        Assert.Same(second, tree.curAct);
    }

    /// <summary>
    /// An equal level is not enough: 101 cuts a running 100 short, 100 does not.
    /// </summary>
    [Theory]
    [InlineData(101, true)]
    [InlineData(100, false)]
    public void Only_a_node_of_a_higher_level_cuts_a_running_action_short(int lv, bool cuts)
    {
        var (running, other) = (Act("running", lv: 100), Act("other", lv));
        var tree = new Tree { root = running };
        tree.Run();

        Assert.Equal(cuts, tree.Run(other));

        Assert.Same(cuts ? other : running, tree.curAct);
        // The interrupting action is started by this call but not yet updated, so no "other
        // update" appears.
        Assert.Equal(
            cuts ? ["running start", "running update", "running end", "other start"] : ["running start", "running update"],
            _calls);
    }

    [Fact]
    public void A_condition_that_chooses_nothing_or_a_plain_node_starts_nothing()
    {
        var tree = new Tree { root = new Pick(() => null) };
        tree.Run();
        // A plain node is neither an action to start nor a condition to ask further, so the run
        // reports false.
        Assert.False(tree.Run(new Pick(() => new Node())));

        Assert.Null(tree.curAct);
    }

    /// <summary>
    /// The running sums are 40, 50 and 100. Half of Whole draws exactly 50, which the sum of b does
    /// not exceed, so c is taken; one step less still gives b. The full draw of 100 is exceeded by
    /// no sum and falls to the last item.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(TreeDraws.Whole / 2 - 1, "b")]
    [InlineData(TreeDraws.Whole / 2, "c")]
    [InlineData(TreeDraws.Whole, "c")]
    public void A_weight_draw_takes_the_first_item_whose_running_sum_exceeds_it_so_the_whole_total_takes_the_last(
        int draw, string expected)
    {
        var weights = new C_Weight().AddWeights(
        [
            new C_Weight.WeightItem { weight = 40, node = Act("a") },
            new C_Weight.WeightItem { weight = 10, node = Act("b") },
        ]).AddWeight(50, Act("c"));
        _draws.Queue(draw);

        var chosen = (Recording)weights.GetRandomInWeight()!;

        Assert.Equal((100f, expected), (weights.totle, chosen.name));
    }

    /// <summary>
    /// Lasts one second, which the timed test relies on.
    /// </summary>
    private Recording Act(string name, int lv = 0) => new(name, _calls) { lv = lv, duration = 1 };

    private sealed class Recording(string name, List<string> calls) : AITree.Action
    {
        public readonly string name = name;

        public override void OnStart() => calls.Add(name + " start");

        public override void OnUpdate() => calls.Add(name + " update");

        public override void OnEnd() => calls.Add(name + " end");
    }

    private sealed class Pick(Func<Node?> choose) : Condiction
    {
        /// <summary>
        /// Asks the delegate on each call, so changing a captured variable changes the root's
        /// choice between runs.
        /// </summary>
        public override Node? OnUpdate() => choose();
    }
}
