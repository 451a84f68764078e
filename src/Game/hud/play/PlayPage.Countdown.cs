using Zelvoria.Engine.Tweening;

namespace Zelvoria;

// The match countdown and its final phase: punching digits that blink red and white, and the seconds-left message.
public partial class PlayPage
{
    private const float BlinkPeriod = 0.173f;
    private const float FinalMessageTime = 3;
    private const float PunchTime = 1;

    private readonly SingleTweener _punch = new();

    // The punch of the final seconds, replayed every second so that the countdown makes no tweens; it is made anew
    // only when its scale was changed meanwhile.
    private Tween? _punchTween;
    private Vector3 _punchTweenScale;
    private readonly SingleTimer _finalMessage = new();
    private Action? _onTimerColorChenge, _onCDTick, _onCDTickUntilFinal, _onCDTickFinalTime,
        _hideFinalMessage;

    private bool isFinalPhase => cd.onTick == _onCDTickFinalTime && _onCDTickFinalTime != null;

    /// <summary>
    /// Starts the countdown, or resumes it after a repeated start tap. The final phase begins on the countdown's own
    /// tick that shows the final seconds: each tick comes a little after its second, so a time-out of its own would
    /// run ahead of the digits.
    /// </summary>
    public void OnTimerStart()
    {
        cd.CountDown();
        if (isFinalPhase)
            return;
        if (SecondsLeft <= Config.Stage.stageCountDownTime)
            OnFinalTimeRemaining();
        else
            cd.onTick = _onCDTickUntilFinal ??= OnCDTickUntilFinal;
    }

    public void OnTimerStop()
    {
        cd.Pause();
        Timer.Release(ref timer);
        _punch.Dispose();
        timerTxt.Transform.LocalScale = Vector3.One;
        isTimerRed = true;
        OnTimerColorChenge();
        cd.onTick = _onCDTick ??= OnCDTick;
        _finalMessage.Dispose();
        HideFinalMessage();
    }

    public void OnCDTick() => timerTxt.Value = cd.ToString();

    private int SecondsLeft => cd.minute * 60 + cd.second;

    private void OnCDTickUntilFinal()
    {
        OnCDTick();
        if (SecondsLeft == Config.Stage.stageCountDownTime)
            OnFinalTimeRemaining();
    }

    public void OnCDTickFinalTime()
    {
        OnCDTick();
        timerTxt.Transform.LocalScale = Vector3.One;
        if (_punchTween is null || _punchTweenScale != punchScale)
            (_punchTween, _punchTweenScale) = (timerTxt.Transform.TweenPunchScale(punchScale, PunchTime, 10, 1), punchScale);
        else
            _punchTween.Replay();
        _punch.tween = _punchTween;
    }

    public void OnFinalTimeRemaining()
    {
        cd.onTick = _onCDTickFinalTime ??= OnCDTickFinalTime;
        Timer.Release(ref timer);
        timer = Timer.SetInterval(_onTimerColorChenge ??= OnTimerColorChenge, BlinkPeriod);
        finalTimeTxt.Value = string.Format(Game.GetText("还剩{0}秒！"), Config.Stage.stageCountDownTime);
        finalTimeTxt.Transform.Parent!.GameObject.SetActive(true);
        _finalMessage.Run(_hideFinalMessage ??= HideFinalMessage, FinalMessageTime);
    }

    /// <summary>White when it was red, red when it was white.</summary>
    public void OnTimerColorChenge()
    {
        timerTxt.Color = isTimerRed ? Color.White : new Color(1, 0, 0);
        isTimerRed = !isTimerRed;
    }

    public void OnCDTimesUp()
    {
        OnCDTick();
        if (Stage.Instance)
            Stage.Instance.OnTimesUp();
    }

    private void HideFinalMessage() => finalTimeTxt.Transform.Parent!.GameObject.SetActive(false);
}
