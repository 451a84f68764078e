/*
 * Checks when VVipCtrler asks for full-screen ads and how a player comes to be marked by isVvip.
 * LaunchRecording starts the game and collects in _asked the slot of each AdVideoCall event, which
 * shows that an ad was asked for. Tests move the wall clock to cross days or pacing intervals, and
 * Publish hands over launch values that change the interval and counts. Restart followed by a
 * launch shows what is saved.
 */
namespace Zelvoria.Tests.Platform.Ads;

/// <summary>When the game asks for full-screen ads, on a manual wall clock.</summary>
public sealed class VVipCtrlerTests : LaunchTest
{
    private readonly List<AdSlot> _asked = [];

    private static VVipCtrler Vvip => Game.Instance.vvip;

    private ManualClock Clock => Host.WallClock;

    private void LaunchRecording()
    {
        LaunchAndLoad();
        Game.Instance.ec.On(GameEvent.AdVideoCall, arg => _asked.Add(((AdCtrler.Context)arg!).slot));
        // Every ad ends by itself, so that one on screen never hides the next request.
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
    }

    [Fact]
    public void On_the_first_day_nothing_is_paced_but_the_stage_end_ad_is_asked_for_and_the_game_goes_on_after_it()
    {
        LaunchRecording();
        int wentOn = 0;

        // An unmarked player gets no paced ad from Check, while CheckOnStageEnd asks regardless of
        // the mark. Neither touches the pacing time or the counter.
        Vvip.Check(AdSlot.TrialFS);
        Vvip.CheckOnStageEnd(() => wentOn++);
        Host.Run(1);

        Assert.False(Vvip.isVvip.Value);
        Assert.Equal([AdSlot.StageEndFS], _asked);
        Assert.Equal(1, wentOn);
        Assert.Equal((0, 0), (Vvip.lastTime, Vvip.count));
    }

    [Fact]
    public void A_player_who_first_played_on_an_earlier_day_is_marked_returning_at_launch_and_stays_so()
    {
        LaunchAndLoad();
        Assert.False(Vvip.isVvip.Value);
        // The first launch sets the first day of play; the mark is set at the launch after the
        // date has moved on.
        Clock.Advance(TimeSpan.FromDays(1));
        Restart();

        LaunchAndLoad();
        Assert.True(Vvip.isVvip.Value);
        Assert.True(Game.Instance.data.isVvip.Value);
    }

    /// <summary>
    /// Here p is a plain continue and x a tripling tap. In "ppppxpppp" the count reaches 4, falls
    /// to 0 and reaches 4 again, so the mark is never set; one more p makes it 5.
    /// </summary>
    [Theory]
    [InlineData("ppppp", true)]
    [InlineData("ppppxpppp", false)]
    [InlineData("ppppxppppp", true)]
    [InlineData("xxxxxxpppp", false)]
    public void Five_plain_continues_in_a_row_mark_the_player_and_a_tripling_tap_starts_the_count_again(
        string taps, bool marked)
    {
        LaunchAndLoad();
        foreach (char tap in taps)
            Vvip.OnEndTap(is3x: tap == 'x');

        Assert.Equal(marked, Vvip.isVvip.Value);
        // The mark outlives a restart but the running count does not: after "ppppxpppp" it was 4
        // and reads 0 here.
        Restart();
        LaunchAndLoad();
        Assert.Equal(marked, Vvip.isVvip.Value);
        Assert.Equal(0, Vvip.comboNon3x);
    }

