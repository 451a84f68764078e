/*
 * Checks what the merge grid earns while the lobby is hidden, the game is minimised or the program
 * is closed. Time hidden behind a match is paid straight into the gold at the full profit per
 * second; time away from the game goes through a panel at a twenty-fifth of that, and only within
 * limits. Tests move the manual clock between lobby, pause and restart events, and payment is
 * settled at the next Megre.Show.
 */
namespace Zelvoria.Tests;

public sealed class TimeAwayTests : LobbyTest
{
    // Profits 760 + 80 + 80 + 40 + 20 + 20.
    private const string GridOf1000 = "6,3,3,2,1,1,";

    private ManualClock Clock => Host.WallClock;

    private long Gold => (long)Saved.gold.Value;

    /// <summary>Each panel opened, with the amount it pays when it is shown as the time-away panel.</summary>
    private static List<(string, long?)> Paid => [.. Opened.Select(panel => (panel.Name,
        panel.Data is GetCoinPanel.VO { showFor: GetCoinPanel.VO.ShowFor.OffLine } away ? (long?)(long)away.gold : null))];

    /// <summary>
    /// With a profit of 1000 the panel offers 40 per second: 121 s give 4840. Exactly 120 s is
    /// still too short, and 14,400 s is the cap, so five hours give the same 576,000 as four.
    /// </summary>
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

        Assert.Equal(paid is { } gold ? [("GetCoinPanel", gold)] : [], Paid);
        // The amount is only handed over in the panel's data; the lobby does not add it to the
        // gold itself.
        Assert.Equal(5000, Gold);
    }

    [Fact]
    public void A_match_pays_the_grids_profit_for_each_second_the_lobby_was_hidden_and_opens_nothing()
    {
        LeaveTheLobby();
        Clock.Advance(TimeSpan.FromSeconds(200));

        Megre.Show();
        // The second show finds the time already settled and must not pay it again.
        Megre.Show();

        Assert.Equal(5000 + 200_000, Gold);
        Assert.Empty(Opened);
    }

    /// <summary>
    /// Of the match, 30 s before and 20 s after the minimise count at 1000 each. The minimised time
    /// is taken out of that: 200 s become 8000 in the panel, while 60 s fall under its limit and
    /// pay nothing.
    /// </summary>
    [Theory]
    [InlineData(200, 8000L)]
    [InlineData(60, null)]
    public void A_minimise_during_a_match_is_paid_once_through_the_panel_and_never_per_second(int seconds, long? panel)
    {
        LeaveTheLobby();
        Clock.Advance(TimeSpan.FromSeconds(30));
        Host.SetPaused(true);
        // Pause and focus loss both report the same absence, which must be counted once.
        Host.SetFocused(false);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.SetFocused(true);
        Host.SetPaused(false);
        Clock.Advance(TimeSpan.FromSeconds(20));

        Megre.Show();

        Assert.Equal(5000 + 50 * 1000, Gold);
        Assert.Equal(panel is { } gold ? [("GetCoinPanel", gold)] : [], Paid);
    }

    [Fact]
    public void Time_away_while_the_lobby_shows_is_paid_at_its_next_show()
    {
        LaunchLobby(GridOf1000, unlockLv: 6);
        Megre.Show();
        Host.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(300));
        Host.SetPaused(false);
        // Returning to a lobby that is already showing opens nothing; the 300 s wait for the next
        // show.
        Assert.Empty(Opened);

        Megre.Hide();
        Megre.Show();

        Assert.Equal([("GetCoinPanel", 12_000L)], Paid);
        Assert.Equal(5000, Gold);
    }

    [Fact]
    public void Marks_later_than_now_from_a_clock_set_back_count_nothing()
    {
        LeaveTheLobby();
        Host.SetPaused(true);
        // Puts the clock an hour before both the hiding and the pause, so the elapsed times are
        // negative and must not reduce the gold.
        Clock.Advance(TimeSpan.FromSeconds(-3600));
        Host.SetPaused(false);

        Megre.Show();

        Assert.Equal(5000, Gold);
        Assert.Empty(Opened);
    }

    /// <summary>Launches over a grid of profit 1000 and leaves the lobby, as for a match.</summary>
    private void LeaveTheLobby()
    {
        LaunchLobby(GridOf1000, unlockLv: 6);
        Megre.Show();
        Megre.Hide();
    }
}
