using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Base of pop-up panels: dims what lies behind, and by default closes on a tap outside its content.</summary>
public class UIPanelBase : UIBase
{
    public Image? mask { get; private set; }

    protected virtual bool useMask => true;

    protected virtual float maskAlpha => 0.25f;

    protected virtual Color maskColor => Color.Black;

    protected virtual bool isHideByMask => true;

    public void HideSelf() => mgr.HidePanel(uiName);

    protected override void OnPreInit()
    {
        base.OnPreInit();
        if (!useMask)
            return;
        mask = UIMgr.Tools.CreateMask(Transform, maskColor.WithAlpha(maskAlpha), isHideByMask ? HideSelf : null);
        mgr.SetLayer(mask.GameObject);
    }

    /// <summary>The request's data; null, with an error in the log, when it is not what this panel needs.</summary>
    protected TData? ExpectData<TData>(UISwitchEvent e) where TData : class
    {
        if (e.data is not TData)
            App.Log.Error($"[{uiName}] can not show without its data.");
        return e.data as TData;
    }

    /// <summary>Takes a show back from inside its hooks, where the panel cannot be hidden yet.</summary>
    protected void HideSelfAfter(UISwitchEvent e) => e.onAsyncCpl += HideSelf;
}
