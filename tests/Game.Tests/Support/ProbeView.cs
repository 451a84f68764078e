/*
 * Records the order in which the UI code calls a view's hooks, for tests to compare. The overrides
 * pass through Note, which appends to one static Journal, so calls on several views appear in
 * their true order.
 */
namespace Zelvoria.Tests;

/// <summary>A panel or page that writes each hook into a shared journal as "name.Hook", and can throw in one.</summary>
internal sealed class ProbeView : UIPanelBase
{
    public bool IsDestroyedOnHide;
    public bool IsHiddenByMask = true;
    /// <summary>
    /// Compared with the hook text without the view's name, for example "PreShow" or "+alive"; the
    /// empty default matches no hook.
    /// </summary>
    public string ThrowsIn = "";

    public static List<string> Journal { get; } = [];

    public override bool destoryOnHide => IsDestroyedOnHide;

    protected override bool isHideByMask => IsHiddenByMask;

    protected override void OnPreInit()
    {
        base.OnPreInit();
        Note("PreInit");
    }

    protected override void OnInit() => Note("Init");

    protected override void OnPreShow(UISwitchEvent e) => Note("PreShow");

    /// <summary>
    /// The event's data becomes part of the hook text, so data of 5 gives "Show5", and ThrowsIn
    /// must include it.
    /// </summary>
    protected override void OnShow(UISwitchEvent e) => Note($"Show{e.data}");

    protected override void OnPreHide(UISwitchEvent e) => Note("PreHide");

    protected override void OnHide(UISwitchEvent e) => Note("Hide");

    protected override void OnPreDelete() => Note("PreDelete");

    protected override void OnDelete() => Note("Delete");

    protected override void ListenOnShowHide(bool isOn) => Note(isOn ? "+shown" : "-shown");

    protected override void ListenOnInitDelete(bool isOn) => Note(isOn ? "+alive" : "-alive");

    /// <summary>
    /// Run through ProcessState.Reset at each process start, so a Restart also empties the journal.
    /// </summary>
    [StaticReset]
    private static void ResetStatics() => Journal.Clear();

    private void Note(string hook)
    {
        // Noted before the throw, so a failing hook still appears in the journal.
        Journal.Add($"{uiName}.{hook}");
        if (hook == ThrowsIn)
            throw new InvalidOperationException($"{hook} went wrong");
    }
}
