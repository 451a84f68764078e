using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// One row of the buff tips: the buff's icon under a sweep that grows as its time runs out, the seconds left and a
/// description, which is an object of its own. Bound to a timed buff, the row shows when the buff starts or restarts,
/// counts down and hides when the buff ends.
/// </summary>
public class SkillBuffItem : Behaviour
{
    public Image iconImg = null!;
    public Image fillImg = null!;
    public Text timeTxt = null!;
    public Text infoTxt = null!;
    public CountDownTicker ticker = null!;
    public float time_;

    private Action<bool>? _onStateChange;
    private Action<float>? _onTimeChange;

    public void Init(string info, Sprite? sp)
    {
        if (infoTxt)
        {
            infoTxt.Value = info;
            var pill = GetComponent<InfoPill>();
            if (pill)
                pill.Fit(infoTxt);
        }
        iconImg.Sprite = sp;
        ticker = new CountDownTicker { onTick = OnTick };
    }

    /// <summary>Follows the buff, or stops following it; either way the row hides until the buff next starts.</summary>
    public void Set(BoatNS.ITimingItemState state, bool isOn)
    {
        StopCD();
        _onStateChange ??= OnStateChange;
        _onTimeChange ??= OnTimeChange;

        // Bound again on every start of a match, so handlers come off first and a buff is never counted twice.
        state.onValueChange -= _onStateChange;
        state.onTimeChange -= _onTimeChange;
        if (!isOn)
            return;
        state.onValueChange += _onStateChange;
        state.onTimeChange += _onTimeChange;
    }

    /// <summary>The buff started or restarted for <paramref name="time"/> seconds.</summary>
    public void OnTimeChange(float time)
    {
        time_ = time;
        StartCD((int)time);
    }

    public void StartCD(int time)
    {
        ticker?.Run(time);
        ShowRow(true);
    }

    public void StopCD()
    {
        ticker?.Dispose();
        ShowRow(false);
    }

    public void OnStateChange(bool isOn)
    {
        // A start is shown by the time change that follows it.
        if (!isOn)
            StopCD();
    }

    public void OnTick()
    {
        timeTxt.Value = ticker.s + "s";
        fillImg.FillAmount = time_ > 0 ? (time_ - ticker.s) / time_ : 1;
    }

    protected override void OnDestroy() => ticker?.Dispose();

    private void ShowRow(bool isOn)
    {
        GameObject.SetActive(isOn);
        if (infoTxt)
            infoTxt.GameObject.SetActive(isOn);
    }
}
