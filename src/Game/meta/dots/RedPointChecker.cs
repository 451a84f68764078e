using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// The lobby's notification dots: sign-in while today is unclaimed, the wheel while spins are left, missions while a
/// reward waits. A dot's parent is its button, which pulses while the dot shows.
/// </summary>
public class RedPointChecker : Behaviour
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.5f;

    public GameObject mission = null!;
    public GameObject lottery = null!;
    public GameObject signIn = null!;

    public Dictionary<Transform, SingleTweener> dict = [];
    public Observable<int>? missionWRC;
    public Observable<int>? achieveWRC;

    private GameObject[] dots => [mission, lottery, signIn];

    /// <summary>Call once, from the lobby page's set-up.</summary>
    public void Init()
    {
        dict = [];
        foreach (var dot in dots)
        {
            dot.SetActive(false);
            dict[dot.Transform.Parent!] = new SingleTweener();
        }
        TakeWaitingCounts();
    }

    /// <summary>Each time the lobby shows: a new UTC day is applied first, so the dots see its reset.</summary>
    public void Show()
    {
        Game.Instance.date.CheckDatePass();
        SignInPanel.isSign.OnAndInit(On_isSign_VC);
        LotteryPanel.count.OnAndInit(On_count_VC);
        missionWRC?.OnAndInit(On_waitingRewardCount_VC);
        achieveWRC?.OnAndInit(On_waitingRewardCount_VC);
    }

    /// <summary>
    /// Stops the pulses and hides the dots as well, so that the next show's first calls light them and their pulses
    /// again: a dot left showing would be taken as already on and its button would stay still.
    /// </summary>
    public void Hide()
    {
        SignInPanel.isSign?.Off(On_isSign_VC);
        LotteryPanel.count?.Off(On_count_VC);
        missionWRC?.Off(On_waitingRewardCount_VC);
        achieveWRC?.Off(On_waitingRewardCount_VC);
        foreach (var dot in dots)
        {
            if (dot)
                SetRp(false, dot);
        }
    }

    public void SetRp(bool isOn, GameObject rp)
    {
        if (rp.ActiveSelf == isOn)
            return;
        rp.SetActive(isOn);
        var button = rp.Transform.Parent!;
        var pulse = dict[button];
        button.LocalScale = Vector3.One;
        if (isOn)
            pulse.tween = button.TweenScale(PulseScale, PulseTime).SetLoops(Tween.Endless, LoopKind.Yoyo);
        else
            pulse.Dispose();
    }

    private void TakeWaitingCounts() =>
        (missionWRC, achieveWRC) = (Game.Instance.mission?.waitingRewardCount, Game.Instance.achieve?.waitingRewardCount);

    private void On_isSign_VC(bool nv, bool ov) => SetRp(!nv, signIn);

    private void On_count_VC(int nv, int ov) => SetRp(nv > 0, lottery);

    private void On_waitingRewardCount_VC(int nv, int ov) =>
        SetRp((missionWRC?.Value ?? 0) + (achieveWRC?.Value ?? 0) > 0, mission);
}
