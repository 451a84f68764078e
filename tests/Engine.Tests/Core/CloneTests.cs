/*
 * Checks what Object.Instantiate carries over from an original and what it leaves behind. Cargo
 * gathers fields of different kinds: nested objects, arrays, structs, references into and out of
 * the copied tree, and state that must not be copied. The later test registers templates with the
 * host's resources, one built from another, and uses the text that Cargo records in Awake to tell
 * when, and under which root, a copy woke.
 */
namespace Zelvoria.Engine.Tests;

public sealed class CloneTests : EngineTest
{
    [Fact]
    public void Serialized_fields_are_copied_deeply_and_references_inside_are_remapped()
    {
        // This object is not under the boat, so the clone must keep pointing at it, while
        // references to the mast must turn to the clone's own mast.
        var outside = new GameObject("outside").Transform;
        var original = new GameObject("boat").AddComponent<Cargo>();
        var mast = new GameObject("mast", original.Transform).Transform;
        original.Crates = [new Crate { Weights = [1, 2], Spot = mast }];
        original.Spots = [mast, outside];
        original.Tie = new(7, mast);
        original.Secret = 5;

        var clone = Object.Instantiate(original);
        // Changing the original after the copy shows that the weights array is not shared.
        original.Crates[0].Weights[0] = 99;

        var clonedMast = clone.Transform.Find("mast")!;
        Assert.Equal("boat(Clone)", clone.Name);
        Assert.Equal([1, 2], clone.Crates[0].Weights);
        Assert.Same(clonedMast, clone.Crates[0].Spot);
        Assert.Equal([clonedMast, outside], clone.Spots);
        Assert.Equal(new(7, clonedMast), clone.Tie);
        Assert.Same(mast, original.Tie.Spot);
        Assert.Equal(5, clone.Secret);
    }

    [Fact]
    public void Run_time_state_starts_afresh_in_the_clone()
    {
        var original = new GameObject("boat").AddComponent<Cargo>();
        (original.Callback, original.Cache["a"], original.Skipped, original.Counter) = (() => { }, 1, 2, 3);

        var clone = Object.Instantiate(original);

        // A delegate, a dictionary, a field marked NonSerialized and a plain auto-property all
        // come back at their initial values.
        Assert.Null(clone.Callback);
        Assert.Empty(clone.Cache);
        Assert.Equal((0, 0), (clone.Skipped, clone.Counter));
    }

    [Fact]
    public void A_template_never_wakes_and_its_active_clones_wake_with_their_fields_and_parent_set()
    {
        Host.Resources.RegisterTemplate("Prefab/Part", () =>
            new GameObject("unnamed").AddComponent<Cargo>(cargo => cargo.Secret = 5).GameObject);
        Host.Resources.RegisterTemplate("Prefab/Boat", () =>
        {
            var boat = new GameObject("unnamed");
            // Loading one template inside another's builder must work, and the parts made here
            // must stay asleep, since they belong to a template themselves.
            var part = Host.Resources.Load<GameObject>("Prefab/Part")!;
            Object.Instantiate(part, boat.Transform);
            Object.Instantiate(part, boat.Transform).SetActive(false);
            return boat;
        });
        var template = Host.Resources.Load<GameObject>("Prefab/Boat")!;
        // Loading a template adds nothing to the world's roots.
        Assert.Empty(Host.World.Roots);

        var clone = Object.Instantiate(template, new GameObject("dock").Transform);

        // The name comes from the last part of the registered path, not from the builder's
        // "unnamed".
        Assert.Equal("Boat(Clone)", clone.Name);
        var parts = clone.GetComponentsInChildren<Cargo>(includeInactive: true);
        // "5 under dock" proves that the secret and the parent were in place before Awake ran. The
        // second part is inactive and has not woken, so it recorded nothing.
        Assert.Equal(["5 under dock", null], parts.Select(cargo => cargo.SeenOnAwake));
        Assert.All(template.GetComponentsInChildren<Cargo>(true), cargo => Assert.Null(cargo.SeenOnAwake));
        // A path registered with another type gives null, as does an unknown path.
        Assert.Null(Host.Resources.Load<TextAsset>("Prefab/Boat"));
        Assert.Null(Host.Resources.Load<GameObject>("Prefab/Nothing"));
    }

    /// <summary>
    /// A struct holding a reference, so remapping has to reach inside copied values too.
    /// </summary>
    private readonly record struct Rope(int Length, Transform? Spot);

    [Serializable]
    private sealed class Crate
    {
        public int[] Weights = [];
        public Transform? Spot;
    }

    private sealed class Cargo : Behaviour
    {
        public List<Crate> Crates = [];
        public Transform[] Spots = [];
        public Rope Tie;
        public Action? Callback;
        public Dictionary<string, int> Cache = [];
        [NonSerialized] public int Skipped;

        /// <summary>
        /// The attribute targets the backing field, which is what makes this property survive
        /// cloning; Counter has none and starts at 0.
        /// </summary>
        [field: SerializeField] public int Secret { get; set; }

        public int Counter { get; set; }

        public string? SeenOnAwake { get; private set; }

        protected override void Awake() => SeenOnAwake = $"{Secret} under {Transform.Root.Name}";
    }
}
