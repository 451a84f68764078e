/*
 * Set fills the cell from its day's config and claimed state; SetReward can then switch that state
 * alone, without the config being passed again.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>One day's cell of the sign-in panel.</summary>
public class SignInItem : Behaviour
{
    private const string DayTitle = "第{0}天";

    /// <summary>The look of a claimed day.</summary>
    private static readonly Color Claimed = Color.FromRgb(0x9A9A9A);

    public SignInConfig config = null!;
    public Image bgImg = null!;
    public Text titleTxt = null!;
    public Image iconImg = null!;
    public Text infoTxt = null!;

    /// <summary>The tick of a claimed day.</summary>
    public GameObject rewardIcon = null!;

    public void Set(SignInConfig config, int day, bool isReward)
    {
        this.config = config;
        // The day fills the {0} of the localized title; a title without the component keeps its
        // text.
        titleTxt.GetComponent<TMPLocalize>()?.ShowWithKey(DayTitle, day.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // For gold this is the income multiple from the config, not the amount paid.
        infoTxt.Value = config.value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        iconImg.Sprite = config.icon;
        // An unclaimed cell only hides its tick and keeps its present colours, whereas
        // SetReward(false) would paint both images white.
        if (isReward)
            SetReward(true);
        else
            rewardIcon.SetActive(false);
    }

    public void SetReward(bool isOn)
    {
        var tint = isOn ? Claimed : Color.White;
        (bgImg.Color, iconImg.Color) = (tint, tint);
        rewardIcon.SetActive(isOn);
    }
}