    /// <summary>
    /// With an interval of 30, the ad at 0 blocks 10 and 29, and exactly 30 is allowed. That ad
    /// blocks 59, 29 s later, but not 61. Zero or a negative interval lets every check through.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 0, 10, 29, 30, 59, 61 }, new[] { 0, 30, 61 })]
    [InlineData(0, new[] { 0, 0, 1 }, new[] { 0, 0, 1 })]
    [InlineData(-5, new[] { 0, 0 }, new[] { 0, 0 })]
    public void A_returning_player_gets_a_paced_ad_at_most_once_per_interval(int interval, int[] at, int[] asked)
    {
        LaunchRecording();
        Vvip.isVvip.Value = true;
        Publish(new BmsLaunchJO { inScreenAD_Time = interval });
        var start = Clock.UtcNow;
        var askedAt = new List<int>();

        foreach (int second in at)
        {
            Clock.UtcNow = start.AddSeconds(second);
            int before = _asked.Count;
            Vvip.Check(AdSlot.TrialFS);
            // Gives the scripted ad time to end before the next check.
            Host.Run(0.5f);
            if (_asked.Count > before)
                askedAt.Add(second);
        }

        Assert.Equal(asked, askedAt);
        Assert.All(_asked, slot => Assert.Equal(AdSlot.TrialFS, slot));
    }

    [Fact]
    public void A_trial_give_up_right_after_the_stage_end_ad_asks_for_another()
    {
        LaunchRecording();
        Vvip.isVvip.Value = true;
        Vvip.CheckOnStageEnd(() => { });
        Host.Run(1);

        Ui.ShowPanel(UIName.TrialPanel);
        Host.Run(0.5f);
        Host.Tap(Ui.GetPanel<TrialPanel>(UIName.TrialPanel)!.giveupBtn);
        Host.Run(1);

        // The second request comes well within the default 30 s, so the stage-end ad must not
        // start the pacing interval.
        Assert.Equal([AdSlot.StageEndFS, AdSlot.TrialFS], _asked);
    }

    /// <summary>
    /// The interval is raised to at least 0 and both counts to at least 1; values already in range
    /// pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(30, 5, 1, 30, 5, 1)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    [InlineData(-10, -3, -1, 0, 1, 1)]
    [InlineData(12, 3, 2, 12, 3, 2)]
    public void Launch_values_are_taken_as_they_arrive_and_clamped_to_a_sound_range(
        int time, int nonVvip, int vvip, int interval, int nonVvipCount, int vvipCount)
    {
        LaunchAndLoad();
        Publish(new BmsLaunchJO { inScreenAD_Time = time, inScreenAD_NbTime = nonVvip, inScreenAD_OgTime = vvip });

        Assert.Equal((interval, nonVvipCount, vvipCount),
            (Vvip.intervalTime, Vvip.jumpPreCount_NonVvip, Vvip.jumpPreCount_Vvip));
    }

    [Fact]
    public void Before_any_launch_configuration_the_defaults_hold()
    {
        LaunchAndLoad();
        Assert.Equal((30, 5, 1), (Vvip.intervalTime, Vvip.jumpPreCount_NonVvip, Vvip.jumpPreCount_Vvip));
    }

    [Fact]
    public void NeedJump_answers_every_nth_call_outside_the_interval_and_a_count_of_zero_means_every_call()
    {
        LaunchAndLoad();
        var start = Clock.UtcNow;
        var answers = new List<bool>();
        for (int call = 0; call < 6; call++)
        {
            Clock.UtcNow = start.AddSeconds(call * 10);
            answers.Add(Vvip.NeedJump(2));
        }
        // With an interval of 30, the call at 10 s is the second and answers true. Those at 20 and
        // 30 s fall inside the interval and are not counted, so 40 s counts as the first and 50 s
        // as the second.
        Assert.Equal([false, true, false, false, false, true], answers);

        Vvip.intervalTime = 0;
        // Brings the counter to 1, so that without the reset below the next call would already
        // answer true.
        Vvip.NeedJump(2);
        // The tutorial sets the counter back by its name.
        typeof(VVipCtrler).GetField("count")!.SetValue(Vvip, 0);
        Assert.False(Vvip.NeedJump(2));
        Assert.True(Vvip.NeedJump(2));
        Assert.True(Vvip.NeedJump(0));
        Assert.Equal(0, Vvip.count);
    }

    /// <summary>
    /// Assigning the value is enough: the controller takes over the new settings at once, without a
    /// frame being stepped.
    /// </summary>
    private static void Publish(BmsLaunchJO config) => Game.Instance.data.bmsLaunchConfig.Value = config;
}
