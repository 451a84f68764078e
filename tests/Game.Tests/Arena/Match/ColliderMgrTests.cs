/*
 * Covers how ColliderMgr maps a collider to its record and how it sheds records of destroyed
 * colliders. Each test makes its own registry, so the counts start at zero and nothing registered
 * elsewhere interferes.
 */
namespace Zelvoria.Tests;

public sealed class ColliderMgrTests : GameTest
{
    [Fact]
    public void A_lookup_finds_the_latest_record_and_none_for_an_unknown_or_destroyed_collider()
    {
        var registry = new ColliderMgr();
        var cld = new GameObject("a").AddComponent<SphereCollider>();
        var other = new GameObject("b").AddComponent<SphereCollider>();
        var wave = new GameObject("wave").AddComponent<Wave>();
        var item = new GameObject("item").AddComponent<DropItem>();

        registry.Register(cld, wave);
        Assert.Equal(ColliderType.Wave, registry[cld]!.type);
        // Registering the same collider again replaces the whole record, so the wave reference
        // must be gone as well.
        registry.Register(cld, item);
        Assert.Equal((ColliderType.Item, item), (registry[cld]!.type, registry[cld]!.item));
        Assert.Null(registry[cld]!.wave);
        Assert.Null(registry[other]);

        Object.DestroyImmediate(cld.GameObject);
        Assert.Null(registry[cld]);
        Assert.Equal(0, registry.Count);
    }

    [Fact]
    public void Entries_of_destroyed_scene_colliders_do_not_pile_up()
    {
        var registry = new ColliderMgr();
        var obstacle = new GameObject("obstacle").AddComponent<ObstacleBase>();
        for (int i = 0; i < 1000; i++)
        {
            var cld = new GameObject("c" + i).AddComponent<BoxCollider>();
            registry.Register(cld, obstacle);
            Object.DestroyImmediate(cld.GameObject);
        }

        // No lookup happens in the loop, so clean-up cannot depend on one. It may lag behind, but
        // 1000 dead entries must shrink to fewer than 300.
        Assert.True(registry.Count < 300, $"{registry.Count} entries kept");
    }
}
