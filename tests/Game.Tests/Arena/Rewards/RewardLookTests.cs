/*
 * Checks the looks of the reward templates: coin widths, one pick-up per item kind with a trigger
 * and a shared mesh, and a widget for each buff kind.
 */
using System.Linq;

namespace Zelvoria.Tests.Arena;

public class RewardLookTests : RewardsTest
{
    /// <summary>
    /// Width is the spread of the vertices along X only. A mesh without vertices would give
    /// negative infinity and so fail the size checks.
    /// </summary>
    private static float Across(Mesh mesh)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Math.Min(min, vertex.Position.X), Math.Max(max, vertex.Position.X));
        return max - min;
    }

    /// <summary>
    /// Single demands exactly one renderer in the template, counting inactive children too.
    /// </summary>
    private Mesh LookOf(string path) =>
        Template(path).GetComponentsInChildren<MeshRenderer>(includeInactive: true).Single().Mesh!;

    [Fact]
    public void Coins_are_1_6_and_2_4_across_and_every_item_kind_has_a_pick_up_of_its_own_kind_sharing_one_mesh()
    {
        Assert.Equal(1.6f, Across(LookOf(StageContent.CoinSPath)), 1);
        Assert.Equal(2.4f, Across(LookOf(StageContent.CoinBPath)), 1);
        foreach (var type in Enum.GetValues<StageItemType>().Where(t => t != StageItemType.None))
        {
            string path = RewardsContent.ItemFolder + type;
            var item = Template(path).GetComponent<DropItem>()!;
            Assert.Equal(type, item.type);
            Assert.True(Assert.Single(item.clds).IsTrigger);
            // Same compares references, so an equal copy of the mesh would fail: pick-ups of a
            // kind must share one.
            Assert.Same(ItemLooks.Mesh(type), LookOf(path));
        }

        Assert.InRange(Across(ItemLooks.Mesh(StageItemType.Shield)), 2.9f, 3.01f);
        foreach (var type in Enum.GetValues<StateItemType_Widget>())
            Assert.NotNull(Template(RewardsContent.WidgetFolder + type).GetComponent<BoatWidgetItem>());
    }
}
