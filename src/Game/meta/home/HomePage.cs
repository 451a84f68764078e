using System.Globalization;
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The classic lobby, in front of the player on the return from the sibling module: both skin carousels, the player's
/// name, the start-buff button, play, options, shop and the way back to the sibling module.
/// </summary>
public class HomePage : UIBase
{
    public const string DefaultNameZh = "玩家";
    public const string DefaultNameEn = "Player";

    /// <summary>Longer names would not fit the field or the ranking rows.</summary>
    public const int MaxNameLength = 12;

    /// <summary>When each button shakes within its cycle: the buff, play and leave buttons in turn.</summary>
    private const float BuffShakeAt = 1.7f;
    private const float PlayShakeAt = 1.9f;
    private const float JumpShakeAt = 2.1f;
    private const float ShakeTime = 1.5f;
    private const float ShakeStrength = 0.1f;

    public MoneyBar moneyBar = null!;
    public Image titleImg = null!;
    public UIButton optionBtn = null!;
    public UIButton playBtn = null!;
    public UIButton jumpToMarquentBtn = null!;
    public UIButton dailyCoinBtn = null!;
    public InputField nameIf = null!;
    public SkinSelector boatSS = null!;
    public SkinSelector humanSS = null!;
    public SkinSelectItem boatItemPfb = null!;
    public SkinSelectItem humanItemPfb = null!;
    public CDBuffBtn humanBuffBtn = null!;

    public readonly SingleTweener abST = new();
    public readonly SingleTweener pbST = new();
    public readonly SingleTweener jbST = new();

    private int _trialCheck = Timer.None;

    /// <summary>The testers' hidden entry over the title.</summary>
    public DebugEnter debugEnter { get; private set; } = null!;

    /// <summary>The name a cleared field stands for.</summary>
    public static string DefaultName => Config.Game.Language == Config.Chinese ? DefaultNameZh : DefaultNameEn;

    /// <summary>
    /// A stored name as the player reads it: the default of a save begun in the other language reads as this
    /// language's. The store keeps it as it is, so switching back shows it as before.
    /// </summary>
    public static string ShownName(string stored) => stored is DefaultNameZh or DefaultNameEn ? DefaultName : stored;

    public StageContext CollectForCtx() => new()
    {
        boatSkin = (BoatSkinJO)Model.boat.skinConfig[SkinSelectPanel.GetNearIndex(boatSS)],
        humanSkin = (HumanSkinJO)Model.humanBig.skinConfig[SkinSelectPanel.GetNearIndex(humanSS)],
    };

    public void On_playBtn_Tap() => LobbyPlay.Play(CollectForCtx());

    public void On_startBuffBtn_Tap() => MegrePage.AskStartBuff(humanBuffBtn);

    public void On_nameIf_Tap(string value)
    {
        string name = value.Trim();
        if (name.Length == 0)
            name = DefaultName;
        else if (new StringInfo(name).LengthInTextElements > MaxNameLength)
            name = new StringInfo(name).SubstringByTextElements(0, MaxNameLength);
        Game.Instance.data.name.Value = name;
        nameIf.Value = name;
    }

    public void On_jumpToMarqentBtn_Tap() => Game.Instance.LeaveTo_Marquent_FromHome();

    public void CheckTrialPanel()
    {
        _trialCheck = Timer.None;
        TrialPanel.CheckShow();
    }

    public void On_debugEnter()
    {
        OnHide(null!);
        OnShow(null!);
    }

    protected override void OnInit()
    {
        optionBtn.AddClick(() => mgr.ShowPanel(UIName.OptionPanel));
        playBtn.AddClick(On_playBtn_Tap);
        jumpToMarquentBtn.AddClick(On_jumpToMarqentBtn_Tap);
        dailyCoinBtn.AddClick(OpenShop);
        nameIf.EditEnded += On_nameIf_Tap;
        moneyBar.Init();
        SkinSelectPanel.InitSkinSelectors(boatSS, boatItemPfb, humanSS, humanItemPfb);
        nameIf.Value = ShownName(Game.Instance.data.name.Value);
        humanBuffBtn.Init(Game.Instance.data.lsBuff.humanUp, On_startBuffBtn_Tap);
        debugEnter = new DebugEnter(titleImg.RectTransform) { onEnter = On_debugEnter };
        if (!Game.Instance.hasMarquent)
            MegrePage.PlacePlayBtnAlone(playBtn, jumpToMarquentBtn);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        humanBuffBtn.UpdateBtnState();
        humanSS.UpdateItems();
        playBtn.Transform.LocalScale = Vector3.One;
        abST.tween = ShakeCycle(humanBuffBtn.Transform, BuffShakeAt);
        pbST.tween = ShakeCycle(playBtn.Transform, PlayShakeAt);
        jbST.tween = ShakeCycle(jumpToMarquentBtn.Transform, JumpShakeAt);
        Timer.Release(ref _trialCheck);
        _trialCheck = Timer.SetTimeOut(CheckTrialPanel, LobbyPlay.TrialCheckDelay);
    }

    protected override void OnHide(UISwitchEvent e)
    {
        abST.Dispose();
        pbST.Dispose();
        jbST.Dispose();
        humanBuffBtn.Dispose();
        Timer.Release(ref _trialCheck);
    }

    private void OpenShop() => mgr.ShowPanel(UIName.ShopPanel);

    /// <summary>One shake at the given time, and a cycle that ends when the shake does and starts again.</summary>
    private static Sequence ShakeCycle(Transform button, float at)
    {
        var shake = button.TweenShakeScale(new Vector3(ShakeStrength), ShakeTime).SetEase(Ease.InQuart);
        return new Sequence().Insert(at, shake).SetLoops(Tween.Endless);
    }
}
