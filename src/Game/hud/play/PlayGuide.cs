using Zelvoria.Engine.UI;

namespace Zelvoria.UIPart;

/// <summary>
/// The start guide. It shows how to steer until the first touch, which starts the match; then, as jumps are off in
/// this game, it skips the jump info and wishes good luck for a moment. Steps run -1 to 5, each only from the one
/// before it, so a later touch never starts the match again.
/// </summary>
public class PlayGuide : Behaviour
{
    public UIButton maskBtn = null!;
    public RectTransform moveGrpRoot = null!;
    public RectTransform? fingerRT;
    public RectTransform? fingerPointsRoot;
    public RectTransform jumpGrpRoot = null!;
    public RectTransform goodLuckGrpRoot = null!;
    public float time_1_2 = 1;
    public float time_3_4 = 1;
    public float time_4_5 = 1;

    [NonSerialized] public int timer = Timer.None;
    [NonSerialized] public int step = -1;
    [NonSerialized] public Action? onStart;

    private Action? _step2, _step4, _step5;

    public void OnInit() => HideGroups();

    public void OnShow()
    {
        GameObject.SetActive(true);
        maskBtn.Enabled = true;
        step = -1;
        Step0_WaitTouch_ShowMoveInfo();
    }

    public void OnHide()
    {
        Timer.Release(ref timer);
        HideGroups();
        GameObject.SetActive(false);
    }

    public void Step0_WaitTouch_ShowMoveInfo()
    {
        if (step != -1)
            return;
        step = 0;
        moveGrpRoot.GameObject.SetActive(true);
    }

    public void Step1_OnTouchDown_Start_MoveInfoCountinue()
    {
        if (step != 0)
            return;
        step = 1;
        maskBtn.Enabled = false;
        timer = Timer.SetTimeOut(_step2 ??= Step2_HideMoveInfo_ShowJumpInfo, time_1_2);
        onStart?.Invoke();
    }

    public void Step2_HideMoveInfo_ShowJumpInfo()
    {
        if (step != 1)
            return;
        step = 2;
        timer = Timer.None;
        moveGrpRoot.GameObject.SetActive(false);
        if (Boat.canJump)
            jumpGrpRoot.GameObject.SetActive(true);
        else
            Step3_OnTouchUp_JumpHide();
    }

    public void Step3_OnTouchUp_JumpHide()
    {
        if (step != 2)
            return;
        step = 3;
        timer = Timer.SetTimeOut(_step4 ??= Step4_HideJumpInfo_ShowGoodLockInfo, time_3_4);
    }

    public void Step4_HideJumpInfo_ShowGoodLockInfo()
    {
        if (step != 3)
            return;
        step = 4;
        jumpGrpRoot.GameObject.SetActive(false);
        goodLuckGrpRoot.GameObject.SetActive(true);
        timer = Timer.SetTimeOut(_step5 ??= Step5_End_GoodLuckHide, time_4_5);
    }

    public void Step5_End_GoodLuckHide()
    {
        if (step != 4)
            return;
        step = 5;
        goodLuckGrpRoot.GameObject.SetActive(false);
        GameObject.SetActive(false);
        timer = Timer.None;
    }

    /// <summary>The first touch of the frame: its start runs step 1, its end step 3.</summary>
    public void CheckTouch()
    {
        if (App.Input.Touch is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
            Step1_OnTouchDown_Start_MoveInfoCountinue();
        else if (touch.Phase == TouchPhase.Ended)
            Step3_OnTouchUp_JumpHide();
    }

    /// <summary>The same check read from a mouse; the desktop feeds the mouse in as the touch, so it goes unused.</summary>
    public void CheckMouse() => CheckTouch();

    protected override void Update() => CheckTouch();

    private void HideGroups()
    {
        moveGrpRoot.GameObject.SetActive(false);
        jumpGrpRoot.GameObject.SetActive(false);
        goodLuckGrpRoot.GameObject.SetActive(false);
    }
}
