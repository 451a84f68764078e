/*
 * Selects a daily mission's payout: Models.Item passes RewardItem true for Diam, false for Gold.
 */
namespace Zelvoria.Mission;

public enum RewardType
{
    Gold,
    Diam,
}
