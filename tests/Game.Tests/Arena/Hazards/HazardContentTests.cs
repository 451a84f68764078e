/*
 * Checks the obstacle and layout templates against the rules the stage builder relies on, loading
 * each template through the same resource paths. The obstacle test instantiates a template per
 * kind and looks its colliders up in ColliderMgr. The layout test walks the map rows of the config
 * tables, gathers the static positions of a map first, then holds each random layout's slots
 * against each other and against those statics.
 */
namespace Zelvoria.Tests;

public sealed class HazardContentTests : SavedGameTest
{
    private readonly ConfigData _tables;

    public HazardContentTests() => _tables = new ConfigData();

    [Fact]
    public void Every_obstacle_kind_has_a_template_whose_every_collider_reports_to_its_obstacle()
    {
        foreach (var kind in Enum.GetValues<ObstacleType>().Where(k => k != ObstacleType.None))
        {
            var template = App.Resources.Load<GameObject>("Prefab/Stage/Obstacle/" + kind);
            Assert.True(template != null, $"{kind} has no template");
            var obstacle = Object.Instantiate(template).GetComponent<ObstacleBase>();
            Assert.True(obstacle != null, $"{kind} has no obstacle");
            Assert.NotEmpty(obstacle.clds);
            Assert.All(obstacle.clds, cld =>
            {
                // The test registers nothing itself, so instantiating the template must already
                // have put its colliders in the manager.
                Assert.Same(obstacle, ColliderMgr.Instance[cld]!.obstacle);
                Assert.NotNull(cld.GetComponent<TriggerEnter>());
            });
        }
    }

    [Fact]
    public void Every_layout_a_chapter_names_has_a_template_with_slots_clear_of_each_other_and_of_its_statics()
    {
        foreach (var map in _tables.mapJO)
        {
            var statics = new List<Vector3>();
            foreach (string name in map.staticObstacles)
            {
                var layout = App.Resources.Load<GameObject>(StageBuilder.StaticLayoutPath + name);
                Assert.True(layout != null, $"{map.name}: no static layout {name}");
                // Static and random positions are both local to their layout root, so the
                // distances below hold only while both roots are placed alike.
                statics.AddRange(layout.Transform.Children.Select(c => c.LocalPosition));
            }

            foreach (string name in map.randomObstacles)
            {
                var layout = StageBuilder.LoadRandomLayout(map.name, name);
                Assert.True(layout != null, $"{map.name}: no random layout {name}");
                var slots = layout.Transform.Children.Select(c => c.LocalPosition).ToList();
                Assert.NotEmpty(slots);
                for (int i = 0; i < slots.Count; i++)
                {
                    // The limit is 40 from the layout's centre, with 0.01 left for float rounding.
                    Assert.True(slots[i].Length() <= 40.01f, $"{map.name}/{name}: slot {i} at {slots[i]}");
                    for (int j = i + 1; j < slots.Count; j++)
                        Assert.True(Vector3.Distance(slots[i], slots[j]) >= 14, $"{map.name}/{name}: slots {i}, {j}");
                    Assert.All(statics, s =>
                        Assert.True(Vector3.Distance(slots[i], s) >= 14, $"{map.name}/{name}: slot {i} by {s}"));
                }
            }
        }
    }

    /// <summary>
    /// An empty map name has no layouts of its own, so these counts are those of the shared
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("Triangle", 3)]
    [InlineData("Square", 4)]
    [InlineData("Ring", 6)]
    [InlineData("Scatter", 5)]
    public void The_default_random_layouts_have_their_slot_counts(string name, int slots) =>
        Assert.Equal(slots, StageBuilder.LoadRandomLayout("", name)!.Transform.ChildCount);
}
