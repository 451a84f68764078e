using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The experience bar: the share of the current level reached, between this level's icon and the next's.</summary>
public class ExpBar : Behaviour
{
    public Image expValueImg = null!;
    public Image lvFromImg = null!;
    public Image lvToImg = null!;
    public Text? addedExpTxt;

    /// <summary>The level whose icons show; 0 before the first update.</summary>
    public int showingLv;

    private readonly SingleTweener _fill = new();

    protected override void Awake()
    {
        if (addedExpTxt)
            addedExpTxt!.Value = "";
    }

    public void ExpUpAnime(float fillTo, float time) =>
        _fill.tween = expValueImg.TweenFill(fillTo, time);

    public void ExpUpAnime(float fillTo, float time, int addedExp)
    {
        if (addedExpTxt)
            addedExpTxt!.Value = addedExp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ExpUpAnime(fillTo, time);
    }

    public void UpdateValue(LvCtrler lv)
    {
        expValueImg.FillAmount = lv.percent;
        if (lv.lv == showingLv)
            return;
        showingLv = lv.lv;
        lvFromImg.Sprite = LvIcons.Of(lv.lv);
        lvToImg.Sprite = LvIcons.Of(lv.isMaxLv ? ResMgr.MaxLvIcon : lv.lv + 1);
    }
}
