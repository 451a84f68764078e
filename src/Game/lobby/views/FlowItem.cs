using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views;

/// <summary>
/// The bonus that drifts across the lobby: it waits, then crosses bobbing up and down with a bonus fixed at its start.
/// The merge controller sets its times and factor and takes the taps of <see cref="itemBtn"/>.
/// </summary>
public class FlowItem : Behaviour, IFlowItem
{
    private const float SinkY = -600;
    private const int Bobs = 5;

    /// <summary>The moving part: picture, bonus text and button.</summary>
    public GameObject underItem = null!;
    public UIButton itemBtn = null!;
    public Text infoTxt = null!;

    /// <summary>A crossing runs from −<see cref="startWidth"/> to +<see cref="startWidth"/>.</summary>
    public float startWidth = 500;
    public float flowTime = 30;
    public float waitTime = 40;
    public float coef = 3;

    public Currency bonus;

    /// <summary>The pending wait, <see cref="Timer.None"/> when there is none.</summary>
    public int timer = Timer.None;

    private readonly Action _startFlow;
    private readonly Action _restart;

    public FlowItem() => (_startFlow, _restart) = (StartFlow, Restart);

    public void Show()
    {
        Timer.Release(ref timer);
        timer = Timer.SetTimeOut(_startFlow, waitTime);
    }

    /// <summary>
    /// Stops the cycle, a crossing under way included: left running, it would end, wait and cross again behind the
    /// match and be found mid-screen on the return.
    /// </summary>
    public void Hide()
    {
        Timer.Release(ref timer);
        StopFlow();
    }

    public void StopFlow()
    {
        underItem.KillTweens();
        underItem.SetActive(false);
    }

    public void StartFlow()
    {
        timer = Timer.None;
        SetBouns(Mgr.Instance.model.totleProfit.Value * coef);
        var moving = underItem.Transform;
        moving.LocalPosition = new Vector3(-startWidth, 0, 0);
        underItem.SetActive(true);
        moving.TweenLocalMoveX(startWidth, flowTime).SetEase(Ease.Linear).OnComplete(_restart);
        moving.TweenLocalMoveY(SinkY, flowTime / Bobs).SetLoops(Bobs, LoopKind.Yoyo);
    }

    /// <summary>Hides the item and waits again; after each crossing and after a tap.</summary>
    public void Restart()
    {
        StopFlow();
        Show();
    }

    public void SetBouns(Currency bonus)
    {
        this.bonus = bonus;
        infoTxt.Value = bonus.ToUnitString();
    }

    UIButton IFlowItem.itemBtn => itemBtn;

    float IFlowItem.flowTime { get => flowTime; set => flowTime = value; }

    float IFlowItem.waitTime { get => waitTime; set => waitTime = value; }

    float IFlowItem.coef { get => coef; set => coef = value; }

    Currency IFlowItem.bonus => bonus;

    protected override void Start()
    {
        if (timer == Timer.None)
            underItem.SetActive(false);
    }
}
