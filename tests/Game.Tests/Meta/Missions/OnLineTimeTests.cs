/*
 * Checks how play time becomes whole minutes of the OnLineTime mission, using a clock the tests
 * move by hand. Time is credited by Update, by hiding and by closing the application, and the
 * seconds left over are carried on within the same run. Showing the application starts the
 * measurement afresh, so hidden time is left out.
 */
namespace Zelvoria.Tests;

public sealed class OnLineTimeTests : MissionTest
{
    private static int Minutes => Cur(Mission.Type.OnLineTime);

    [Fact]
    public void Whole_minutes_are_credited_once_however_often_the_application_hides()
    {
        LaunchLobby();
        // 150 seconds give two minutes and leave 30 seconds, which the later 30 complete to a
        // third.
        Clock.Advance(TimeSpan.FromSeconds(150));
        Emit(GameEvent.OnAppHide);
        Emit(GameEvent.OnAppHide);
        Missions.Update();
        Assert.Equal(2, Minutes);

        Clock.Advance(TimeSpan.FromSeconds(30));
        Missions.Update();
        Assert.Equal(3, Minutes);
    }

    [Fact]
    public void Time_in_the_background_and_a_clock_set_back_count_nothing()
    {
        LaunchLobby();
        Clock.Advance(TimeSpan.FromSeconds(50));
        Emit(GameEvent.OnAppHide);
        Clock.Advance(TimeSpan.FromHours(1));
        Emit(GameEvent.OnAppShow);
        // The 50 seconds from before the hide are kept. The hour hidden and the step back add
        // nothing and take nothing away, so 10 more seconds make the minute.
        Clock.Advance(TimeSpan.FromSeconds(-600));
        Missions.Update();
        Assert.Equal(0, Minutes);

        Clock.Advance(TimeSpan.FromSeconds(10));
        Missions.Update();
        Assert.Equal(1, Minutes);
    }

    [Fact]
    public void A_restart_drops_the_unfinished_minute_and_the_mission_stops_at_its_target()
    {
        LaunchLobby();
        Clock.Advance(TimeSpan.FromSeconds(110));
        Missions.Update();
        Restart();
        Relaunch();
        // Had the 50 seconds left from the 110 survived the restart, these 50 would complete a
        // second minute.
        Clock.Advance(TimeSpan.FromSeconds(50));
        Missions.Update();
        Assert.Equal(1, Minutes);

        Clock.Advance(TimeSpan.FromMinutes(30));
        Missions.Update();
        Assert.Equal((10, RewardItem.State.CPLED_NOT_REWARD), Row(Mission.Type.OnLineTime));
        Assert.False(Missions.onLine.isLisen);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 4)]
    public void Closing_the_window_keeps_the_whole_minutes_played_but_not_the_time_it_was_hidden_before(
        bool hiddenFirst, int expected)
    {
        LaunchLobby();
        // 570 seconds are 9.5 minutes and 270 are 4.5, both cut to whole minutes. Update is not
        // called, so closing must credit the first case itself and must not add the hidden hour in
        // the second.
        Clock.Advance(TimeSpan.FromSeconds(hiddenFirst ? 270 : 570));
        if (hiddenFirst)
        {
            Emit(GameEvent.OnAppHide);
            Clock.Advance(TimeSpan.FromHours(1));
        }
        Restart();
        Relaunch();
        Assert.Equal(expected, Minutes);
    }

    [Fact]
    public void A_minimised_hour_counts_nothing_and_the_play_around_it_counts()
    {
        LaunchLobby();
        Clock.Advance(TimeSpan.FromSeconds(40));
        // The pause goes through the host instead of emitted events, which covers the path from
        // the window to the mission: 40 + 20 seconds make one minute.
        Host.SetPaused(true);
        Clock.Advance(TimeSpan.FromHours(1));
        Host.SetPaused(false);
        Clock.Advance(TimeSpan.FromSeconds(20));
        Missions.Update();
        Assert.Equal(1, Minutes);
    }
}
