using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A chapter completed: its diamonds are paid the moment it opens, and once more for a video.</summary>
public class UnlockCptPanel : UnlockPanel
{
    public Text diamTxt = null!;
    public VO? vo;

    protected override void OnShow(UISwitchEvent e)
    {
        vo = ExpectData<VO>(e);
        if (vo is null)
            return;
        Game.Instance.data.diam.Value += vo.diam;
        diamTxt.Value = "+" + vo.diam.ToUnitString();
    }

    protected override void On_adBtn_Tap() => Game.Instance.ad.ShowRewardVideo(AdSlot.UnlockCpt, OnAdSuccess, "", "");

    // The descriptor is let go first, so that a late second video pays nothing more.
    protected override void OnAdSuccess()
    {
        var paid = vo;
        vo = null;
        if (paid is not null)
            Game.Instance.AddDiam(paid.diam);
        HideSelf();
    }

    public new sealed class VO
    {
        /// <summary>The chapter-up diamonds.</summary>
        public Currency diam;
    }
}
