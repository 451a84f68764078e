namespace Zelvoria;

/// <summary>The seven-day sign-in.</summary>
public partial class SignInPanel
{
    public const int CycleDays = 7;

    /// <summary>Whether the current day of the cycle has been claimed.</summary>
    public static ObservableLSBool isSign = null!;

    /// <summary>The current day of the cycle, from 0.</summary>
    public static ObservableLSInt passDay = null!;

    public static void InitData(DateCtrler date)
    {
        if (isSign is not null)
            return;
        isSign = new("SignInPanel.isSign", false);
        passDay = new("SignInPanel.passDay", 0);
        date.RunDaily("DailySignIn", StartNewDay);
    }

    // An unclaimed day stays current, so a missed day is not lost.
    private static void StartNewDay()
    {
        if (!isSign.Value)
            return;
        isSign.Value = false;
        passDay.Value = (passDay.Value + 1) % CycleDays;
    }

    [StaticReset]
    private static void ResetStatics()
    {
        isSign = null!;
        passDay = null!;
    }
}
