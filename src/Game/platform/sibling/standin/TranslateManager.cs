namespace Zelvoria.Sibling;

/// <summary>The stand-in module's balances, as the bridge hands them over and takes them back.</summary>
public static class TranslateManager
{
    public static ulong Coins { get; set; }

    public static ulong Diamonds { get; set; }

    [StaticReset]
    private static void ResetStatics() => (Coins, Diamonds) = (0, 0);
}
