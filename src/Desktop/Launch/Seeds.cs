namespace Zelvoria.Desktop;

/// <summary>
/// The two streams of chance that one <c>--seed</c> fixes, so that a seed repeats a whole run frame for frame: the
/// play's, and the looks' from a number derived from it, so that the two never draw the same values. Without a seed
/// both are random.
/// </summary>
internal static class Seeds
{
    public static Random Play(int? seed) => seed is { } number ? new Random(number) : new Random();

    public static Random Looks(int? seed) => seed is { } number ? new Random(LooksSeed(number)) : new Random();

    // An odd multiplier keeps every seed's derived number apart from every other's.
    internal static int LooksSeed(int seed) => unchecked(seed * -1640531535 ^ 0x2545F491);
}
