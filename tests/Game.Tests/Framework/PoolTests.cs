/*
 * Checks the object pools: a plain one that never creates anything, and scene pools that clone a
 * template once their free items run out. Items come back one at a time or all together, and the
 * last one returned is given out first. The tests follow clones through being hidden, reparented,
 * reset and destroyed, since a pool must neither hand out an item twice nor give out a destroyed
 * one. The fixture makes a root to hold the clones and a template item for each test.
 */
namespace Zelvoria.Tests;

public sealed class PoolTests : GameTest
{
    private readonly Transform _root;
    private readonly Item _template;

    public PoolTests()
    {
        _root = new GameObject("root").Transform;
        _template = new GameObject("item").AddComponent<Item>();
    }

    [Fact]
    public void A_plain_pool_gives_out_only_what_it_was_given()
    {
        var pool = new ObjectPool<string>();
        pool.Recycle("a");
        pool.Recycle("b");

        Assert.Equal(("b", "a", null), (pool.Get(), pool.Get(), pool.Get()));
        // "b" went out first and "a" second. They are taken back in that order, so "a" ends on
        // top.
        pool.RecycleAll();
        Assert.Equal("a", pool.Get());
    }

    [Fact]
    public void Prewarmed_clones_are_used_up_before_the_pool_grows_and_come_back_last_first()
    {
        var pool = new SceneObjectPool(2, _template.GameObject, _root, "Items");
        var holder = _root.Find("Items")!;
        Assert.Equal([false, false], holder.Children.Select(child => child.GameObject.ActiveSelf));

        // Two clones were prewarmed, so the third Get has to make one, and it lands under the same
        // holder.
        GameObject[] got = [pool.Get(), pool.Get(), pool.Get()];
        Assert.Equal([true, true, true], holder.Children.Select(child => child.GameObject.ActiveSelf));
        pool.RecycleAll();

        Assert.Equal([got[2], got[1], got[0]], [pool.Get(), pool.Get(), pool.Get()]);
    }

    [Fact]
    public void Prewarming_to_a_size_makes_only_what_the_pool_lacks_of_it_counting_what_is_given_out()
    {
        var pool = new SceneObjectPool(2, _template.GameObject, _root, "Items");
        var given = pool.Get();

        // Two clones exist, one of them given out, so reaching 5 makes three more: one in use and
        // four free. Asking for 3 afterwards changes nothing, as the pool already has more.
        pool.PrewarmTo(5);
        Assert.Equal((1, 4), (pool.CountInUse, pool.CountFree));
        pool.PrewarmTo(3);
        Assert.Equal((1, 4), (pool.CountInUse, pool.CountFree));
        Assert.Equal(5, _root.Find("Items")!.ChildCount);
        Assert.DoesNotContain(given, new[] { pool.Get(), pool.Get(), pool.Get(), pool.Get() });
    }

    [Fact]
    public void An_item_returned_twice_resets_once_and_is_given_out_once()
    {
        var pool = new ComponentPoolR<Item>(1, _template, _root);
        var item = pool.Get();

        pool.Recycle(item);
        // The repeat and the RecycleAll after it must not reset the item again or queue it twice,
        // or the two Get calls below would return the same object.
        pool.Recycle(item);
        pool.RecycleAll();

        Assert.Equal(["reset while shown"], item.Resets);
        Assert.Same(item, pool.Get());
        Assert.NotSame(item, pool.Get());
    }

    [Fact]
    public void Handing_everything_back_loses_nothing_when_a_reset_hands_back_an_earlier_item()
    {
        var pool = new ComponentPoolR<Item>(0, _template, _root);
        Item[] got = [pool.Get(), pool.Get(), pool.Get(), pool.Get()];
        Object.DestroyImmediate(got[0].GameObject);
        // While the pool walks through its given-out items, this reset returns another one,
        // already destroyed, and so changes that collection mid-walk. The three live items must
        // still be reset once each, and a fourth Get must make a new clone.
        got[1].OnReset = () => pool.Recycle(got[0]);

        pool.RecycleAll();

        Item[] live = got[1..];
        Assert.All(live, item => Assert.Single(item.Resets));
        Assert.Equal(live.ToHashSet(), new[] { pool.Get(), pool.Get(), pool.Get() }.ToHashSet());
        Assert.DoesNotContain(pool.Get(), got);
    }

