using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// A banner pop-up with a close button, which it can hold back for a while, and a callback for its closing.
/// </summary>
public abstract class ClosablePanelBase : BannerPanel
{
    private const float CloseBtnGrowTime = 0.5f;

    public UIButton? closeBtn;

    /// <summary>Runs once, at the next hide, before the panel's own <c>OnHide</c>.</summary>
    public Action? onHide;

    private readonly SingleTimer _closeBtnDelay = new();
    private readonly SingleTweener _closeBtnGrowth = new();

    /// <summary>True to show the close button only <see cref="showCloseBtnTime"/> seconds after each show.</summary>
    protected virtual bool isShowCloseBtnAnime => false;

    protected virtual float showCloseBtnTime => 1;

    protected override void OnPreInit()
    {
        base.OnPreInit();
        closeBtn?.AddClick(On_closeBtn_Tap);
    }

    protected override void OnPreShow(UISwitchEvent e)
    {
        base.OnPreShow(e);
        if (isShowCloseBtnAnime)
            ReadyShowCloseBtn();
    }

    protected override void OnPreHide(UISwitchEvent e)
    {
        base.OnPreHide(e);
        _closeBtnDelay.Dispose();

        // Cleared first, so that a callback which hides panels itself cannot run twice.
        var callback = onHide;
        onHide = null;
        callback?.Invoke();
    }

    protected virtual void On_closeBtn_Tap() => HideSelf();

    protected virtual void ReadyShowCloseBtn()
    {
        _closeBtnGrowth.Dispose();
        closeBtn?.Transform.LocalScale = Vector3.Zero;
        _closeBtnDelay.Run(ShowCloseBtn, showCloseBtnTime);
    }

    protected virtual void ShowCloseBtn()
    {
        if (closeBtn)
            _closeBtnGrowth.tween = closeBtn.Transform.TweenScale(1, CloseBtnGrowTime).SetEase(Ease.OutBack);
    }
}
