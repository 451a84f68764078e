using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Runs the first-run tutorial: decides at launch whether it runs, restarts one left unfinished from a fresh start,
/// takes over views at their first show in the run (the lobby gets the merge tutorial panel, the result page its
/// guided continue), keeps revives off, and gives back everything it switched off once the second guided match is
/// over.
/// </summary>
public sealed partial class GuideCtrler
{
    public const string STEP_NEWUSER = "";
    public const string STEP_START = "StartAtAll";
    public const string STEP_CPL = "AllComplete";
    public const string STEP_PLAY_END = "PlayEndTimes";
    public const int BOAT_LV_TO_PLAY = 4;

    /// <summary>The guided matches.</summary>
    public const int PLAY_COUNT = 2;

    /// <summary>Views whose first show of this run has been handled.</summary>
    public readonly Dictionary<string, bool> flags = [];

    public EndPage? endPage;
    public UIButton? endPageCtnBtn_src;
    public UIButton? endPageCtnBtn_fake;

    /// <summary>Guided continues in this run.</summary>
    public int winCount;

    public readonly List<Graphic> temp_Graphics = [];

    /// <summary>What the tutorial switched off, to be switched on again at its end.</summary>
    public readonly List<Behaviour> disables = [];

    private readonly Action<UISwitchEvent> _onShow;
    private readonly Action<object?> _onStageStart;

    public GuideCtrler()
    {
        (_onShow, _onStageStart) = (On_UI_SHOW_ev, On_Stage_Start_ev);
        if (Config.Debug.skipGuide || step == STEP_CPL)
            return;
        CheckStepLS();
        Listen(true);
    }

    /// <summary>Whether the tutorial still takes over views in this run.</summary>
    public bool isListening { get; private set; }

    /// <summary>Each change is logged, so that a run's log shows how far the tutorial got.</summary>
    private static string step
    {
        get => Game.Instance.data.guideStep.Value;
        set
        {
            if (value == step)
                return;
            Console.Log("[GuideCtrler]", value);
            Game.Instance.data.guideStep.Value = value;
        }
    }

    public void Listen(bool isOn)
    {
        isListening = isOn;
        Game.Instance.ui.Listen(isOn, UIMgr.Event.UI_SHOW, _onShow);
        Stage.Listen(isOn, Stage.Event.Start, _onStageStart);
    }

    public void On_UI_SHOW_ev(UISwitchEvent e)
    {
        if (e.showUiName is not { } name || !flags.TryAdd(name, true) || !Enum.TryParse<UIName>(name, out var uiName))
            return;
        switch (uiName)
        {
            case UIName.MegrePage when e.showUi is MegrePage page:
                TakeOverLobby(page);
                break;
            case UIName.EndPage when e.showUi is EndPage page:
                endPage = page;
                HackEndPage();
                break;
            case UIName.ChestPanel when e.showUi is ChestPanel chest:
                DisableAdButton(chest, chest.adBtn);
                break;
            case UIName.UnlockBoatPanel when e.showUi is UnlockPanel unlock:
                DisableAdButton(unlock, unlock.adBtn);
                break;
        }
    }

    /// <summary>The revive offer is off in every match of the tutorial.</summary>
    public void On_Stage_Start_ev(object? arg)
    {
        if (!Stage.Instance)
            return;
        Console.Log("[GuideCtrler][takeOver]", nameof(Stage));
        JsRef.Set(Stage.Instance, "hasRevive", true);
    }

    /// <summary>
    /// Switches off every graphic of the object and its children, hidden ones too: a part hidden now (the bonus item
    /// between its flights) would otherwise come back visible and tappable when it next shows.
    /// </summary>
    public void DisableGraph(GameObject? go)
    {
        if (!go)
            return;
        temp_Graphics.Clear();
        temp_Graphics.AddRange(go!.GetComponentsInChildren<Graphic>(includeInactive: true));
        foreach (var graphic in temp_Graphics)
            TempDisable(graphic);
        temp_Graphics.Clear();
    }

    /// <summary>Switches the component off and remembers it; one already off is left alone and not remembered.</summary>
    public void TempDisable(Behaviour? cpm)
    {
        if (!cpm || !cpm!.Enabled)
            return;
        cpm.Enabled = false;
        disables.Add(cpm);
    }

    /// <summary>The end of the tutorial: nothing is taken over any more and everything switched off works again.</summary>
    public void Dispose()
    {
        Console.Log("[GuideCtrler][dispose]", disables.Count, "switched back on");
        Listen(false);
        foreach (var cpm in disables)
        {
            if (cpm)
                cpm.Enabled = true;
        }
        disables.Clear();
        step = STEP_CPL;
    }

    private void TakeOverLobby(MegrePage page)
    {
        Console.Log("[GuideCtrler][takeOver]", page.uiName);
        DisableGraph(page.flowItem ? page.flowItem.GameObject : null);
        if (page.moneyBar)
            TempDisable(page.moneyBar.coinBtn);
        Game.Instance.ui.ShowPanel(UIName.MegreGuidePanel);
    }

    private void DisableAdButton(UIBase view, UIButton? adBtn)
    {
        Console.Log("[GuideCtrler][takeOver]", view.uiName);
        DisableGraph(adBtn ? adBtn!.GameObject : null);
    }
}
