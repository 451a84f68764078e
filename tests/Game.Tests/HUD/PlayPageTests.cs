/*
 * Plays matches on the headless host and checks what the play page shows and when: the countdown
 * and its final phase, the touch guide, item toasts, the watchdog, and what stops when the page is
 * left. The constructor launches the game and listens for the Start event, so that a test can tell
 * how often and when a match began. A test sets Config first if it needs other times, then calls
 * Enter to load a stage, then Touch to start the count. Time moves only as the host is stepped or
 * run.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.HUD;

public sealed class PlayPageTests : LaunchTest
{
    private int _starts;
    /// <summary>
    /// Stage time of the latest Start event, from which the countdown test measures its changes.
    /// </summary>
    private float _startedAt;

    public PlayPageTests()
    {
        LaunchAndLoad();
        Stage.On(Stage.Event.Start, _ =>
        {
            _starts++;
            _startedAt = Stage.now;
        });
    }

    private static PlayPage Page => Ui.GetPage<PlayPage>(UIName.PlayPage)!;

    private static Vector2 Centre => new(Screen.Width / 2f, Screen.Height / 2f);

    private Stage Enter()
    {
        StageLaunch.Start(0, 0);

        // Past the half-speed second after the set-up, so that the tests' seconds are the game's.
        Host.Run(0.6f);
        // The scale is looked at only after the run above: while it still stood at 1 this loop
        // would end at once, before the slow second had begun.
        while (App.Time.TimeScale < 1)
            Host.Step();

        // Nothing may end the match before its time: no boat sinks.
        foreach (var boat in Stage.Instance.boats)
            boat.playState.Set(StageItemType.Shield, 500);
        return Stage.Instance;
    }

    /// <summary>
    /// A frame has to run while the finger is down for the press to be seen. The release gets no
    /// frame of its own here and takes effect in whatever the caller steps next.
    /// </summary>
    private void Touch()
    {
        Host.Hold(Centre);
        Host.Step();
        Host.Release(Centre);
    }

    /// <summary>
    /// The rows vary the match length, a second tap half a second in, and uneven frames. With 20
    /// and 5 the digits go from 00:19 at about 1 s to 00:00 at about 20 s, the message comes with
    /// 00:05, and the match ends at about 21 s.
    /// </summary>
    [Theory]
    [InlineData(90, 15, 0, 0)]
    [InlineData(20, 5, 0, 0)]
    [InlineData(90, 15, 0.5f, 0)]
    [InlineData(90, 15, 0, 3)]
    public void The_countdown_ticks_from_the_stage_time_turns_final_at_the_last_seconds_and_ends_the_match_a_second_after_0(
        int stageTime, int finalSeconds, float retapAt, int jitterMs)
    {
        (Config.Stage.stageTime, Config.Stage.stageCountDownTime) = (stageTime, finalSeconds);
        var stage = Enter();
        Assert.Equal(TimeText(stageTime), Page.timerTxt.Value);
        var message = Page.finalTimeTxt.Transform.Parent!.GameObject;
        var nextFrame = FrameTimes(jitterMs);
        // A change is seen only at the end of a frame, so each interval may come out late by up to
        // the longest frame: with a jitter of 3 ms, 0.0167 + 0.003, about 0.02 s.
        float longest = jitterMs == 0 ? HeadlessHost.FrameTime : 1 / 60f + jitterMs / 1000f;

        Touch();
        if (retapAt > 0)
        {
            RunFrames(nextFrame, retapAt);
            Page.On_maskBtn_tap();
        }

        // Read after the second tap: if that tap raised Start again, the times would be counted
        // from there.
        float countFrom = _startedAt;

        // Every frame that changes the digits, the message or the end, as seconds since the count began.
        var changes = new List<(float At, string Text, bool Message, bool Ended)>();
        // Starts from the digits already on show, so the full time is not recorded as a change and
        // the expected texts begin one second below it.
        var last = (Text: Page.timerTxt.Value, Message: false, Ended: false);
        // The end is due about one second after stageTime; the limit of three stops the loop if it
        // never comes.
        while (!last.Ended && Stage.now - countFrom < stageTime + 3)
        {
            Host.Step(1, nextFrame());
            var now = (Text: Page.timerTxt.Value, Message: message.ActiveSelf, Ended: stage.endCtx != null);
            if (now != last)
                changes.Add((Stage.now - countFrom, now.Text, now.Message, now.Ended));
            last = now;
        }

        var ticks = changes.Where(change => !change.Ended).ToList();
        // Distinct is needed because the message going away can add an entry with digits that were
        // already recorded.
        Assert.Equal(Enumerable.Range(0, stageTime).Select(k => TimeText(stageTime - 1 - k)), ticks.Select(tick => tick.Text).Distinct());
        float previous = 0;
        // DistinctBy keeps the first entry of each text, the frame in which the digits changed.
        // After the loop, previous holds the time of 00:00, which the check of the end relies on.
        foreach (var (at, text, _, _) in ticks.DistinctBy(tick => tick.Text))
        {
            Assert.True(at - previous > 0.999f && at - previous < 1 + longest, $"{text} came {at - previous} s after the tick before");
            previous = at;
        }

        var shown = changes.First(change => change.Message);
        Assert.Equal(TimeText(finalSeconds), shown.Text);
        // Exact equality: the message must appear in the very frame that changes the digits.
        Assert.Equal(ticks.First(tick => tick.Text == shown.Text).At, shown.At);
        var hidden = changes.First(change => change.At > shown.At && !change.Message);
        Assert.InRange(hidden.At - shown.At, 2.999f, 3 + longest);

        var end = changes.Single(change => change.Ended);
        Assert.InRange(end.At - previous, 0.999f, 1 + longest);
        Assert.Equal(StageEndContext.Type.TimesUp, stage.endCtx!.type);
        Assert.Equal("00:00", Page.timerTxt.Value);
        Assert.Equal(string.Format(Game.GetText("还剩{0}秒！"), finalSeconds), Page.finalTimeTxt.Value);
        Assert.Equal((Color.White, Vector3.One), (Page.timerTxt.Color, Page.timerTxt.Transform.LocalScale));
    }

    /// <summary>
    /// Counts in stage time, not in frames, and may overshoot by part of the last frame.
    /// </summary>
    private void RunFrames(Func<float> nextFrame, float seconds)
    {
        float until = Stage.now + seconds;
        while (Stage.now < until)
            Host.Step(1, nextFrame());
    }

    /// <summary>The host's even frames, or frames of 1/60 s give or take up to so many milliseconds, from a seed.</summary>
    private static Func<float> FrameTimes(int jitterMs)
    {
        if (jitterMs == 0)
            return static () => HeadlessHost.FrameTime;
        var random = new Random(20);
        // The factor runs from -1 to 1, so 3 ms gives frames of about 13.7 to 19.7 ms; the fixed
        // seed repeats the same sequence in each run.
        return () => 1 / 60f + (float)(random.NextDouble() * 2 - 1) * jitterMs / 1000f;
    }

    private static string TimeText(int seconds) => $"{seconds / 60:d2}:{seconds % 60:d2}";

    /// <summary>
    /// With 10 s and 5 final seconds the phase begins about 5 s after the touch, and the digits are
    /// still white just after that.
    /// </summary>
    [Fact]
    public void The_final_phase_punches_the_digits_and_blinks_them_red_and_white()
    {
        (Config.Stage.stageTime, Config.Stage.stageCountDownTime) = (10, 5);
        Enter();
        Touch();
        Host.Run(5.05f);
        Assert.Equal(Color.White, Page.timerTxt.Color);

        var colours = new HashSet<Color>();
        var scales = new HashSet<float>();
        for (int frame = 0; frame < 50; frame++)
        {
            Host.Step();
            colours.Add(Page.timerTxt.Color);
            // Rounded to hundredths so that tiny float differences do not count as separate
            // scales; more than five distinct values then mean a gradual punch, not a jump between
            // two sizes.
            scales.Add(MathF.Round(Page.timerTxt.Transform.LocalScale.X, 2));
        }

        // Exactly two colours over all the sampled frames: the blink switches and does not blend.
        Assert.Equal(2, colours.Count);
        Assert.Contains(new Color(1, 0, 0), colours);
        Assert.True(scales.Count > 5 && scales.Max() > 1.05f, "The digits do not punch.");
    }

    [Fact]
    public void A_match_ended_before_the_final_phase_leaves_no_timer_and_white_digits_at_scale_one()
    {
        var stage = Enter();
        Touch();
        Host.Run(3);
        stage.OnStageEnd(StageEndContext.Type.Win);
        Assert.False(Timer.ContainsTimer(Page.timer));
        // 01:27 is 87 s, so a count left running would be down to about 00:07 by now, and the
        // digits would have moved on.
        Host.Run(80);
        Assert.False(Page.finalTimeTxt.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal((Color.White, Vector3.One, "01:27"), (Page.timerTxt.Color, Page.timerTxt.Transform.LocalScale, Page.timerTxt.Value));
    }

    [Fact]
    public void The_first_touch_starts_the_match_once_the_move_info_stays_a_second_and_good_luck_follows_for_one()
    {
        Enter();
        var guide = Page.playGuide;
        Host.Run(1);
        Assert.Equal(0, _starts);
        Assert.True(guide.moveGrpRoot.GameObject.ActiveSelf);

        Touch();
        Assert.Equal(1, _starts);
        Host.Run(0.5f);
        Touch();
        Assert.Equal(1, _starts);

        var shown = new List<string>();
        // Six samples, from about 1 s to 3.5 s after the first touch. At 1 and 1.5 s the guide is
        // on with neither group, at 2 and 2.5 s it shows good luck, and from 3 s it is off.
        for (float t = 0.5f; t < 3.5f; t += 0.5f)
        {
            Host.Run(0.5f);
            shown.Add(guide.GameObject.ActiveSelf
                ? $"{(guide.moveGrpRoot.GameObject.ActiveSelf ? "move" : "")}{(guide.goodLuckGrpRoot.GameObject.ActiveSelf ? "luck" : "")}"
                : "off");
        }

        Assert.Equal(["", "", "luck", "luck", "off", "off"], shown);
        Assert.False(guide.jumpGrpRoot.GameObject.ActiveSelf);
        Assert.Equal(1, _starts);
    }

    [Theory]
    [InlineData(StageItemType.Speed, "++SPEED")]
    [InlineData(StageItemType.SuperHit, "++IMPACT")]
    [InlineData(StageItemType.SuperWave, "++FURY")]
    [InlineData(StageItemType.Shield, "++SHIELD")]
    [InlineData(StageItemType.None, null)]
    [InlineData(StageItemType.ThrowBomb, null)]
    [InlineData(StageItemType.AroundHammer, null)]
    public void A_pick_up_of_a_buff_rises_as_its_toast_and_other_kinds_show_nothing(StageItemType type, string? toast)
    {
        Enter();
        // Shown twice in the same frame, so the second toast cannot reuse the label of the first
        // and both must be up together.
        Page.ShowItemInfoToase(type);
        Page.ShowItemInfoToase(type);

        var risen = Page.itemInfoTH.GetComponentsInChildren<Text>(includeInactive: false)
            .Where(label => label != Page.itemInfoTH.toaseItemPfb).Select(label => label.Value).ToArray();
        Assert.Equal(toast is null ? [] : [toast, toast], risen);
        Host.Run(1.05f);
        Assert.Empty(Page.itemInfoTH.GetComponentsInChildren<Text>(includeInactive: false));
        // Takes one off for the template. A kind without a toast leaves the single spare label,
        // and two toasts at once need a second; both remain as inactive objects after rising.
        int labels = Page.itemInfoTH.GetComponentsInChildren<Text>(includeInactive: true).Count - 1;
        Assert.Equal(toast is null ? 1 : 2, labels);
    }

    [Fact]
    public void The_watchdog_retaps_each_second_while_every_rival_idles_and_marks_the_crew_icon_yellow()
    {
        var stage = Enter();
        int taps = 0;
        // The callback only counts and does not tap again, so one tap on this checker gives one
        // count, not one each second.
        var checker = new PlayPage.BuglyChecker(() => taps++);
        var reported = new List<string?>();
        UBDA.Sender.Listen(true, msg => reported.Add(msg.lv1e + "_" + msg.lv2e + "_" + msg.lv3e));

        checker.On_maskBtn_tap();
        Host.Run(1.05f);

        Assert.Equal(1, taps);
        Assert.Contains("Error_Error_StageNotStart", reported);
        var icon = GameObject.Find(PlayPage.BuglyChecker.IconPath)!.GetComponent<Image>()!;
        Assert.Equal(new Color(1, 1, 0), icon.Color);

        // One tap with the rivals moving must add nothing to the count.
        foreach (var enemy in stage.enemys)
            enemy.fsmState = BoatNS.FSM.State.Moving;
        checker.On_maskBtn_tap();
        Host.Run(1.05f);
        Assert.Equal(1, taps);

        // With no rivals "all of them idle" would hold trivially, so the empty list is checked on
        // its own.
        stage.enemys.Clear();
        checker.On_maskBtn_tap();
        Host.Run(1.05f);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Leaving_the_page_stops_the_countdown_and_every_timer_and_a_start_tap_without_a_stage_does_nothing()
    {
        var stage = Enter();
        Touch();
        Host.Run(0.5f);

        Ui.NavigateTo(UIName.EmptyPage);

        // ContainsTimer is passed as the predicate: the assertion fails if any of the three timers
        // is still registered.
        Assert.DoesNotContain(new[] { Page.cd.timer, Page.timer, Page.playGuide.timer }, Timer.ContainsTimer);
        Host.Run(100);
        Assert.Null(stage.endCtx);
        Assert.Equal(1, _starts);

        Game.Instance.GotoMain();
        Host.Run(2);
        // The page object can still be fetched after the return to the main scene, so its tap
        // handler can run with no stage there.
        Page.On_maskBtn_tap();
        Host.Run(2);
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Exception != null);
    }
}
