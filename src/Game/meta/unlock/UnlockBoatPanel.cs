namespace Zelvoria;

/// <summary>
/// A new merge boat level: the reward button pays its diamonds, the video twice as many, the close button nothing.
/// </summary>
public class UnlockBoatPanel : UnlockItemPanel
{
    public UIButton rewardBtn = null!;
    public Currency diam;

    protected override bool isShowBanner => false;

    protected override SE showingSe => SE.UnlockBoat;

    protected override void OnInit()
    {
        rewardBtn.AddClick(On_rewardBtn_Tap, this);
        base.OnInit();
    }

    protected override void OnShow(UISwitchEvent e)
    {
        diam = e.data is VO vo ? vo.diam : (Currency)0;
        base.OnShow(e);
    }

    protected override Currency GetAdBouns() => diam;

    protected override Currency GetAdBounsShown() => diam * 2;

    protected override void OnAdSuccess() => PayAndHide(diam * 2);

    private void On_rewardBtn_Tap() => PayAndHide(diam);

    // Cleared first, so that a second tap or a late video in the same showing pays nothing more.
    private void PayAndHide(Currency amount)
    {
        diam = (Currency)0;
        if (amount > (Currency)0)
            Game.Instance.AddDiam(amount);
        HideSelf();
    }

    /// <summary>The descriptor of a new merge level, with the diamonds it pays.</summary>
    public new sealed class VO : UnlockPanel.VO
    {
        public Currency diam;

        public static VO C4_Boat(string name, Currency diam)
        {
            var vo = Fill(new VO(), UIName.UnlockItemPanel, Type.Boat, name, BoatSpFolder, BoatMeshFolder);
            vo.diam = diam;
            return vo;
        }
    }
}
