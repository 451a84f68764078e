namespace Zelvoria.Sibling;

/// <summary>What the stand-in module is told about the player coming from the game.</summary>
public static class OfZelvo
{
    /// <summary>The crew the helicopter brought at the last stage end.</summary>
    public static int HumanCountOnFeiji;

    public static bool isVibrate { get; set; }

    public static bool isSound { get; set; }

    public static string UserID { get; set; } = "";

    [StaticReset]
    private static void ResetStatics() => (HumanCountOnFeiji, isVibrate, isSound, UserID) = (0, false, false, "");
}
