using System.Reflection;

namespace Zelvoria;

/// <summary>
/// The auto-player: 3 s after a view shows, if it is still showing, it taps the view's main button through the
/// handler named after the view. Views without a handler are left alone. Once started it runs for the whole launch.
/// </summary>
public class Robot : Singleton<Robot>
{
    public const float Delay = 3;

    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The argument list a handler is invoked with.</summary>
    public readonly object?[] args = new object?[1];

    // By view name: the tap still to come. A view shown again before then gets one tap, not two.
    private readonly Dictionary<string, int> _pending = [];

    protected override void OnInit()
    {
        var ui = Game.Instance.ui;
        ui.On(UIMgr.Event.UI_SHOW, e => Handle(e.showUi));
        Handle(ui.curPage);
    }

    public void Test()
    {
    }

    private void Handle(UIBase? view)
    {
        if (!view || !view!.GameObject.ActiveSelf)
            return;
        if (typeof(Robot).GetMethod(view.uiName, AnyInstanceMethod, [view.GetType()]) is not { } handler)
            return;
        string name = view.uiName;
        if (_pending.Remove(name, out int earlier))
            Timer.Release(ref earlier);
        _pending[name] = Timer.SetTimeOut(() => Act(name, view, handler), Delay);
    }

    private void Act(string name, UIBase view, MethodInfo handler)
    {
        _pending.Remove(name);
        if (!view || !view.GameObject.ActiveSelf)
            return;
        args[0] = view;
        handler.Invoke(this, BindingFlags.DoNotWrapExceptions, null, args, null);
        args[0] = null;
    }

    private void HomePage(HomePage page) => page.playBtn.EnumTouch();

    private void MapPanel(MapPanel panel)
    {
        if (panel.GetComponentInChildren<MapItem>() is { } first)
            panel.OnItemTap(first);
    }

    private void PlayPage(PlayPage page)
    {
        if (!page.playGuide.GameObject.ActiveSelf)
            return;
        page.playGuide.OnHide();
        page.On_maskBtn_tap();
    }

    private void RevivePanel(RevivePanel panel) => panel.giveupBtn.EnumTouch();

    private void EndPage(EndPage page) => page.continueBtn.EnumTouch();

    private void NotifyPanel(NotifyPanel panel) => panel.okBtn.EnumTouch();

    private void ChoosePanel(ChoosePanel panel) => panel.yesBtn.EnumTouch();
}
