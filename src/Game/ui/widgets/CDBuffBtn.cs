using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The button of a timed buff: counts down while the buff runs, and asks its owner for the buff when it does not.
/// The stored timer is the truth; the button only shows it.
/// </summary>
public class CDBuffBtn : Behaviour
{
    /// <summary>Covers the button while the buff runs.</summary>
    public GameObject mask = null!;
    public UIButton btn = null!;

    /// <summary>Filled to the fraction that is left.</summary>
    public Image img = null!;
    public Text txt = null!;

    private readonly CountDownTicker cd = new();
    private Action? onTap;

    public bool isValid => ls.isValid;

    protected LSTimer ls { get; private set; } = null!;

    /// <summary>Call once, from the view's <c>OnInit</c>.</summary>
    public void Init(LSTimer lsTimer, Action? onTap)
    {
        (ls, this.onTap) = (lsTimer, onTap);
        (cd.onTick, cd.onTimeOut) = (OnCdTick, OnCdEnd);
        btn.AddClick(OnBtnTap);
    }

    /// <summary>Brings the display in line with the stored timer; call it from the view's <c>OnShow</c>.</summary>
    public void UpdateBtnState()
    {
        bool isRunning = isValid;
        mask.SetActive(isRunning);
        if (isRunning)
            cd.Run(ls.remaindTime);
    }

    /// <summary>Starts the buff now, at its full length.</summary>
    public void SetBuff()
    {
        ls.Set();
        UpdateBtnState();
    }

    /// <summary>Stops the countdown; call it from the view's <c>OnHide</c>.</summary>
    public virtual void Dispose() => cd.Dispose();

    protected virtual void OnCdEnd() => mask.SetActive(false);

    private void OnBtnTap()
    {
        if (isValid)
            UpdateBtnState();
        else
            onTap?.Invoke();
    }

    private void OnCdTick() => (img.FillAmount, txt.Value) = (ls.progress, cd.GetTimeTxt(":"));
}
