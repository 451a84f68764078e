using System.Globalization;

namespace Zelvoria;

/// <summary>A row of the achievements' tab; "#1" in its text stands for the boat level.</summary>
public class AchieveItem : RewardRow
{
    public Achieve.Models.Item model = null!;

    protected override string claimedToast => "已经领取";

    public void Set(Achieve.Models.Item model)
    {
        this.model = model;
        Bind(model, SetInfo(model.cfg), model.cfg.reward);
    }

    private static string SetInfo(Achieve.Config cfg) => FillTarget(cfg.info, cfg.target)
        .Replace("#1", cfg.condition.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
