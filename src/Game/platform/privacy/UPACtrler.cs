namespace Zelvoria;

/// <summary>
/// Asks a player who has not finished the first-run tutorial for the privacy agreement, once per launch, when the
/// lobby first shows. Whether to ask is settled when the controller is made and holds for the whole launch.
/// </summary>
public class UPACtrler
{
    public const string SdkClass = "com.orvisk.util.UnionSdkUtils";
    public const string ShowMethod = "showPrivacy";

    private const string AllComplete = "AllComplete";

    private readonly Action<UISwitchEvent> _onShow;

    public UPACtrler()
    {
        _onShow = On_MegrePage_SHOW_ev;
        string step = Game.Instance.data.guideStep.Value;
        Console.Log("[UPACtrler][ctor]", step);
        if (step == AllComplete)
            return;
        Console.Log("[UPACtrler][ctor]", "waiting for the lobby");
        Game.Instance.ui.On(UIMgr.Event.UI_SHOW, _onShow);
    }

    public void On_MegrePage_SHOW_ev(UISwitchEvent e)
    {
        if (e.showUiName != nameof(UIName.MegrePage))
            return;
        Game.Instance.ui.Off(UIMgr.Event.UI_SHOW, _onShow);
        Show();
    }

    public void Show()
    {
        Console.Log("[UPACtrler][Show]");
        try
        {
            App.Java.Create(SdkClass).CallStatic(ShowMethod);
        }
        catch (Exception exception)
        {
            Console.Error("[UPACtrler][Show][error]", exception);
        }
        Console.Log("[UPACtrler][Show][end]");
    }
}
