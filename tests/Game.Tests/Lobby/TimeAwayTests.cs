namespace Zelvoria.Tests;

public sealed class TimeAwayTests : LobbyTest
{
    // Profits 760 + 80 + 80 + 40 + 20 + 20.
    private const string GridOf1000 = "6,3,3,2,1,1,";

    private ManualClock Clock => Host.WallClock;

    private long Gold => (long)Saved.gold.Value;

    [Theory]
    [InlineData(100, null)]
    [InlineData(120, null)]
    [InlineData(121, 4840L)]
    [InlineData(14400, 576_000L)]
    [InlineData(5 * 3600, 576_000L)]
    public void Time_away_across_a_relaunch_is_paid_through_the_panel_above_two_minutes_and_up_to_four_hours(
        int seconds, long? paid)
    {
        LaunchLobby(GridOf1000, unlockLv: 6);
        Megre.Show();
        Restart();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Relaunch();

        Megre.Show();

        Assert.Equal(paid is { } gold ? [("GetCoinPanel", new MegreCtrler.OffLineVO(gold))] : [], Opened);
        Assert.Equal(5000, Gold);
    }

    [Fact]
    public void A_match_pays_the_grids_profit_for_each_second_the_lobby_was_hidden_and_opens_nothing()
    {
        LaunchLobby(GridOf1000, unlockLv: 6);
        Megre.Show();
        Megre.Hide();
        Clock.Advance(TimeSpan.FromSeconds(200));

        Megre.Show();
        Megre.Show();

        Assert.Equal(5000 + 200_000, Gold);
        Assert.Empty(Opened);
    }

    [Theory]
    [InlineData(200, 8000L)]
    [InlineData(60, null)]
    public void A_minimise_during_a_match_is_paid_once_through_the_panel_and_never_per_second(int seconds, long? panel)
    {
        LaunchLobby(GridOf1000, unlockLv: 6);
        Megre.Show();
        Megre.Hide();
        Clock.Advance(TimeSpan.FromSeconds(30));
        Host.SetPaused(true);
        Host.SetFocused(false);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.SetFocused(true);
        Host.SetPaused(false);
        Clock.Advance(TimeSpan.FromSeconds(20));

        Megre.Show();

        Assert.Equal(5000 + 50 * 1000, Gold);
        Assert.Equal(panel is { } gold ? [("GetCoinPanel", new MegreCtrler.OffLineVO(gold))] : [], Opened);
    }

    [Fact]
    public void Time_away_while_the_lobby_shows_is_paid_at_its_next_show()
    {
        LaunchLobby(GridOf1000, unlockLv: 6);
        Megre.Show();
        Host.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(300));
        Host.SetPaused(false);
        Assert.Empty(Opened);

        Megre.Hide();
        Megre.Show();

        Assert.Equal([("GetCoinPanel", new MegreCtrler.OffLineVO(12_000))], Opened);
        Assert.Equal(5000, Gold);
    }

    [Fact]
    public void Marks_later_than_now_from_a_clock_set_back_count_nothing()
    {
        LaunchLobby(GridOf1000, unlockLv: 6);
        Megre.Show();
        Megre.Hide();
        Host.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(-3600));
        Host.SetPaused(false);

        Megre.Show();

        Assert.Equal(5000, Gold);
        Assert.Empty(Opened);
    }
}
