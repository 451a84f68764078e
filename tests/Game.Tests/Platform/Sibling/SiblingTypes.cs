namespace Zelvoria.Tests;

/// <summary>
/// Sibling modules for the bridge to find: one as the bridge expects it, and one whose members have other types or
/// fail. Each is looked up by the sibling's plain type names.
/// </summary>
internal static class SiblingTypes
{
    public static Func<string, Type?> Sound => name => typeof(SiblingTypes).GetNestedType("Good" + name);

    public static Func<string, Type?> Odd => name => typeof(SiblingTypes).GetNestedType("Odd" + name);

    public static void Reset()
    {
        (GoodTranslateManager.Coins, GoodTranslateManager.Diamonds) = (0, 0);
        (GoodOfZelvo.HumanCountOnFeiji, GoodOfZelvo.isSound, GoodOfZelvo.isVibrate, GoodOfZelvo.UserID) = (0, false, false, "");
        GoodOfMarquent.Level = 7;
    }

    public static class GoodTranslateManager
    {
        public static ulong Coins { get; set; }

        public static ulong Diamonds { get; set; }
    }

    public static class GoodOfMarquent
    {
        public static int Level = 7;

        public static int GetMarquentLevel() => Level;
    }

    public static class GoodOfZelvo
    {
        public static int HumanCountOnFeiji;

        public static bool isVibrate { get; set; }

        public static bool isSound { get; set; }

        public static string UserID { get; set; } = "";
    }

    public static class OddTranslateManager
    {
        /// <summary>A balance of another type, which counts as none.</summary>
        public static int Coins { get; set; } = 5;

        /// <summary>A balance that cannot be read back.</summary>
        public static ulong Diamonds { get => throw new InvalidOperationException("gone"); set { } }
    }

    public static class OddOfMarquent
    {
        public static object? GetMarquentLevel() => null;
    }

    public static class OddOfZelvo
    {
        public static string HumanCountOnFeiji = "";

        public static bool isVibrate { get; set; }

        public static bool isSound { get => false; set => throw new InvalidOperationException("no sound here"); }

        public static int UserID { get; set; }
    }
}
