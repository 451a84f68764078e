/*
 * Checks what happens when the UTC day changes or time passes between launches: the day event, the
 * sign-in and lottery resets, and the timed buffs. The tests move Host.WallClock, then either call
 * Date.CheckDatePass, as in a running game, or Reload, as at a launch. Both paths can notice a new
 * day, so several tests run one after the other to show that the daily reset is not given twice.
 */
namespace Zelvoria.Tests;

public sealed class DateTests : SavedGameTest
{
    [Fact]
    public void The_day_change_is_raised_once_for_each_UTC_day()
    {
        // In UTC this is 23:59:59.999 on 15 January, day 21929, so one more millisecond starts day
        // 21930.
        Host.WallClock.UtcNow = new DateTimeOffset(2030, 1, 16, 7, 59, 59, 999, TimeSpan.FromHours(8));
        List<object?> days = [];
        Load();
        Events.On(GameEvent.OnDateChange, days.Add);

        Date.CheckDatePass();
        Date.CheckDatePass();
        Host.WallClock.Advance(TimeSpan.FromMilliseconds(1));
        Date.CheckDatePass();
        Reload();
        // Load made a new event center, so the listener has to be added again; the day itself was
        // stored, and nothing more is raised.
        Events.On(GameEvent.OnDateChange, days.Add);
        Date.CheckDatePass();

        Assert.Equal([21929, 21930], days);
    }

    [Fact]
    public void A_day_noticed_while_playing_is_not_paid_again_by_a_relaunch()
    {
        Load();
        ClaimAndSpin();
        Date.CheckDatePass();
        // The first check does raise the day event, but the launch already counted this day, so
        // the claim and the spent spin stay.
        Assert.Equal((true, 0, 9), DailyState());

        Host.WallClock.Advance(TimeSpan.FromDays(1));
        Date.CheckDatePass();
        Assert.Equal((false, 1, 10), DailyState());

        ClaimAndSpin();
        Reload();
        Assert.Equal((true, 1, 9), DailyState());
    }

    [Fact]
    public void A_day_noticed_at_launch_is_not_paid_again_by_the_lobby()
    {
        Load();
        ClaimAndSpin();
        Host.WallClock.Advance(TimeSpan.FromDays(1));

        Reload();
        Assert.Equal((false, 1, 10), DailyState());

        ClaimAndSpin();
        Date.CheckDatePass();
        Assert.Equal((true, 1, 9), DailyState());
    }

    /// <summary>
    /// The day runs from 0 to 6 and wraps to 0. Five days away still move it by one at most, and an
    /// unclaimed day 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 4)]
    [InlineData(6, true, 0)]
    public void The_sign_in_cycle_moves_one_day_and_only_past_a_claimed_one(int day, bool isClaimed, int nextDay)
    {
        Load();
        SignInPanel.passDay.Value = day;
        SignInPanel.isSign.Value = isClaimed;
        Host.WallClock.Advance(TimeSpan.FromDays(5));

        Reload();

        Assert.Equal((false, nextDay, 10), DailyState());
    }

    /// <summary>
    /// At exactly 120 seconds a buff is both valid and passed; a second later the remaining time
    /// goes to -1 and is not held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, 120, 1f)]
    [InlineData(30, true, false, 90, 0.75f)]
    [InlineData(120, true, true, 0, 0f)]
    [InlineData(121, false, true, -1, -1 / 120f)]
    public void A_buff_runs_for_two_minutes_even_while_the_game_is_closed(
        int seconds, bool isValid, bool hasPass, int remaining, float progress)
    {
        Load().lsBuff.itemShield.Set();
        Host.WallClock.Advance(TimeSpan.FromSeconds(seconds));

        var buffs = Reload().lsBuff;

        var shield = buffs.itemShield;
        Assert.Equal(
            (isValid, hasPass, remaining, progress),
            (shield.isValid, shield.hasPass, shield.remaindTime, shield.progress));
        Assert.False(buffs.itemSpeed.isValid);
    }

    /// <summary>
    /// 1.999 minutes are 119.94 seconds, cut to 119. The second Set starts over and does not add to
    /// the 109 seconds left.
    /// </summary>
    [Fact]
    public void Restarting_a_buff_gives_the_configured_time_cut_to_whole_seconds_and_no_more()
    {
        Config.Game.lsBuffCd = 1.999f;
        var buff = Load().lsBuff.humanUp;
        buff.Set();
        Host.WallClock.Advance(TimeSpan.FromSeconds(10));

        buff.Set();

        Assert.Equal(119, buff.remaindTime);
    }

    private static void ClaimAndSpin()
    {
        SignInPanel.isSign.Value = true;
        LotteryPanel.count.Value--;
    }

    private static (bool IsSigned, int Day, int Spins) DailyState() =>
        (SignInPanel.isSign.Value, SignInPanel.passDay.Value, LotteryPanel.count.Value);
}
