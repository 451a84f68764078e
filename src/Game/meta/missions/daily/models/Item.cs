namespace Zelvoria.Mission.Models;

/// <summary>The stored progress of one daily mission.</summary>
public sealed class Item(Config cfg)
    : RewardItem("MIS_" + cfg.type, cfg.target, cfg.reward, cfg.rewardType == RewardType.Diam)
{
    public readonly Config cfg = cfg;
}
