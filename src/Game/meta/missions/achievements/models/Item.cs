namespace Zelvoria.Achieve.Models;

/// <summary>The stored progress of one achievement; it is never reset.</summary>
public sealed class Item(Config cfg)
    : RewardItem($"ACH_{cfg.type}_{cfg.condition}", cfg.target, cfg.reward, cfg.rewardType == RewardType.Diam)
{
    public readonly Config cfg = cfg;
}
