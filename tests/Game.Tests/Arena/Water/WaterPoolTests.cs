namespace Zelvoria.Tests;

public sealed class WaterPoolTests : GameTest
{
    private readonly CircleWaterPool _circle;
    private readonly RectWaterPool _box;

    // Made here rather than as field initialisers, which would run before the base class has started the host.
    public WaterPoolTests()
    {
        _circle = new GameObject("circle").AddComponent<CircleWaterPool>(p => p.radius = 70);
        _box = new GameObject("box").AddComponent<RectWaterPool>(p =>
            p.bounds = new Bounds(new Vector3(10, 0, 0), new Vector3(20, 3, 30)));
    }

    [Theory]
    [InlineData(0, 0, 0, true, 0, 0, 0)]
    [InlineData(70, 0, 0, true, 70, 0, 0)]
    [InlineData(0, 40, 70, true, 0, 40, 70)]
    [InlineData(60, 0, 60, false, 49.4975f, 0, 49.4975f)]
    [InlineData(-140, 0, 0, false, -70, 0, 0)]
    public void A_circular_pool_holds_points_within_its_radius_whatever_their_height(
        float x, float y, float z, bool isIn, float cx, float cy, float cz)
    {
        var point = new Vector3(x, y, z);
        Assert.Equal(isIn, _circle.IsInPool(point));

        _circle.Clamp(ref point);

        AssertNear(new Vector3(cx, cy, cz), point);
    }

    [Fact]
    public void A_circular_pools_edge_point_is_the_direction_at_the_radius_and_the_origin_has_none()
    {
        AssertNear(new Vector3(0, 0, 70), _circle.GetEdgePoint(new Vector3(0, 0, 3)));
        AssertNear(new Vector3(-70, 0, 0), _circle.GetEdgePoint(new Vector3(-200, 0, 0)));
        Assert.Equal(Vector3.Zero, _circle.GetEdgePoint(Vector3.Zero));
        Assert.Equal(Vector3.Zero, _circle.GetRandomPos());
    }

    [Theory]
    [InlineData(10, 0, 0, true, 10, 0, 0)]
    [InlineData(30, 0.5f, -30, true, 30, 0.5f, -30)]
    [InlineData(10, 0.6f, 0, false, 10, 0.5f, 0)]
    [InlineData(50, -2, 45, false, 30, -0.5f, 30)]
    public void A_box_pool_is_one_unit_high_and_clamps_to_its_closest_point(
        float x, float y, float z, bool isIn, float cx, float cy, float cz)
    {
        var point = new Vector3(x, y, z);
        Assert.Equal(isIn, _box.IsInPool(point));
        AssertNear(new Vector3(cx, cy, cz), _box.GetEdgePoint(point));

        _box.Clamp(ref point);

        AssertNear(new Vector3(cx, cy, cz), point);
    }

    // Where the centre of a body that reaches `inset` across the water may be; a shape too small for it keeps its middle.
    [Theory]
    [InlineData("circle", 10, 30, 0, 40, 30, 0, 40)]
    [InlineData("circle", 10, 60, 2, 80, 36, 2, 48)]
    [InlineData("circle", 80, 5, 0, 0, 0, 0, 0)]
    [InlineData("box", 5, 10, 0, 0, 10, 0, 0)]
    [InlineData("box", 5, 30, 2, -30, 25, 2, -25)]
    [InlineData("box", 25, 40, 0, 40, 10, 0, 5)]
    public void A_point_clamped_with_an_inset_stays_that_far_inside_its_height_kept(
        string shape, float inset, float x, float y, float z, float cx, float cy, float cz)
    {
        var point = new Vector3(x, y, z);
        WaterPoolBase pool = shape == "circle" ? _circle : _box;

        pool.Clamp(ref point, inset);

        AssertNear(new Vector3(cx, cy, cz), point);
    }

    [Fact]
    public void A_box_pools_random_point_lies_within_its_half_size_round_the_origin_on_the_water()
    {
        for (int i = 0; i < 50; i++)
        {
            var point = _box.GetRandomPos();
            Assert.InRange(point.X, -20, 20);
            Assert.InRange(point.Z, -30, 30);
            Assert.Equal(0, point.Y);
        }
        Assert.Throws<NotImplementedException>(() => _circle.GetRandomPos(Vector3.Zero, 1));
    }

    [Fact]
    public void The_visible_pool_rings_its_cover_with_outward_walls_that_share_one_mesh()
    {
        var pool = Object.Instantiate(App.Resources.Load<GameObject>(WaterPoolLook.Path)!).GetComponent<WaterPool>()!;
        Host.Step();

        var walls = pool.GetComponentsInChildren<MeshRenderer>().Where(r => r.Mesh == WaterPoolLook.WallMesh).ToArray();
        Assert.Equal(24, walls.Length);
        var first = walls[0].Transform;
        Assert.Equal(7.5f, float.RadiansToDegrees(MathF.Atan2(first.Position.X, first.Position.Z)), 2);
        Assert.Equal(70, new Vector2(first.Position.X, first.Position.Z).Length(), 2);
        Assert.Equal(70.5f * 2 * MathF.PI / 24, first.LocalScale.X, 3);
        AssertNear(Vector3.Normalize(first.Position), first.Forward);
        Assert.Equal(new Vector3(140, 1, 140), pool.cover!.Transform.LocalScale);
        Assert.False(pool.wall!.ActiveSelf);
        Assert.All(WaterPoolLook.CoverMesh.Vertices.ToArray(), v => Assert.True(
            float.IsFinite(v.Normal.Y) && new Vector2(v.Position.X, v.Position.Z).Length() <= 0.5001f));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
