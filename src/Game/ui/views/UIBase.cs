using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Base of every page and panel. Each stage of its life (init, show, hide, delete) is three hooks, and a hook that
/// throws is logged without stopping the others. Views override the hooks without "Pre"; those with it belong to the
/// base classes. A showing view can be shown again without a hide in between.
/// </summary>
public class UIBase : Behaviour
{
    public enum UIState
    {
        Show,
        Hide,
        Delete,
    }

    public UIState uiState { get; set; }

    public UIMgr mgr { get; private set; } = null!;

    public RectTransform rectTransform => (RectTransform)Transform;

    public string uiName { get; set; } = "";

    /// <summary>True to be destroyed after each hide and created anew for the next show.</summary>
    public virtual bool destoryOnHide => false;

    /// <summary>True for a view that runs the request's <see cref="UISwitchEvent.onAsyncCpl"/> itself.</summary>
    public virtual bool useAsyncShow => false;

    public virtual bool useAsyncHide => false;

    public virtual void Init(UIMgr mgr) => Init("NoName", mgr);

    public virtual void Init(string uiName, UIMgr mgr)
    {
        (this.uiName, this.mgr) = (uiName, mgr);
        Try(OnPreInit, 101);
        Try(ListenOnInitDelete, true, 102);
        Try(OnInit, 103);
    }

    public virtual void Show(UISwitchEvent e)
    {
        Try(OnPreShow, e, 201);
        Try(ListenOnShowHide, true, 202);
        Try(OnShow, e, 203);
        uiState = UIState.Show;
    }

    public virtual void Hide(UISwitchEvent e)
    {
        Try(OnPreHide, e, 301);
        Try(ListenOnShowHide, false, 302);
        Try(OnHide, e, 303);
        uiState = UIState.Hide;
    }

    public virtual void Delete()
    {
        Try(OnPreDelete, 401);
        Try(ListenOnInitDelete, false, 402);
        Try(OnDelete, 403);
        uiState = UIState.Delete;
    }

    /// <summary>Marks the view on screen with a red strip, as an aid in development.</summary>
    public void ShowEditorInfo(string msg) => UIMgr.Tools.AddCenterImgText(
        UIMgr.Tools.AddEmptyTopChild("EditorInfo", Transform, 30).GameObject, 20, new Color(1, 0, 0), msg);

    protected virtual void OnPreInit() { }

    protected virtual void OnInit() { }

    protected virtual void OnPreShow(UISwitchEvent e) { }

    protected virtual void OnShow(UISwitchEvent e) { }

    protected virtual void OnPreHide(UISwitchEvent e) { }

    protected virtual void OnHide(UISwitchEvent e) { }

    protected virtual void OnPreDelete() { }

    protected virtual void OnDelete() { }

    /// <summary>Subscribes or unsubscribes what the view needs only while it shows.</summary>
    protected virtual void ListenOnShowHide(bool isOn) { }

    /// <summary>Subscribes or unsubscribes what the view needs for its whole life.</summary>
    protected virtual void ListenOnInitDelete(bool isOn) { }

    protected static void Try(Action action, int errCode) => Try(static run => run(), action, errCode);

    protected static void Try<TArg>(Action<TArg> action, TArg arg, int errCode)
    {
        try
        {
            action(arg);
        }
        catch (Exception e)
        {
            LogError(errCode, e);
        }
    }

    /// <param name="errCode">Tells the hooks apart in a debugger; the log has the stack trace for that.</param>
    protected static void LogError(int errCode, Exception e) => Console.Error(e);
}
