/*
 * Pins the order in which the engine calls component hooks, using probes that write "name.Hook"
 * into one shared journal. A probe can also run an action from a hook, which is how the tests
 * destroy, spawn, deactivate or throw in the middle of a pass. AssertJournal compares the entries
 * and then clears them, so each call covers what happened since the last clearing. Changing the
 * order of hooks in the engine will show up here as a different string.
 */
namespace Zelvoria.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void Hooks_run_in_order_from_creation_to_destruction()
    {
        var probe = Spawn("a");
        Host.Step();
        Object.Destroy(probe.GameObject);
        // With a frame time of 0 there is no second FixedUpdate. The destruction waits for the end
        // of the first of these steps, so the object gets one more Update and LateUpdate, and the
        // second step adds nothing.
        Host.Step(2, frameTime: 0);

        AssertJournal("a.Awake a.OnEnable a.Start a.FixedUpdate a.Update a.LateUpdate "
            + "a.Update a.LateUpdate a.OnDisable a.OnDestroy");
    }

    [Fact]
    public void A_subtree_wakes_when_first_activated_and_only_toggles_after_that()
    {
        var root = new GameObject("root");
        root.SetActive(false);
        var child = Spawn("child", root.Transform);
        Spawn("grandchild", child.Transform);
        var sleeper = Spawn("sleeper", root.Transform);
        sleeper.GameObject.SetActive(false);
        AssertJournal("");

        root.SetActive(true);
        AssertJournal("child.Awake child.OnEnable grandchild.Awake grandchild.OnEnable");

        root.SetActive(false);
        Host.Step();
        root.SetActive(true);
        // The sleeper was never active and so never woke, and destroying it leaves no OnDestroy in
        // the journal. The step taken while the root was inactive adds nothing either.
        Object.DestroyImmediate(sleeper);
        AssertJournal("child.OnDisable grandchild.OnDisable child.OnEnable grandchild.OnEnable");
    }

    [Fact]
    public void An_object_that_deactivates_itself_while_waking_is_never_enabled()
    {
        var owner = new GameObject("a");
        // The configuring action runs before Awake, so the probe has its journal and its reaction
        // in time.
        owner.AddComponent<Probe>(probe =>
            (probe.Journal, probe.On["Awake"]) = (_journal, () => owner.SetActive(false)));
        Host.Step();

        AssertJournal("a.Awake");
    }

    [Fact]
    public void A_destroyed_object_stays_present_and_running_until_the_frame_ends()
    {
        var (killer, victim) = (Spawn("killer"), Spawn("victim"));
        var child = new GameObject("child", victim.Transform);
        bool wasPresent = false;
        killer.On["Update"] = () => Object.Destroy(victim.GameObject);
        // Destroy was called earlier in this frame, yet both objects must still test as present
        // here.
        killer.On["LateUpdate"] = () => wasPresent = victim && child != null;
        Host.Step();

        Assert.True(wasPresent);
        Assert.Equal(["victim.LateUpdate", "victim.OnDisable", "victim.OnDestroy"], _journal[^3..]);
        // The C# references are not null, but the engine's comparisons treat destroyed objects as
        // null, in either operand order and for the child that went with its parent.
        Assert.True(victim == null && !child && null == child!.Transform);
        Assert.Equal([killer.GameObject], Host.World.Roots);
    }

    [Fact]
    public void A_child_moved_away_while_its_parent_is_destroyed_lives_on()
    {
        var boat = Spawn("boat");
        var crew = Spawn("crew", boat.Transform);
        // The crew leaves the boat while the boat is being torn down, so the destruction must not
        // work from a list of children taken beforehand without checking it again.
        boat.On["OnDestroy"] = () => crew.Transform.SetParent(null);

        Object.DestroyImmediate(boat.GameObject);

        Assert.True(crew && crew.IsActiveAndEnabled);
        Assert.DoesNotContain("crew.OnDestroy", _journal);
    }

    [Fact]
    public void Changes_and_failures_inside_a_hook_leave_the_rest_of_the_pass_intact()
    {
        var (first, second, _) = (Spawn("a"), Spawn("b"), Spawn("c"));
        Host.Step();
        _journal.Clear();
        // One hook removes the next probe, adds a new one and throws. The removed b gets no
        // Update, c still gets its own, and d wakes at once but has its Start after the Update
        // pass and joins at LateUpdate.
        first.On["Update"] = () =>
        {
            Object.DestroyImmediate(second);
            Spawn("d");
            throw new InvalidOperationException("boom");
        };
        Host.Step(frameTime: 0);

        AssertJournal("a.Update b.OnDisable b.OnDestroy d.Awake d.OnEnable c.Update "
            + "d.Start a.LateUpdate c.LateUpdate d.LateUpdate");
        Assert.Contains("boom", Assert.Single(Host.Logged.Errors));
    }

    [Fact]
    public void Application_callbacks_come_once_per_change_and_quit_precedes_destruction()
    {
        Spawn("a");
        Spawn("off").Enabled = false;
        _journal.Clear();

        // The host starts out focused, so this is no change and makes no callback.
        Host.SetFocused(true);
        Host.SetFocused(false);
        Host.SetPaused(true);
        Host.SetPaused(true);
        Host.Quit();
        Host.Quit();
        Host.Step();

        // The disabled probe hears none of the application callbacks and, being disabled already,
        // gets OnDestroy without OnDisable.
        AssertJournal("a.Focus(False) a.Pause(True) a.Quit a.OnDisable a.OnDestroy off.OnDestroy");
    }

    private Probe Spawn(string name, Transform? parent = null) => Probe.Add(new GameObject(name, parent), _journal);

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }
}
