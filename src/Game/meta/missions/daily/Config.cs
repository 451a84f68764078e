namespace Zelvoria.Mission;

/// <summary>One daily mission: its text ("#0" stands for the target), target and reward.</summary>
public sealed record Config(Type type, string info, int target, RewardType rewardType, string reward)
{
    private static List<Config>? _list;

    /// <summary>The six missions in the order they are shown, texts in the configured language.</summary>
    public static List<Config> List => _list ??=
    [
        new(Type.BuyBoat, Game.GetText("购买船只#0次"), 10, RewardType.Diam, "50"),
        new(Type.MergeBoat, Game.GetText("合成船只#0次"), 10, RewardType.Diam, "50"),
        new(Type.Lottery, Game.GetText("完成#0次抽奖"), 3, RewardType.Diam, "100"),
        new(Type.UnlockBoat, Game.GetText("解锁新等级船只#0次"), 1, RewardType.Diam, "100"),
        new(Type.WatchAd, Game.GetText("观看视频#0次"), 5, RewardType.Diam, "300"),
        new(Type.OnLineTime, Game.GetText("在线时长#0分钟"), 10, RewardType.Diam, "300"),
    ];

    [StaticReset]
    private static void ResetStatics() => _list = null;
}
