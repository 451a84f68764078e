/*
 * Checks when overlapping colliders tell each other so, by letting a test host step a small scene
 * and comparing what was heard. Ball builds each sphere with a TriggerRecorder that writes into
 * the shared _journal, and AssertJournal compares that list without regard to order. A test sets
 * up its scene, steps the host, then reads the journal, which keeps growing until the test ends.
 * Callbacks given to a recorder let a test change the scene in the middle of a step.
 */
namespace Zelvoria.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with an empty journal.
    /// </summary>
    private readonly List<string> _journal = [];

    [Theory]
    [InlineData(true, true, "a<b b<a")]
    [InlineData(true, false, "a<b b<a")]
    [InlineData(false, false, "")]
    public void An_overlap_that_begins_tells_both_sides_once(bool isTriggerA, bool isTriggerB, string expected)
    {
        Ball("a", Vector3.Zero, isTrigger: isTriggerA);
        var b = Ball("b", new Vector3(5, 0, 0), isTrigger: isTriggerB);
        Host.Step(3);
        Assert.Empty(_journal);

        // Two radii of 0.5 reach 1.0, so 0.9 overlaps where 5 did not. Stepping five times
        // afterwards shows that an overlap which lasts is not told again.
        b.Transform.Position = new Vector3(0.9f, 0, 0);
        Host.Step(5);

        AssertJournal(expected);
    }

    [Theory]
    [InlineData("collider", false)]
    [InlineData("collider", true)]
    [InlineData("object", false)]
    [InlineData("object", true)]
    [InlineData("parent", false)]
    [InlineData("parent", true)]
    public void Switching_on_while_overlapping_enters_again(string switched, bool stepsWhileOff)
    {
        var parent = new GameObject("parent");
        Ball("boat", Vector3.Zero);
        var coin = Ball("coin", Vector3.Zero, parent: parent.Transform);
        Action<bool> turn = switched switch
        {
            "collider" => isOn => coin.Enabled = isOn,
            "object" => coin.GameObject.SetActive,
            _ => parent.SetActive,
        };
        Host.Step();

        turn(false);
        // Without this step the collider goes off and on between two steps, and that must still
        // count as a new overlap: two entries from before and two from after.
        if (stepsWhileOff)
            Host.Step();
        turn(true);
        Host.Step(2);

        AssertJournal("boat<coin coin<boat boat<coin coin<boat");
    }

    [Fact]
    public void A_collider_made_inactive_enters_at_once_when_activated_on_top_of_another()
    {
        Ball("boat", Vector3.Zero);
        var pool = new GameObject("pool");
        pool.SetActive(false);
        // The coin is solid, so the pair is reported on the strength of the boat being a trigger.
        Ball("coin", Vector3.Zero, parent: pool.Transform, isTrigger: false);
        Host.Step();
        Assert.Empty(_journal);

        pool.SetActive(true);
        Host.Step();

        AssertJournal("boat<coin coin<boat");
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy collider")]
    [InlineData("destroy object")]
    public void A_collider_switched_off_in_a_callback_gets_no_later_delivery_in_that_step(string how)
    {
        // Three boats overlap one coin; whoever hears of the coin first takes it.
        var coin = Ball("coin", Vector3.Zero);
        // The boats sit at 0, 0.3 and 0.6, all within 1.0 of the coin. They are solid, so they
        // stay silent about each other and each entry involves the coin.
        for (int i = 0; i < 3; i++)
            Recorder(Ball($"boat{i}", new Vector3(0.3f * i, 0, 0), isTrigger: false)).OnEnter = _ => Take(coin, how);
        Recorder(coin).OnEnter = _ => Take(coin, how);

        Host.Step(3);

        int taken = _journal.IndexOf("taken");
        Assert.Equal(1, _journal.Count(entry => entry == "taken"));
        // A recorder writes its entry before it calls OnEnter, so the enter that took the coin
        // stands just before "taken" and outside this slice.
        Assert.DoesNotContain(_journal[taken..], entry => entry.Contains("coin"));
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_step_goes_on()
    {
        Recorder(Ball("a", Vector3.Zero)).OnEnter = _ => throw new InvalidOperationException("boom");
        Ball("b", Vector3.Zero);
        Ball("c", new Vector3(0, 0, 0.5f));

        Host.Step();

        // Three balls make three pairs and so six enters. The journal is written before the throw,
        // so a's two failing callbacks are counted here and also give the two errors.
        Assert.Equal(6, _journal.Count);
        Assert.Equal(2, Host.Logged.Errors.Count);
    }

    [Fact]
    public void Enters_follow_FixedUpdate_and_precede_the_after_step_coroutines()
    {
        var mover = Ball("mover", new Vector3(10, 0, 0));
        Ball("still", Vector3.Zero);
        var recorder = Recorder(mover);
        recorder.OnFixedStep = () =>
        {
            _journal.Add("FixedUpdate");
            // Starting at 10 and moving 2 a step, the mover is at 2 after the fourth step, still
            // out of reach, and at 0 in the fifth. That is why the enters show up in the last step
            // alone.
            mover.Transform.Position -= new Vector3(2, 0, 0);
        };
        recorder.StartCoroutine(NoteEachStep());

        Host.Step(5);

        Assert.Equal("FixedUpdate step FixedUpdate step FixedUpdate step FixedUpdate step "
            + "FixedUpdate enter enter step", string.Join(' ', _journal.Select(Enters)));
    }

    [Fact]
    public void Time_scale_zero_runs_no_step()
    {
        Host.Time.TimeScale = 0;
        Ball("a", Vector3.Zero);
        Ball("b", Vector3.Zero);
        // The balls overlap from the start, so an empty journal here means that no step looked at
        // them.
        Host.Step(10);
        Assert.Empty(_journal);

        Host.Time.TimeScale = 1;
        Host.Step();
        AssertJournal("a<b b<a");
    }

    [Fact]
    public void Colliders_of_one_body_never_report_each_other()
    {
        var boat = new GameObject("boat");
        boat.AddComponent<Rigidbody>(body => body.IsKinematic = true);
        // Hull and pick overlap and pick is a trigger, so the shared body is what keeps them
        // quiet. Hull and swimmer are both solid and have nothing to report either.
        Ball("hull", Vector3.Zero, parent: boat.Transform, isTrigger: false);
        Ball("pick", Vector3.Zero, parent: boat.Transform);
        Ball("swimmer", new Vector3(0, 0, 0.5f), isTrigger: false);

        Host.Step(2);

        AssertJournal("pick<swimmer swimmer<pick");
        Assert.True(boat.GetComponent<Rigidbody>()!.IsKinematic);
    }

    [Fact]
    public void A_clone_takes_part_with_the_shape_of_its_original()
    {
        var original = Ball("original", new Vector3(50, 0, 0), radius: 2);
        Ball("target", Vector3.Zero, isTrigger: false);
        var clone = Object.Instantiate(original.GameObject);
        clone.Name = "clone";
        Recorder(clone.Transform).Journal = _journal;
        // At 2.2 the clone touches the target with the copied radius, as 2 + 0.5 = 2.5, but would
        // miss it with Ball's default, as 0.5 + 0.5 = 1.
        clone.Transform.Position = new Vector3(2.2f, 0, 0);

        Host.Step();

        AssertJournal("clone<target target<clone");
    }

    [Fact]
    public void The_grid_finds_each_overlap_once_whatever_the_cells()
    {
        Host.Physics.CellSize = 1.5f;
        // The fixed seed gives the same layout on each run of a given runtime, so a failure can be
        // repeated.
        var random = new Random(7);
        var balls = new List<SphereCollider>();
        for (int i = 0; i < 150; i++)
        {
            var at = new Vector3(random.NextSingle() * 30, random.NextSingle() * 2, random.NextSingle() * 30);
            // Radii run from 0.2 to 1.2, so the larger balls are wider than a cell of 1.5 and lie
            // in several at once. Every third ball is solid.
            balls.Add(Ball($"s{i}", at, radius: 0.2f + random.NextSingle(), isTrigger: i % 3 != 0));
        }
        var floor = new GameObject("floor").AddComponent<BoxCollider>(box =>
            (box.Size, box.IsTrigger) = (new Vector3(40, 0.1f, 40), true));
        floor.Transform.Position = new Vector3(15, -0.5f, 15);

        Host.Step();

        var expected = new List<string>();
        foreach (var a in balls)
        {
            // Brute force over ordered pairs: an overlap of a and b is met twice, once for each
            // side's entry.
            foreach (var b in balls)
            {
                if (a != b && (a.IsTrigger || b.IsTrigger) && Vector3.Distance(a.Transform.Position,
                        b.Transform.Position) <= a.Radius + b.Radius)
                    expected.Add($"{a.Name}<{b.Name}");
            }
            // The floor's top is at -0.5 + 0.05 = -0.45, and it stretches beyond all the centres,
            // so the height alone decides. It has no recorder, hence one entry for each ball.
            if (a.Transform.Position.Y - a.Radius <= -0.45f)
                expected.Add($"{a.Name}<floor");
        }
        // Sorting keeps duplicates, so an overlap found through two cells and told twice would
        // fail here.
        Assert.Equal(expected.Order(), _journal.Order());
    }

    [Fact]
    public void A_busy_step_allocates_nothing_once_warm()
    {
        // Swimmers that sway past their neighbours, so overlaps keep beginning and ending.
        var recorders = new List<TriggerRecorder>();
        for (int i = 0; i < 300; i++)
        {
            var swimmer = Ball($"swimmer{i}", new Vector3(i % 20 * 3, 0, i / 20 * 3));
            var recorder = Recorder(swimmer);
            // A copy for each pass of the loop; the lambda would otherwise capture the one i that
            // all passes share, and all swimmers would sway alike.
            float phase = i;
            (recorder.Journal, recorder.OnFixedStep) = (null, () => swimmer.Transform.Position +=
                new Vector3(MathF.Sin((float)Host.Time.Now * 3 + phase) * 0.3f, 0, 0));
            recorders.Add(recorder);
        }
        // Warming up lets code be compiled and buffers grow before the measurement. The journal is
        // null because its strings and its growth would allocate; with null, the entry's text is
        // not even built.
        Host.Step(250);
        int heardBefore = recorders.Sum(recorder => recorder.Heard);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that enters did happen in the measured steps, without which zero bytes would prove
        // little.
        Assert.True(recorders.Sum(recorder => recorder.Heard) > heardBefore);
        Assert.Equal(0, allocated);
    }

    private SphereCollider Ball(string name, Vector3 at, float radius = 0.5f, bool isTrigger = true,
        Transform? parent = null)
    {
        var owner = new GameObject(name, parent);
        owner.Transform.Position = at;
        owner.AddComponent<TriggerRecorder>(recorder => recorder.Journal = _journal);
        return owner.AddComponent<SphereCollider>(ball => (ball.Radius, ball.IsTrigger) = (radius, isTrigger));
    }

    /// <summary>
    /// The result is null for an object without a recorder, so pass colliders made by Ball or
    /// components of their clones.
    /// </summary>
    private static TriggerRecorder Recorder(Component collider) => collider.GetComponent<TriggerRecorder>()!;

    private void Take(SphereCollider coin, string how)
    {
        // Noted before the switch, so that whatever the switching off sets in motion is written
        // after it.
        _journal.Add("taken");
        switch (how)
        {
            case "disable": coin.Enabled = false; break;
            case "deactivate": coin.GameObject.SetActive(false); break;
            case "destroy collider": Object.DestroyImmediate(coin); break;
            default: Object.DestroyImmediate(coin.GameObject); break;
        }
    }

    private static string Enters(string entry) => entry.Contains('<') ? "enter" : entry;

    /// <summary>
    /// Waits before it writes, so the first "step" comes at the end of the first step and not when
    /// the coroutine starts.
    /// </summary>
    private IEnumerator<Wait> NoteEachStep()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            _journal.Add("step");
        }
    }

    /// <summary>Which side of a pair hears first is not promised, so the entries are compared in any order.</summary>
    private void AssertJournal(string expected) =>
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), _journal.Order());
}
