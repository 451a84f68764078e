using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// A pop-up that springs open. Shown with an <see cref="Action"/> as its data, it runs that when it hides.
/// </summary>
public class ScaleUpPanelBase : ClosablePanelBase
{
    /// <summary>Holds everything but the mask.</summary>
    public RectTransform panelRoot = null!;

    private readonly SingleTweener _opening = new();

    protected virtual float scaleTime => 0.3f;

    protected override void OnPreShow(UISwitchEvent e)
    {
        base.OnPreShow(e);
        ShowAnime();
        if (e.data is Action callback)
            onHide = callback;
    }

    protected virtual void ShowAnime()
    {
        panelRoot.LocalScale = Vector3.Zero;
        _opening.tween = panelRoot.TweenScale(1, scaleTime).SetEase(Ease.OutBack).OnComplete(OnShowAnimeEnd);
    }

    protected virtual void OnShowAnimeEnd()
    {
    }
}
