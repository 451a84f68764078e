using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Crtlers;

namespace Zelvoria;

// The steps. Each writes its stored value, waits for exactly one event and removes its handler before going on; a
// step's lifting and hand run on the next frame.
public sealed partial class MegreGuidePanel
{
    private const string UnlockBoatPanel = "UnlockBoatPanel";
    private const float TapTurn = 90;
    private const float TapPeriod = 0.5f;
    private const float SlashTime = 2;
    private static readonly Vector2 PlayCopyAnchor = new(0.5f, 1);

    private Action<Crtler.BuyResultInfo> _setp1Cpl = null!;
    private Action<Crtler.BuyResultInfo> _setp3Cpl = null!;
    private Action<int> _step2Cpl = null!;
    private Action<UISwitchEvent> _step2p5Cpl = null!;
    private Action<int, Item?, Item?> _setp4Cpl = null!;
    private Action<int, int> _setp5Cpl = null!;
    private Action<UISwitchEvent> _step5p5Cpl = null!;

    private Crtler ctrler => mmgr!.ctrler;

    private MegreMemu menu => ui!.megreMemu;

    private void CacheHandlers()
    {
        (_setp1Cpl, _setp3Cpl, _step2Cpl) = (Setp1_Cpl_OnBuyRsl, Setp3_Cpl_OnBuyRsl, Step2_Cpl_OnPosMegre);
        (_step2p5Cpl, _setp4Cpl) = (Step2p5_Cpl_On_UI_HIDE_ev, Setp4_Cpl_On_items_VC);
        (_setp5Cpl, _step5p5Cpl) = (Setp5_Cpl_On_unlockLv_VC, Step5p5_Cpl_On_UI_HIDE_ev);
    }

    // The merge events are plain events, which would take a handler twice; the steps remove theirs before adding it.

    /// <summary>A hidden panel leaves no handler, hide wait or next-frame step behind.</summary>
    private void DropPending()
    {
        Timer.Release(ref _nextFrame);
        if (mmgr != null)
        {
            ctrler.onBuyRsl -= _setp1Cpl;
            ctrler.onBuyRsl -= _setp3Cpl;
            ctrler.onPosMegre -= _step2Cpl;
            ctrler.items.Off(_setp4Cpl);
            mmgr.model.unlockLv.Off(_setp5Cpl);
        }
        mgr.Off(UIMgr.Event.UI_HIDE, _step2p5Cpl);
        mgr.Off(UIMgr.Event.UI_HIDE, _step5p5Cpl);
    }

    private void SetStep(string value)
    {
        Console.Log($"[{uiName}]", value);
        Game.Instance.data.guideStep.Value = value;
    }

    public void Setp1_Start()
    {
        TempClean();
        SetStep("BuyBoat");
        SetInfo(Game.GetText("点击购买船只"), infoPosD);
        ctrler.onBuyRsl -= _setp1Cpl;
        ctrler.onBuyRsl += _setp1Cpl;
        NextFrame(HighLight_BuyBoat);
    }

    /// <summary>Any purchase result ends the step, a failed one too.</summary>
    private void Setp1_Cpl_OnBuyRsl(Crtler.BuyResultInfo info)
    {
        ctrler.onBuyRsl -= _setp1Cpl;
        Setp2_Start();
    }

    /// <summary>
    /// The recycle bin is centred on the buy button, so the point half as far again beyond it from the button is the
    /// button's centre.
    /// </summary>
    public Vector3 BuyTapPoint()
    {
        var d = ui!.megreView.deleteArea.Position;
        var b = menu.buyBtn.Transform.Position;
        return OnPanel(d + (d - b) * 0.5f);
    }

    private void HighLight_BuyBoat()
    {
        Lift(menu.buyBtn, StepOrder);
        finger.Tap(BuyTapPoint(), TapTurn, TapPeriod);
    }

    public void Setp2_Start()
    {
        TempClean();
        SetStep("MegreBoat");
        SetInfo(Game.GetText("拖动相同船只合成新船只"), infoPosU);
        ctrler.onPosMegre -= _step2Cpl;
        ctrler.onPosMegre += _step2Cpl;
        NextFrame(HighLight_MegreBoat);
    }

    private void HighLight_MegreBoat()
    {
        Lift(items[0], StepOrder);
        Lift(items[1], StepOrder);
        Lift(ui!.megreView.drag, DragOrder);
        Lift(ui.megreView.anime, DragOrder);
        Hack_RectInfos_megre01();
        Slash(items[0].Transform.Position, items[1].Transform.Position);
    }

    /// <summary>A first level 2 brings its pop-up, which the next step waits for.</summary>
    private void Step2_Cpl_OnPosMegre(int pos)
    {
        ctrler.onPosMegre -= _step2Cpl;
        if (mmgr!.model.unlockLv.Value == 1)
            Setp2p5_Start();
        else
            Setp3_Start();
    }

    public void Setp2p5_Start()
    {
        TempClean();
        mgr.On(UIMgr.Event.UI_HIDE, _step2p5Cpl);
    }

