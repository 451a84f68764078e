namespace Zelvoria.Desktop.Tests;

/// <summary>A scene's driver that hears of every view shown, from the first frame in which the UI manager exists.</summary>
internal abstract class ViewShowDriver : Behaviour
{
    private bool _isListening;

    protected override void Update()
    {
        if (_isListening || Game.Instance is not { ui: { } ui } || !ui.root)
            return;
        _isListening = true;
        ui.On(UIMgr.Event.UI_SHOW, OnShow);
    }

    /// <summary>Prints "shown NAME", which window tests follow, then lets the scene act on it.</summary>
    protected virtual void OnShow(UISwitchEvent e) => App.Log.Info($"shown {e.showUiName}");
}
