using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A titled message that only its buttons close. Texts are shown as they are given.</summary>
public abstract class DialogPanelBase<TData> : UIPanelBase where TData : class
{
    public Text? titleTxt;
    public Text? msgTxt;

    private int _showCount;

    /// <summary>What is being shown; null while hidden.</summary>
    public TData? vo { get; private set; }

    protected override bool isHideByMask => false;

    protected override void OnInit() => ShowTexts(null);

    protected override void OnShow(UISwitchEvent e)
    {
        _showCount++;
        vo = ExpectData<TData>(e);
        ShowTexts(vo);
    }

    protected override void OnHide(UISwitchEvent e) => vo = null;

    /// <summary>Fills the labels, or empties them for null.</summary>
    protected abstract void ShowTexts(TData? data);

    /// <summary>
    /// Runs a button's callback and then closes, unless the callback has put a new request into this dialog.
    /// </summary>
    protected void Answer(Action? callback)
    {
        int answered = _showCount;
        App.Log.Guard(callback);
        if (_showCount == answered)
            HideSelf();
    }
}
