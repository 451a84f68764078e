/*
 * Selects an achievement's payout: Models.Item passes RewardItem true for Diam, false for Gold.
 */
namespace Zelvoria.Achieve;

public enum RewardType
{
    Gold,
    Diam,
}