    [Fact]
    public void A_stranger_is_adopted_hidden_under_the_root_where_it_stood()
    {
        // The root is moved away from the origin so that the test can tell a kept world position
        // from a kept local one: the stranger must stay at world zero.
        _root.LocalPosition = new Vector3(5, 0, 0);
        var pool = new ComponentPool<Item>(_template, _root);
        var stranger = new GameObject("stranger").AddComponent<Item>();

        pool.Recycle(stranger);

        Assert.Equal((false, _root), (stranger.GameObject.ActiveSelf, stranger.Transform.Parent));
        Near.Equal(Vector3.Zero, stranger.Transform.Position);
        Assert.Same(stranger, pool.Get());
    }

    [Fact]
    public void Items_destroyed_while_out_are_dropped()
    {
        var components = new ComponentPool<Item>(_template, _root);
        var objects = new SceneObjectPool(_template.GameObject, _root);
        var item = components.Get();
        objects.Get();
        // The given-out items are destroyed without the pools being told. One pool then gets its
        // item back directly and the other through RecycleAll, and neither may offer the dead
        // object again.
        Util.DestoryAllChild(_root);
        Host.Step();

        components.Recycle(item);
        objects.RecycleAll();

        Assert.False(components.Get().IsDestroyed);
        Assert.False(objects.Get().IsDestroyed);
    }

    /// <summary>
    /// The template sits at local 1 in a view at 10, and the root is at 100. A UI clone keeps local
    /// 1 and ends at 100 + 1 = 101, while another keeps its world place, 10 + 1 = 11.
    /// </summary>
    [Theory]
    [InlineData(true, 101)]
    [InlineData(false, 11)]
    public void A_new_clone_keeps_its_local_place_for_UI_and_its_world_place_otherwise(bool isUI, float worldX)
    {
        var view = new GameObject("view").Transform;
        _template.Transform.SetParent(view);
        _template.Transform.LocalPosition = new Vector3(1, 0, 0);
        view.LocalPosition = new Vector3(10, 0, 0);
        _root.LocalPosition = new Vector3(100, 0, 0);

        var item = new ComponentPool<Item>(_template, _root, isUI).Get();

        Near.Equal(worldX, item.Transform.Position.X);
    }

    [Fact]
    public void A_sample_in_a_view_is_hidden_and_its_clones_live_beside_it()
    {
        _template.Transform.SetParent(_root);

        // Without a root argument the clones go to the template's own parent, and the template is
        // hidden as a mere sample, though its clone is shown.
        var item = new ComponentPool<Item>(_template, isUI: true).Get();

        Assert.Equal((false, true), (_template.GameObject.ActiveSelf, item.GameObject.ActiveInHierarchy));
        Assert.Same(_root, item.Transform.Parent);
    }

    [Fact]
    public void A_resource_template_stays_shown_and_a_missing_one_fails_only_when_asked_for_an_item()
    {
        Host.Resources.RegisterTemplate("Present", () => new GameObject("Present"));
        var template = Host.Resources.Load<GameObject>("Present")!;
        var working = new SceneObjectPool(1, template, _root, "Present");
        // The missing template loads as null. Building and prewarming the pool tolerate that and
        // leave it without a root, and the error waits for Get.
        var broken = new SceneObjectPool(1, Host.Resources.Load<GameObject>("Missing"), _root, "Missing");

        Assert.True(template.ActiveSelf && working.Get().ActiveInHierarchy);
        Assert.Null(broken.Root);
        Assert.Throws<InvalidOperationException>(broken.Get);
    }

    private sealed class Item : Component, IRecycable
    {
        public List<string> Resets { get; } = [];

        public Action? OnReset { get; set; }

        public void OnRecycle()
        {
            // Notes whether the item was still active, which shows that a reset runs before the
            // pool hides it, and does so before OnReset can call back into the pool.
            Resets.Add(GameObject.ActiveSelf ? "reset while shown" : "reset while hidden");
            OnReset?.Invoke();
        }
    }
}
