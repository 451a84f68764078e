/*
 * Checks how the frame loop divides time into fixed steps and frames, and when coroutines resume
 * or end. Each test starts with one probe, whose journal takes both its hook calls and the entries
 * of the coroutines, so a single list shows their order. A default Host step lasts 0.02 seconds,
 * the same as a fixed step.
 */
namespace Zelvoria.Engine.Tests;

public sealed class FrameLoopTests : EngineTest
{
    private readonly Probe _probe;

    public FrameLoopTests() => _probe = Probe.Add(new GameObject("a"), []);

    /// <summary>
    /// Steps are the scaled second divided by 0.02: a scale of 0.5 gives 25, whatever the frame
    /// time. Update runs once a frame even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 30f, 50)]
    [InlineData(1, 1 / 144f, 50)]
    [InlineData(0.5f, 1 / 60f, 25)]
    [InlineData(0, 0.02f, 0)]
    public void One_real_second_holds_fixed_steps_by_the_time_scale(float scale, float frameTime, int steps)
    {
        Host.Time.TimeScale = scale;
        _probe.On["FixedUpdate"] = () => Assert.Equal(GameTime.FixedDeltaTime, Host.Time.DeltaTime);
        Host.Run(1, frameTime);

        Assert.Equal(steps, Count("a.FixedUpdate"));
        Assert.Equal(Host.Time.FrameCount, Count("a.Update"));
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void Steps_beyond_the_limit_are_dropped_not_owed()
    {
        Host.Loop.MaxFixedStepsPerFrame = 5;
        // One second would need 50 steps, but 5 run and the other 45 are dropped. The next frame
        // adds its usual one, which makes 6.
        Host.Step(frameTime: 1);
        Host.Step();

        Assert.Equal(6, Count("a.FixedUpdate"));
    }

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_own_phase()
    {
        // Started in the reverse of the expected order, so the result can only come from the
        // phases.
        _probe.StartCoroutine(NoteAfter(Wait.EndOfFrame, "end"));
        _probe.StartCoroutine(NoteAfter(Wait.NextFrame, "frame"));
        _probe.StartCoroutine(NoteAfter(Wait.FixedStep, "step"));
        Host.Step();

        // The first three entries are Awake, OnEnable and Start.
        Assert.Equal(["a.FixedUpdate", "step", "a.Update", "frame", "a.LateUpdate", "end"], _probe.Journal[3..]);
    }

    /// <summary>
    /// The wait begins in Start on the first frame, so 50 frames' worth ends on frame 51. A wait of
    /// 0 still takes one more frame, scale 0.5 doubles the frames, and a real wait ignores a scale
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 1)]
    [InlineData(false, 1, 1, 50)]
    [InlineData(false, 0.5f, 1, 100)]
    [InlineData(true, 0, 1, 50)]
    public void A_timed_wait_ends_on_the_exact_later_frame(bool isReal, float scale, float seconds, int frames)
    {
        Host.Time.TimeScale = scale;
        _probe.On["Start"] = () =>
            _probe.StartCoroutine(NoteAfter(isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), "done"));

        Host.Step(frames);
        Assert.Equal(0, Count("done"));
        Host.Step();
        Assert.Equal(1, Count("done"));
    }

    [Fact]
    public void A_coroutine_ends_when_it_is_stopped_or_throws_or_its_object_is_deactivated()
    {
        // Declared before the call because the lambda captures it; the step first runs on a later
        // frame, when it has been assigned.
        Coroutine? selfStopping = null;
        selfStopping = _probe.StartCoroutine(Forever(() => selfStopping!.Stop()));
        var throwing = _probe.StartCoroutine(Forever(() => throw new InvalidOperationException("boom")));
        var steady = _probe.StartCoroutine(Forever(() => _probe.Journal.Add("tick")));
        // Disabling the component does not stop its coroutines; deactivating the object does.
        _probe.Enabled = false;
        Host.Step(2);
        Assert.Equal((false, false, true), (selfStopping.IsRunning, throwing.IsRunning, steady.IsRunning));

        _probe.GameObject.SetActive(false);
        _probe.GameObject.SetActive(true);
        Host.Step(2);
        // Still two ticks, so showing the object again does not revive the routine. The three
        // finally entries show that stopping, throwing and deactivating each run the cleanup once.
        Assert.Equal((2, 3), (Count("tick"), Count("finally")));
        Assert.Single(Host.Logged.Errors);
    }

    private int Count(string entry) => _probe.Journal.Count(noted => noted == entry);

    private IEnumerator<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        _probe.Journal.Add(entry);
    }

    private IEnumerator<Wait> Forever(Action step)
    {
        try
        {
            while (true)
            {
                yield return Wait.NextFrame;
                step();
            }
        }
        finally
        {
            _probe.Journal.Add("finally");
        }
    }
}
