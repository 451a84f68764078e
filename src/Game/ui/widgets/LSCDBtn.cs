namespace Zelvoria;

/// <summary>
/// A buff button whose buff has an effect, which is on while the buff runs and the button's page shows.
/// </summary>
public class LSCDBtn : CDBuffBtn
{
    private readonly SingleTimer st = new();
    private Action? onStart;
    private Action? onStop;
    private bool isEffectOn;

    /// <summary>Both callbacks must tolerate repeats.</summary>
    public void SetCallBack(Action? onStart, Action? onStop) => (this.onStart, this.onStop) = (onStart, onStop);

    public void Show()
    {
        UpdateBtnState();
        if (isValid)
            Begin();
        st.Dispose();
    }

    public void Hide()
    {
        Dispose();

        // Also when the buff has run out by the wall clock: the countdown, which stands still in the background,
        // may not have ended the effect yet, and now never will.
        if (isValid || isEffectOn)
            Stop();
        if (isValid)
            st.Run(Stop, ls.remaindTime);
    }

    /// <summary>Starts the buff and its effect.</summary>
    public void StartCD()
    {
        SetBuff();
        Begin();
    }

    protected override void OnCdEnd()
    {
        base.OnCdEnd();
        Stop();
    }

    private void Begin()
    {
        isEffectOn = true;
        onStart?.Invoke();
    }

    private void Stop()
    {
        isEffectOn = false;
        onStop?.Invoke();
    }
}
