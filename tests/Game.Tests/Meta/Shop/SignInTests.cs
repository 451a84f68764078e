/*
 * Checks the seven-day sign-in: claiming a day, moving on to the next and starting over after the
 * seventh. The tests work on two saved values: passDay, the current day counted from 0, and
 * isSign, whether it has been claimed. A new day takes effect when the lobby is shown after
 * midnight UTC, so they move the clock and call ReturnToLobby before looking at the panel.
 */
namespace Zelvoria.Tests;

public sealed class SignInTests : ShopTest
{
    /// <summary>
    /// A claimed cell differs from an open one in two ways, its reward icon and its tinted
    /// background, and both are required.
    /// </summary>
    private static bool IsClaimedLook(SignInItem cell) => cell.rewardIcon.ActiveSelf && cell.bgImg.Color != Color.White;

    [Fact]
    public void On_a_first_start_day_1_is_claimed_with_a_tap_and_only_once()
    {
        LaunchAt(LateEvening);
        Open(Page.signInBtn);
        Assert.Equal(("第1天", "100", "第7天", "500"), (SignIn.items[0].titleTxt.Value, SignIn.items[0].infoTxt.Value,
            SignIn.items[6].titleTxt.Value, SignIn.items[6].infoTxt.Value));
        Assert.False(Shows(SignIn.adIcon));
        Assert.Equal(SignIn.items[0].Transform, SignIn.todayFrameRT.Parent);

        Host.Tap(SignIn.adBtn);

        // Day 1 pays 100 times the income, and the single level-1 boat earns 20: 5000 + 2000 =
        // 7000.
        Assert.Equal((true, 5000L + 20 * 100), (SignInPanel.isSign.Value, Gold));
        Assert.True(IsClaimedLook(SignIn.items[0]));
        Host.Run(1.5f);
        Host.Tap(SignIn.adBtn);
        Assert.Equal(("今天已签到，明天再来哦", 7000L), (Toast, Gold));
    }

    [Fact]
    public void Past_midnight_with_the_game_open_the_next_lobby_show_makes_the_next_day_current_once()
    {
        LaunchAt(LateEvening);
        Open(Page.signInBtn);
        Host.Tap(SignIn.adBtn);
        Host.Tap(SignIn.closeBtn!);
        Host.Run(0.5f);
        Assert.False(Shows(Page.redPoint.signIn));

        Host.WallClock.UtcNow = LateEvening.AddMinutes(2);
        ReturnToLobby();
        Assert.Equal((1, false, true), (SignInPanel.passDay.Value, SignInPanel.isSign.Value, Shows(Page.redPoint.signIn)));
        // A second show on the same date must not move the day on again.
        ReturnToLobby();
        Assert.Equal(1, SignInPanel.passDay.Value);

        Open(Page.signInBtn);
        Assert.Equal((SignIn.items[1].Transform, true), (SignIn.todayFrameRT.Parent, Shows(SignIn.adIcon)));
        // From day 2 a claim needs a video; closing it early pays nothing and leaves the day open.
        TapThrough(SignIn.adBtn, AdOutcome.ClosedEarly);
        Assert.Equal((0L, false), (Diamonds, SignInPanel.isSign.Value));
        TapThrough(SignIn.adBtn);
        Assert.Equal((50L, true), (Diamonds, IsClaimedLook(SignIn.items[1])));

        Restart();
        LaunchAndLoad();
        Assert.Equal((1, true), (SignInPanel.passDay.Value, SignInPanel.isSign.Value));
        Ui.ShowPanel(UIName.SignInPanel);
        Host.Run(0.5f);
        // The claimed look is rebuilt from the saved values: day index 1, already claimed, marks
        // the first two cells.
        Assert.Equal([true, true, false, false, false, false, false], SignIn.items.Select(IsClaimedLook));
    }

    [Fact]
    public void After_day_7_the_cycle_starts_again_with_every_cell_unclaimed_and_no_video()
    {
        LaunchAt(LateEvening);
        // Index 6 is day 7, so the six cells before it look claimed and its own doesn't.
        SignInPanel.passDay.Value = 6;
        Open(Page.signInBtn);
        Assert.Equal([true, true, true, true, true, true, false], SignIn.items.Select(IsClaimedLook));
        TapThrough(SignIn.adBtn);
        Assert.Equal(500L, Diamonds);
        Host.Tap(SignIn.closeBtn!);

        Host.WallClock.UtcNow = LateEvening.AddMinutes(2);
        ReturnToLobby();
        Open(Page.signInBtn);

        // The index goes from 6 back to 0, and day 1 is free of a video again.
        Assert.Equal((0, false), (SignInPanel.passDay.Value, SignIn.isAd));
        Assert.DoesNotContain(true, SignIn.items.Select(IsClaimedLook));
        Assert.Equal(SignIn.items[0].Transform, SignIn.todayFrameRT.Parent);
    }

    [Fact]
    public void Days_left_unclaimed_keep_the_same_day_current()
    {
        LaunchAt(LateEvening);
        SignInPanel.passDay.Value = 3;
        // Three dates pass without a claim, yet the index stays at 3: only a claimed day lets it
        // move on.
        for (int day = 1; day <= 3; day++)
        {
            Host.WallClock.UtcNow = LateEvening.AddDays(day);
            ReturnToLobby();
        }
        Assert.Equal((3, false), (SignInPanel.passDay.Value, SignInPanel.isSign.Value));
    }
}
