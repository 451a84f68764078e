using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The offer to play the next stage in an outfit of the extra crew-skin table for a video. The counters that pace the
/// offer live for one launch; two declines pause it for nine checks.
/// </summary>
public class TrialPanel : PoolPanelBase
{
    public const string TrialTips = "完整观看视频后才能试用套装";
    public const string FreeTrialSprite = "Switch/freeTrial";
    public const string SetSkillSprite = "Switch/setSkill";

    private const float TurnsPerSecond = 0.2f;
    private const int FirstOfferCheck = 5;
    private const int ChecksSkippedAfterDeclines = 10;

    public UIButton tryBtn = null!;
    public UIButton giveupBtn = null!;
    public Transform meshRoot = null!;
    public Image titleImg = null!;
    public Image suitImg = null!;

    static TrialPanel() => ResetStatics();

    public static int checkCount { get; private set; }
    public static int giveUpCount { get; private set; }
    public static int notAskCount { get; private set; }

    public GameObject? mesh { get; private set; }
    public HumanSkinJO? jo { get; private set; }

    protected override float maskAlpha => 0.5f;
    protected override bool isHideByMask => false;
    protected override bool isPlaySeOnShow => true;
    protected override SE showingSe => SE.OpenBounsPanel;

    /// <summary>Counts one check of a lobby showing: from launch the 6th, 8th, 10th, ... say yes.</summary>
    public static bool CanShow()
    {
        notAskCount -= 1;
        if (notAskCount > 0)
            return false;
        checkCount += 1;
        return checkCount >= FirstOfferCheck && checkCount % 2 == 0;
    }

    /// <summary>Shows the offer when this check allows it.</summary>
    public static void CheckShow()
    {
        if (CanShow())
            Game.Instance.ui.ShowPanel(UIName.TrialPanel);
    }

    public static HumanSkinJO? GetRandomTrialSkin()
    {
        var table = Game.Instance.cfg.humanSkinEx;
        return table.Length == 0 ? null : table[App.Random.Range(0, table.Length)];
    }

    /// <summary>
    /// Starts the three start buffs and opens the chapter map for a run in the outfit; the outfit is not stored, so
    /// it is worn for that run only.
    /// </summary>
    public static void RunGameWithTrial(StageContext ctx, HumanSkinJO jo)
    {
        var buffs = Game.Instance.data.lsBuff;
        buffs.humanUp.Set();
        buffs.itemSpeed.Set();
        buffs.itemSuperHit.Set();
        (ctx.humanSkin, ctx.isTrial) = (jo, true);
        LobbyPlay.Play(ctx);
    }

    protected override void OnInit()
    {
        tryBtn.AddClick(On_tryBtn_Tap);
        giveupBtn.AddClick(On_giveupBtn_Tap);
        string language = Config.Game.Language == Config.Chinese ? "_Zh" : "_En";
        titleImg.Sprite = App.Resources.Load<Sprite>(FreeTrialSprite + language);
        suitImg.Sprite = App.Resources.Load<Sprite>(SetSkillSprite + language);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        jo = GetRandomTrialSkin();
        if (jo is null)
        {
            App.Log.Error("[TrialPanel] the extra crew-skin table is empty.");
            return;
        }
        if (ResMgr.LoadPfb(Model.humanBig.TemplateFolder(isGray: false) + jo.name) is not { } pfb)
        {
            App.Log.Error($"[TrialPanel] the outfit {jo.name} has no model; it can still be tried.");
            return;
        }
        mesh = SkinMesh.Create(pfb, meshRoot);
        mesh.AddComponent<RotSelfY>().roundPreSecond = TurnsPerSecond;
        SkinMesh.PlayRandomDance(mesh.GetComponentInChildren<Animator>());
    }

    protected override void OnHide(UISwitchEvent e)
    {
        if (mesh)
            Object.Destroy(mesh);
        mesh = null;
    }

    public void On_tryBtn_Tap()
    {
        if (jo is null)
            HideSelf();
        else
            Game.Instance.ad.ShowRewardVideo(AdSlot.Trial, On_AdSuccess, "", TrialTips);
    }

    public void On_AdSuccess() => RunGameWithTrial(Game.Instance.GetCurStageContext(), jo!);

    public void On_giveupBtn_Tap()
    {
        giveUpCount += 1;
        if (giveUpCount > 1)
            (checkCount, giveUpCount, notAskCount) = (0, 0, ChecksSkippedAfterDeclines);
        Game.Instance.vvip.Check(AdSlot.TrialFS);
        HideSelf();
    }

    [StaticReset]
    private static void ResetStatics() => (checkCount, giveUpCount, notAskCount) = (0, 0, 0);
}
