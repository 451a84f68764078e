using Zelvoria.UBDASubCtrlers;

namespace Zelvoria;

/// <summary>
/// Watches the game and sends the analytics events: page views, tracked taps, changes of tracked saved values, merges
/// and purchases, claimed rewards, ad steps, trips to the sibling module and the time spent in the lobby and in a
/// match. It also makes the back-end client, which uploads them. Made last at launch, since it subscribes to the
/// controllers made before it; it keeps its subscriptions for the run.
/// </summary>
public sealed partial class UBDACtrler
{
    private const int NotTimed = -1;

    /// <summary>The back-end client; null when uploads are off or it could not be made.</summary>
    public BMSCtrler? bms;

    /// <summary>The second the merge page last showed; -1 while no lobby stay is timed.</summary>
    public int megreTs = NotTimed;

    /// <summary>The second the play page last showed; -1 while no match stay is timed.</summary>
    public int ioTs = NotTimed;

    public UBDACtrler()
    {
        Listen(true);
        try
        {
            bms = BMSCtrler.Create(Game.Instance.data.UID.Value, BMSCtrler.AppVersion);
        }
        catch (Exception exception)
        {
            Console.Error(exception);
        }
    }

    private static Game game => Game.Instance;

    public void Listen(bool isOn)
    {
        game.ui.Listen(isOn, UIMgr.Event.UI_SHOW, On_UI_SHOW_ev);
        game.ec.Listen(isOn, GameEvent.OnProjectLeave, OnProjectLeave_ev);
        game.ec.Listen(isOn, GameEvent.OnProjectReturn, OnProjectReturn_ev);
        UIButton.Listen(isOn, On_UIBtnTap_ev);
        Listen_AD(isOn);
        Listen_DataChange(isOn);
        Listen_MegreMode(isOn);
        Listen_MASL(isOn);
    }

    private void OnProjectLeave_ev(object? arg) => TopUbdaEvents.tJumpToMarqeunt.Send();

    private void OnProjectReturn_ev(object? arg) => TopUbdaEvents.tReturnFromMarqeunt.Send();
}
