using System.Globalization;

namespace Zelvoria.Achieve;

/// <summary>One achievement: its text ("#0" the target, "#1" the condition), its boat level and its reward.</summary>
public sealed record Config(Type type, string info, int target, int condition, RewardType rewardType, string reward)
{
    public const int FirstLv = 2;
    public const int LastLv = 30;

    private static List<Config>? _list;

    /// <summary>One row for each boat level from 2 to 30, paying 50 diamonds more than the level before.</summary>
    public static List<Config> List => _list ??= Build();

    private static List<Config> Build()
    {
        string info = Game.GetText("合成#0次#1级船只");
        var list = new List<Config>(LastLv - FirstLv + 1);
        for (int n = FirstLv; n <= LastLv; n++)
            list.Add(new(Type.MegreBoatCount, info, 1, n, RewardType.Diam, (48 + 50 * (n - FirstLv)).ToString(CultureInfo.InvariantCulture)));
        return list;
    }

    [StaticReset]
    private static void ResetStatics() => _list = null;
}
