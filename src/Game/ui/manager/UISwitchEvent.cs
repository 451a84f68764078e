namespace Zelvoria;

/// <summary>
/// One show or hide request, handed to the hooks of the views involved and carried by the manager's events. A page
/// change hides the old page and shows the new one with the same record.
/// </summary>
public class UISwitchEvent
{
    /// <summary>Whatever the view expects, usually its nested <c>VO</c>.</summary>
    public object? data;
    public UIBase? showUi;
    public UIBase? hideUi;
    public string? showUiName;
    public string? hideUiName;

    /// <summary>Runs once the show has completed.</summary>
    public Action? onAsyncCpl;
}