    private void Step2p5_Cpl_On_UI_HIDE_ev(UISwitchEvent e)
    {
        if (!IsLastUnlockBoatHide(e))
            return;
        mgr.Off(UIMgr.Event.UI_HIDE, _step2p5Cpl);
        Setp3_Start();
    }

    /// <summary>Levels reached together show their pop-ups in turn; the step waits for the last of them.</summary>
    private static bool IsLastUnlockBoatHide(UISwitchEvent e) =>
        e.hideUiName == UnlockBoatPanel && !Game.Instance.megre.hasUnlockBoatQueued;

    public void Setp3_Start()
    {
        TempClean();
        SetStep("BuyBoatAgain");
        SetInfo(Game.GetText("再次购买船只"), infoPosD);
        ctrler.onBuyRsl -= _setp3Cpl;
        ctrler.onBuyRsl += _setp3Cpl;
        NextFrame(HighLight_BuyBoat);
    }

    private void Setp3_Cpl_OnBuyRsl(Crtler.BuyResultInfo info)
    {
        ctrler.onBuyRsl -= _setp3Cpl;
        Setp4_Start();
    }

    public void Setp4_Start()
    {
        TempClean();
        SetStep("DeleteBoat");
        SetInfo(Game.GetText("不要的船只拖到回收换取金币"), infoPosU);
        ctrler.items.On(_setp4Cpl);
        NextFrame(HighLight_DeleteBoat);
    }

    /// <summary>The buy button carries the recycle bin, so lifting it lifts the bin.</summary>
    private void HighLight_DeleteBoat()
    {
        Lift(items[0], StepOrder);
        Lift(menu.buyBtn, StepOrder);
        Lift(ui!.megreView.drag, DragOrder);
        Hack_RectInfos_delete();
        Slash(items[0].Transform.Position, ui.megreView.deleteArea.Position);
    }

    private void Setp4_Cpl_On_items_VC(int index, Item? nv, Item? ov)
    {
        if (index != 0)
            return;
        ctrler.items.Off(_setp4Cpl);
        Setp5_Start();
    }

    /// <summary>Free play on the undimmed grid until level 4; the buttons hidden at the start stay hidden.</summary>
    public void Setp5_Start()
    {
        TempClean();
        SetStep("WaitBoatLv" + GuideCtrler.BOAT_LV_TO_PLAY);
        Hack_RectInfos_Reset();
        cmMask.GameObject.SetActive(false);
        if (mmgr!.model.unlockLv.Value >= GuideCtrler.BOAT_LV_TO_PLAY - 1)
        {
            Setp6_Start();
            return;
        }
        mmgr.model.unlockLv.On(_setp5Cpl);
    }

    private void Setp5_Cpl_On_unlockLv_VC(int nv, int ov)
    {
        if (nv < GuideCtrler.BOAT_LV_TO_PLAY)
            return;
        mmgr!.model.unlockLv.Off(_setp5Cpl);
        Setp5p5_Start();
    }

    public void Setp5p5_Start()
    {
        TempClean();
        mgr.On(UIMgr.Event.UI_HIDE, _step5p5Cpl);
    }

    private void Step5p5_Cpl_On_UI_HIDE_ev(UISwitchEvent e)
    {
        if (!IsLastUnlockBoatHide(e))
            return;
        mgr.Off(UIMgr.Event.UI_HIDE, _step5p5Cpl);
        Setp6_Start();
    }

    /// <summary>A copy of the hidden play button, on the panel, exactly over the real one.</summary>
    public void Setp6_Start()
    {
        TempClean();
        SetStep("GoToPlay");
        SetInfo(Game.GetText("非常好！现在点击进入比赛"), infoPosD);
        cmMask.GameObject.SetActive(true);
        var copy = Object.Instantiate(ui!.playBtn, Transform);
        var rt = (RectTransform)copy.Transform;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = PlayCopyAnchor;
        rt.Position = OnPanel(ui.playBtn.Transform.Parent!.Position);
        // The copy's own point is its top edge; the hand taps its middle, where a player would.
        finger.Tap(OnPanel(rt.TransformPoint(new Vector3(rt.Rect.Center, 0))), TapTurn, TapPeriod);
        copy.GameObject.SetActive(true);
        copy.AddClick(Setp6_Cpl_On_playBtn_Tap);
        _playBtnCopy = copy;
    }

    /// <summary>The first guided match: always the second stage record, in chapter 0, whatever the map offers.</summary>
    private void Setp6_Cpl_On_playBtn_Tap()
    {
        TempClean();
        if (_playBtnCopy)
            _playBtnCopy!.Interactable = false;
        var ctx = Game.Instance.GetCurStageContext();
        mgr.ShowPanel(UIName.MapPanel, ctx);
        mgr.HidePanel(UIName.MapPanel);
        ctx.scene = Game.Instance.cfg.stage[1];
        ctx.chapterIndex = 0;
        Game.Instance.GotoStage(ctx);
    }

    private void Slash(Vector3 from, Vector3 to)
    {
        finger.head.Rotation = Quaternion.Identity;
        finger.Slash(OnPanel(from), OnPanel(to), SlashTime);
    }
}
