namespace Zelvoria;

/// <summary>A lobby reward pop-up that shows the figures of its show data and offers more for a rewarded video.</summary>
public abstract class LobbyOfferPanel<TVO> : UnlockPanelBase where TVO : class
{
    public UIButton adBtn = null!;

    /// <summary>The show data; none when the panel was shown without it, and then it pays nothing.</summary>
    public TVO? vo;

    protected override void OnInit() => adBtn.AddClick(On_adBtn_Tap);

    protected override void OnShow(UISwitchEvent e)
    {
        vo = ExpectData<TVO>(e);
        if (vo is not null)
            Present(vo);
    }

    protected abstract void Present(TVO vo);

    /// <summary>Runs when the video was watched to its end; a video closed early calls nothing.</summary>
    protected abstract void OnAdSuccess();

    private void On_adBtn_Tap() => Game.Instance.ad.ShowRewardVideo(AdSlot.Unknow, OnAdSuccess, "", "");
}
