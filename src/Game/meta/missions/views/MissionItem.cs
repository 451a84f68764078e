/*
 * Binds a row to a daily mission by passing its model, text and reward to RewardRow.Bind.
 */
namespace Zelvoria;

/// <summary>A row of the daily missions' tab.</summary>
public class MissionItem : RewardRow
{
    public Mission.Models.Item model = null!;

    protected override string claimedToast => "明天再来哦";

    public void Set(Mission.Models.Item model)
    {
        this.model = model;
        Bind(model, SetInfo(model.cfg), model.cfg.reward);
    }

    /// <summary>
    /// With target 10, "购买船只#0次" becomes "购买船只10次".
    /// </summary>
    private static string SetInfo(Mission.Config cfg) => FillTarget(cfg.info, cfg.target);
}
