/*
 * Checks the lobby's red dots: when each shows, and how its button pulses meanwhile. The dot's
 * parent is what scales, so ScaleOf reads the parent and PulseOf keeps its peak over a second of
 * game time. The day change is made by moving the wall clock past midnight and showing the lobby
 * again.
 */
namespace Zelvoria.Tests;

public sealed class RedPointTests : ShopTest
{
    private static Vector3 ScaleOf(GameObject dot) => dot.Transform.Parent!.LocalScale;

    /// <summary>The largest scale of the dot's button over one second, sampled every 0.05 s.</summary>
    private float PulseOf(GameObject dot)
    {
        float largest = 0;
        for (int i = 0; i < 20; i++)
        {
            Host.Run(0.05f);
            largest = MathF.Max(largest, ScaleOf(dot).X);
        }
        return largest;
    }

    [Fact]
    public void A_dot_pulses_its_button_while_it_shows_and_the_mission_dot_stays_off()
    {
        LaunchAt(LateEvening);
        var dots = Page.redPoint;
        Assert.Equal((true, true, false), (Shows(dots.signIn), Shows(dots.lottery), Shows(dots.mission)));

        // Samples 0.05 s apart can miss the exact peak of 1.1, hence the range.
        Assert.InRange(PulseOf(dots.signIn), 1.09f, 1.1f);
        Assert.Equal(1, PulseOf(dots.mission));

        Open(Page.signInBtn);
        Host.Tap(SignIn.adBtn);
        Assert.False(Shows(dots.signIn));
        // Gives the button a moment to settle back to its normal size.
        Host.Run(0.3f);
        Assert.Equal(Vector3.One, ScaleOf(dots.signIn));
    }

    [Fact]
    public void Leaving_the_lobby_stops_the_pulses_and_coming_back_starts_them_again()
    {
        LaunchAt(LateEvening);
        var dots = Page.redPoint;
        Host.Run(0.2f);

        Ui.NavigateTo(UIName.EmptyPage);
        // Read with no Host.Run since leaving, so the scale must already be reset.
        Assert.Equal(Vector3.One, ScaleOf(dots.lottery));
        Ui.NavigateTo(UIName.MegrePage);

        Assert.True(Shows(dots.lottery));
        Assert.InRange(PulseOf(dots.lottery), 1.09f, 1.1f);
    }

    [Fact]
    public void On_the_first_lobby_show_of_a_new_day_the_sign_in_dot_comes_back()
    {
        LaunchAt(LateEvening);
        SignInPanel.isSign.Value = true;
        Assert.False(Shows(Page.redPoint.signIn));

        Host.WallClock.UtcNow = LateEvening.AddMinutes(2);
        ReturnToLobby();

        Assert.True(Shows(Page.redPoint.signIn));
    }
}
