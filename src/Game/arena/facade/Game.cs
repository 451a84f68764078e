using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The game's facade: its tables, saved data, resources and controllers, and the steps that launch them.
/// </summary>
public partial class Game : FrameworkFacade<Game>
{
    public ConfigData cfg { get; private set; } = null!;

    public Data data { get; private set; } = null!;

    public DateCtrler date { get; private set; } = null!;

    /// <summary>Empty until the loading page fills it.</summary>
    public ResMgr res { get; } = new();

    /// <summary>Display texts by their Chinese source text.</summary>
    public Dictionary<string, string> languageDic { get; private set; } = [];

    public InputMgr input { get; private set; } = null!;

    /// <summary>Asks for the privacy agreement once per launch until the tutorial is complete.</summary>
    public UPACtrler upa { get; private set; } = null!;

    /// <summary>Effects for outside a match; nothing fills or calls it.</summary>
    public FxMgr fx { get; } = new();

    /// <summary>The end of loading; the loading page calls it once.</summary>
    public void ResLoadCpl()
    {
        StartAudio();
        GotoMain();
    }

    protected override void InitConfig()
    {
        cfg = new ConfigData();
        languageDic = Config.keyValues;
    }

    protected override void InitData()
    {
        date = new DateCtrler(ec);
        data = new Data(bb, cfg, date);
    }

    protected override void InitUI()
    {
        base.InitUI();
        UIButton.Init(ui.root, UIBtnStyle.Vibrate | UIBtnStyle.SE0, OnUIBtnTap);
    }

    protected override Dictionary<string, UIMgr.CreateConfig> Init_GetUIConfig()
    {
        var views = new Dictionary<string, UIMgr.CreateConfig>();
        var code = typeof(Game).Assembly;
        GetUITypeWithEnum<UIMgr.CommonUIName>(code, type => CollotUIDict(views, ViewPaths.Common, type.Name, type));
        GetUITypeWithEnum<UIName>(code, type => CollotUIDict(views, ViewPaths.FolderOf(type.Name), type.Name, type));
        return views;
    }

    protected override void InitInput()
    {
        input = ddol.AddComponent<InputMgr>();
        input.Init(new InputMgr.Config
        {
            canvas = UIMgr.Tools.CreateCanvas_Overlay(ddol.Transform, Screen.Width, Screen.Height),
        });
    }

    protected override void InitCtrlers()
    {
        vc = new VibrateCtrler();
        vvip = new VVipCtrler();
        ad = new TopOnCtrl();
        InitMarquent();
        megre = new MegreCtrler().Init();
        mission = new Mission.Ctrler().Init();
        achieve = new Achieve.Ctrler().Init();
        guide = new GuideCtrler();
        upa = NewUPACtrler();
        ubda = new UBDACtrler();
    }

    protected override void StartGameWithEndOfInit()
    {
        if (Config.Game.lockFrame > 0)
            App.Time.TargetFrameRate = Config.Game.lockFrame;
        ui.NavigateTo(UIName.LoadPage);
        if (!ui.curPage)
            throw new InvalidOperationException("The loading page could not be shown.");
    }

    /// <summary>The bits of a button's style.</summary>
    public static class UIBtnStyle
    {
        public const int Vibrate = 1;
        public const int SE0 = 2;
    }
}
