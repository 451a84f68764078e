namespace Zelvoria.Tests;

public sealed class TimerTests : GameTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Ids_count_from_one_and_are_never_reused()
    {
        int finished = Timer.SetTimeOut(() => Note("finished"), 0);
        int cleared = Timer.SetInterval(() => Note("cleared"), 0);
        // Clearing an id twice, or one that was never handed out, must do nothing. ClearTimeOut
        // also ends an interval here, which is why "cleared" is missing from the calls.
        foreach (int id in new[] { cleared, cleared, -1, 99 })
            Timer.ClearTimeOut(id);
        Host.Step(3);

        Assert.Equal([1, 2, 3], [finished, cleared, Timer.SetUpdate(() => { })]);
        Assert.Equal(["finished@0.02"], _calls);
    }

    [Fact]
    public void A_time_out_of_zero_runs_on_the_next_frame_and_is_listed_until_it_returns()
    {
        // Assigned before the lambda is created because the lambda captures the variable and reads
        // the real id when it runs.
        int id = 0;
        id = Timer.SetTimeOut(
            () =>
            {
                Note($"listed {Timer.ContainsTimer(id)}");
                // Set during the first frame, so it must wait for the second even with a delay of
                // zero.
                Timer.SetTimeOut(() => Note("nested"), 0);
            },
            0);
        Assert.Empty(_calls);

        Host.Step(3);

        Assert.Equal(["listed True@0.02", "nested@0.04"], _calls);
        Assert.False(Timer.ContainsTimer(id));
    }

    [Fact]
    public void An_interval_rearms_from_the_frame_of_its_last_call_until_it_clears_itself()
    {
        int id = 0;
        id = Timer.SetInterval(
            () =>
            {
                Note("tick");
                if (_calls.Count == 3)
                    Timer.ClearInterval(id);
            },
            1);

        // Frames fall at 0.75, 1.5, 2.25, 3 and so on. The first call is due at 1 and runs at 1.5;
        // the next is then due at 2.5 and runs at 3. Counting from the due time instead would give
        // a call at 2.25.
        Host.Step(20, frameTime: 0.75f);

        Assert.Equal(["tick@1.5", "tick@3", "tick@4.5"], _calls);
    }

    [Theory]
    [InlineData(1, 2, 100)]
    [InlineData(0.5f, 1, 50)]
    [InlineData(0, 0, 0)]
    public void Only_end_of_frame_timers_ignore_the_time_scale(float scale, int expectedTicks, int expectedSteps)
    {
        int ticks = 0, frames = 0, steps = 0;
        Host.Time.TimeScale = scale;
        Timer.SetInterval(() => ticks++, 1);
        Timer.SetUpdate(() => frames++);
        Timer.SetFixUpdate(() => steps++);

        // A hundred frames make 2 seconds of unscaled time. At scale 0.5 that is 1 scaled second,
        // hence one tick and 50 fixed steps, while the update timer still runs 100 times.
        Host.Step(100);

        Assert.Equal((expectedTicks, 100, expectedSteps), (ticks, frames, steps));
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_ends_only_its_own_timer()
    {
        int[] failing = [Timer.SetTimeOut(Throw, 1), Timer.SetInterval(Throw, 1)];
        Timer.SetInterval(() => Note("sound"), 1);

        Host.Run(2);

        // Two errors, not three: the failing interval is dropped after its first throw and does
        // not run again at 2 seconds.
        Assert.Equal(2, Host.Logged.Errors.Count);
        Assert.DoesNotContain(failing, Timer.ContainsTimer);
        Assert.Equal(["sound@1", "sound@2"], _calls);

        static void Throw() => throw new InvalidOperationException();
    }

    [Fact]
    public void Timers_outlive_a_scene_load()
    {
        Timer.SetTimeOut(() => Note("late"), 1);
        Host.Scenes.Register("next", () => { });
        Host.Scenes.Load("next");

        Host.Run(1);

        Assert.Equal(["late@1"], _calls);
    }

    [Fact]
    public void A_timer_set_as_another_ends_fires_after_older_ones_due_with_it()
    {
        // Fires at 0.02 and sets another timer for 0.98 later, so that one, "older" and "set last"
        // all fall due at 1. They must run in the order they were set, even though other timers
        // ended in between.
        Timer.SetTimeOut(() => Timer.SetTimeOut(() => Note("set in a callback"), 0.98f), 0.02f);
        int cleared = Timer.SetInterval(() => Note("cleared"), 0.02f);
        Timer.SetTimeOut(() => Note("older"), 1);
        Host.Step();
        Timer.ClearInterval(cleared);
        Timer.SetTimeOut(() => Note("set last"), 0.98f);

        Host.Run(2);

        Assert.Equal(["cleared@0.02", "older@1", "set in a callback@1", "set last@1"], _calls);
    }

    [Fact]
    public void Timers_that_come_and_go_allocate_nothing_once_warm()
    {
        var single = new SingleTimer();
        // The delegates are created once, outside the measured part, so that the test adds no
        // allocations of its own.
        Action noop = () => { };
        Action clearSelf = null!;
        int interval = Timer.None;
        clearSelf = () => Timer.Release(ref interval);
        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                Timer.SetTimeOut(noop, 0.04f);
                Timer.ClearTimer(Timer.SetFixUpdate(noop));
                single.Run(noop, 0.02f);
                interval = Timer.SetInterval(clearSelf, 0.02f);
                // Three frames cover 0.06 seconds, longer than the longest delay of 0.04, so the
                // timers of one pass have ended before the next begins.
                Host.Step(3);
            }
            // The first round may allocate while it warms up; the second must not.
            if (round == 1)
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Fact]
    public void A_single_timer_keeps_only_its_latest_run_even_one_made_by_its_own_callback()
    {
        var timer = new SingleTimer();
        timer.Run(() => Note("replaced"), 0.5f);
        // Replaces the run due at 0.5. Its callback starts the same timer again at 1 second, and
        // ending the old run must not cancel that new one, which fires at 2.
        timer.Run(() => timer.Run(() => Note("successor"), 1), 1);
        Host.Run(3);
        Assert.True(timer.isFree);

        timer.Run(() => Note("disposed"), 1);
        timer.Dispose();
        Host.Run(2);

        Assert.Equal(["successor@2"], _calls);
    }

    [Fact]
    public void The_ticker_shows_its_start_at_once_and_times_out_a_second_after_zero()
    {
        var ticker = new CountDownTicker { onTimeOut = () => Note("out") };
        // Set after construction because the lambda refers to the ticker itself.
        ticker.onTick = () => Note(ticker.GetTimeTxt(":"));
        ticker.Run(60);
        Host.Run(1);
        // Starting again drops what was left of the 60 seconds: the new start shows at once, at 1
        // second, and no more ticks of the old countdown follow.
        ticker.Run(2);

        Host.Run(10);

        Assert.Equal(["1:00@0", "0:59@1", "0:02@1", "0:01@2", "0:00@3", "out@4"], _calls);
    }

    [Fact]
    public void A_paused_countdown_resumes_a_full_second_later_and_ends_once()
    {
        var countDown = new M_S_CountDown { onTimesUp = () => Note("up") };
        countDown.onTick = () => Note(countDown.ToString());
        countDown.SetTime(61);
        countDown.CountDown();
        Host.Run(1.5f);
        countDown.Pause();
        Host.Run(8.5f);
        countDown.CountDown();
        // A second call while running must not start a second countdown. The half second counted
        // before the pause is lost: resumed at 10, it ticks next at 11, reaches zero 59 seconds
        // later at 70 and ends at 71.
        countDown.CountDown();

        Host.Run(70);

        Assert.Equal(["01:01@0", "01:00@1", "00:59@11"], _calls[..3]);
        Assert.Equal(["00:00@70", "up@71"], _calls[^2..]);
    }

    [Fact]
    public void A_pass_timer_opens_once_per_duration()
    {
        var gate = new Timer.PassTimer(1);
        for (int frame = 0; frame < 10; frame++)
        {
            Host.Step(frameTime: 0.25f);
            if (gate.CheckAndReset())
                Note("open");
        }

        Assert.Equal(["open@1", "open@2"], _calls);
    }

    [Fact]
    public void A_sequence_waits_after_each_step_until_it_is_stopped()
    {
        var sequence = new Timer.Sequence().Add(() => Note("a"), 1).Add(() => Note("b"), 2).Add(() => Note("c"));
        sequence.Run();
        Host.Run(2);
        // Stopped at 2 seconds, while the wait of 2 after "b" would have let "c" run at 3.
        sequence.Stop();
        Host.Run(5);

        Assert.Equal(["a@0", "b@1"], _calls);
    }

    [Fact]
    public void A_stopwatch_logs_its_marks_only_when_asked()
    {
        new Timer.Stopwatch("Quiet").Stop(false);
        var stopwatch = new Timer.Stopwatch("Game");
        stopwatch.Record("cfg");
        stopwatch.Stop(true);

        // The back-reference requires the single mark to show the same time as the total, and
        // Assert.Single also proves that the quiet stopwatch logged nothing.
        Assert.Matches(
            @"^<color=#ff00ff>\[Stopwatch]\[Game]</color> Totle ([\d,]+\.\d{4})ms\ncfg : \1ms\n\z",
            Assert.Single(Host.Logged.Infos));
    }

    /// <summary>
    /// Two decimals at most hide the rounding error of summed frame times, and whole seconds print
    /// without a fraction.
    /// </summary>
    private void Note(string what) => _calls.Add($"{what}@{Host.Time.Now:0.##}");
}
