/*
 * Compares two distance tables on the same points. DistanceNet measures at the moment of the call,
 * while DistanceNet_Real keeps one entry per pair and refreshes them on a timer, so its answers
 * can lag behind a move until the next refresh.
 */
namespace Zelvoria.Tests;

public sealed class DistanceNetTests : GameTest
{
    private readonly Transform _a;
    private readonly Transform _b;
    private readonly Transform _c;

    /// <summary>
    /// The points give round distances: 5 from _a to _b and 10 from _a to _c.
    /// </summary>
    public DistanceNetTests() => (_a, _b, _c) = (At(0, 0), At(3, 4), At(0, 10));

    [Fact]
    public void The_plain_table_measures_when_asked_and_gives_0_for_a_component_with_itself()
    {
        var net = new DistanceNet<Transform>();
        net.Init([_a, _b], 0.5f);
        // Taking _b out changes nothing here, because the plain table measures whatever two
        // components it is given.
        net.Sub(_b);

        Assert.Equal((5f, 0f), (net.GetDistance(_a, _b), net.GetDistance(_a, _a)));
    }

    [Fact]
    public void The_caching_table_answers_0_until_its_first_refresh_then_the_distances_of_the_last_one()
    {
        var net = new DistanceNet_Real<Transform>();
        net.Init([_a, _b, _c], 0.5f);

        Assert.Equal(3, net.connects.Count);
        // 0 means a known pair not yet measured; -1 means no such pair, as for a component with
        // itself or one never added.
        Assert.Equal((0f, 0f, -1f), (net.GetDistance(_a, _b), net.GetDistance(_c, _b), net.GetDistance(_a, _a)));
        Assert.Equal(-1f, net.GetDistance(_a, At(1, 1)));

        Host.Run(0.55f);
        // Moved after the refresh at 0.5 seconds, so the old 5 still stands until the one at 1.0
        // gives 50.
        _b.Position = new Vector3(30, 0, 40);
        Assert.Equal((5f, 10f), (net.GetDistance(_b, _a), net.GetDistance(_a, _c)));
        Host.Run(0.5f);
        Assert.Equal(50f, net.GetDistance(_a, _b), 3);
    }

    [Fact]
    public void A_component_taken_out_leaves_every_pair_it_was_in_and_a_cleared_table_stops_refreshing()
    {
        var net = new DistanceNet_Real<Transform>();
        net.Init([_a, _b, _c], 0.5f);
        // A repeated Init must not double the pairs: three points make three.
        net.Init([_a, _b, _c], 0.5f);
        Assert.Equal(3, net.connects.Count);

        net.Sub(_b);
        Assert.Equal((-1f, -1f, 1), (net.GetDistance(_a, _b), net.GetDistance(_b, _c), net.connects.Count));
        Assert.Single(net.points[_a].connects);

        // Read before Clear, so the check does not depend on what Clear leaves in the field.
        int timer = net.timer;
        net.Clear();
        Assert.False(Timer.ContainsTimer(timer));
        Assert.Empty(net.points);
    }

    private static Transform At(float x, float z)
    {
        var item = new GameObject("item").Transform;
        item.Position = new Vector3(x, 0, z);
        return item;
    }
}
