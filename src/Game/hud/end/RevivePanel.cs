using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The revive offer after the player's boat first sinks: the boat as the revive would bring it back, a five-second
/// countdown that is only shown (the offer stays until the player answers), a video button and a give-up link. The
/// stage's answer callback is called once per show, true after a watched video and false on giving up.
/// </summary>
public partial class RevivePanel : UIPanelBase
{
    public const int CountdownSeconds = 5;

    private const int PacingPlayCount = 3;

    public Text infoTxt = null!;
    public Text cdTxt = null!;
    public UIButton tryBtn = null!;
    public UIButton giveupBtn = null!;
    public Transform meshRoot = null!;
    public Image titleImg = null!;
    public GameObject? tempMesh;
    public CountDownTicker cd = null!;
    public Action<bool>? callback;

    public static int checkCount;

    protected override float maskAlpha => 0.75f;

    protected override bool isHideByMask => false;

    /// <summary>A pacing test for the offer: never before the third valid play, then every other time it is asked.</summary>
    public static bool CanShow()
    {
        if (UnlockCtrler.Instance.playCount < PacingPlayCount)
            return false;
        return ++checkCount % 2 == 0;
    }

    protected override void OnInit()
    {
        (infoTxt.Value, cdTxt.Value) = ("", "");
        tryBtn.AddClick(On_tryBtn_Tap, this);
        giveupBtn.AddClick(On_giveupBtn_Tap, this);
        cd = new CountDownTicker { onTick = OnCdTick, onTimeOut = OnCdEnd };
        string language = Config.Game.Language == "Zh" ? "_Zh" : "_En";
        titleImg.Sprite = App.Resources.Load<Sprite>(OverlaySprites.BeStronger + language);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        callback = e.data as Action<bool>;
        DestroyMesh();
        if (Stage.Instance && Stage.Instance.player)
            LoadMeshs(Stage.Instance.player.data);
        ShowCountdown(true);
        cd.Run(CountdownSeconds);
    }

    protected override void OnHide(UISwitchEvent e)
    {
        cd.Dispose();
        DestroyMesh();
    }

    private void On_tryBtn_Tap() => Game.Instance.ad.ShowRewardVideo(
        AdSlot.Revive, On_AdSuccess, Game.GetText("完整观看视频后才能复活+变强"), Game.GetText("完整观看视频后才能复活+变强"));

    private void On_AdSuccess() => Answer(true);

    private void On_giveupBtn_Tap() => Answer(false);

    // The callback is let go before it runs, so that no late video or second tap can answer the same offer again.
    private void Answer(bool isRevive)
    {
        var answer = callback;
        callback = null;
        answer?.Invoke(isRevive);
        HideSelf();
    }

    private void OnCdTick() => cdTxt.Value = cd.s.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void OnCdEnd() => ShowCountdown(false);

    // The number sits on a disc of its own, which would stay behind empty.
    private void ShowCountdown(bool isOn)
    {
        cdTxt.GameObject.SetActive(isOn);
        cdTxt.Transform.Parent!.GameObject.SetActive(isOn);
    }

    [StaticReset]
    private static void ResetStatics() => checkCount = 0;
}
