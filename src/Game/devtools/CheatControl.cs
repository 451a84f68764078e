namespace Zelvoria;

/// <summary>The testers' cheat mode.</summary>
public partial class CheatControl
{
    /// <summary>Off at every launch.</summary>
    public static bool IsCheat { get; set; }

    [StaticReset]
    private static void ResetStatics() => IsCheat = false;
}
