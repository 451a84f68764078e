/*
 * Drives the launched game from an object that outlives scene changes. A build method installs the
 * game and stores what to show as an action; Update then waits for the UI, subscribes to its
 * events and, once the hide handler has marked the lobby as reached, schedules that action a
 * single time. The show handler logs views and can queue the chest taps, while the room's state is
 * compared frame by frame.
 */
namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The chest room and the unlock pop-ups over the lobby, a second after it shows. The chest room is entered with three
/// keys; with <c>opensChests</c> the scene opens three chests by itself, one every 1.5 s. Prints "room shown",
/// "chest opened", "room state STATE", "keys N", "diamonds N", "popup shown NAME" and "popup hidden NAME" as they
/// happen.
/// </summary>
internal sealed class ChestScenes : Behaviour
{
    private const float OpenAfter = 1;
    private const float ChestInterval = 1.5f;

    private Action? _open;
    private bool _opensChests;
    private bool _isListening;
    private bool _isInLobby;
    private bool _hasOpened;
    /// <summary>
    /// Starts at the enum's zero value, so a room that opens in that state prints nothing until the
    /// state changes.
    /// </summary>
    private ChestPanel.State _lastState;

    public static void BuildChestRoom(EngineHost host, string language, bool opensChests)
    {
        GameSetup.Install(host, language);
        AddDriver(scene =>
        {
            scene._opensChests = opensChests;
            scene._open = () =>
            {
                Game.Instance.data.keyCount.Value = 3;
                Game.Instance.ui.ShowPanel(UIName.ChestPanel, (Action)(() => App.Log.Info("room hidden")));
            };
        });
    }

    /// <summary>
    /// The vo factory is called only when the timer fires in the lobby, not while the scene is
    /// being built.
    /// </summary>
    public static void BuildPopup(EngineHost host, string language, UIName view, Func<object> vo)
    {
        GameSetup.Install(host, language);
        AddDriver(scene => scene._open = () => Game.Instance.ui.ShowPanel(view, vo()));
    }

    private static void AddDriver(Action<ChestScenes> configure)
    {
        var driver = new GameObject("ChestDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent(configure);
    }

    protected override void Update()
    {
        if (!_isListening)
            ListenWhenLaunched();
        if (_isInLobby && !_hasOpened)
        {
            _hasOpened = true;
            Timer.SetTimeOut(_open!, OpenAfter);
        }
        if (ChestPanel.Instance is { } room && room.state != _lastState)
        {
            _lastState = room.state;
            App.Log.Info($"room state {room.state}");
        }
    }

    /// <summary>
    /// Tried each frame until the UI and its root exist; the flag then keeps the handlers from
    /// being added again, which would print their lines twice.
    /// </summary>
    private void ListenWhenLaunched()
    {
        if (Game.Instance is not { ui: { } ui } || !ui.root)
            return;
        _isListening = true;
        ui.On(UIMgr.Event.UI_SHOW, OnShow);
        ui.On(UIMgr.Event.UI_HIDE, OnHide);
        Game.Instance.data.keyCount.On((_, _) => App.Log.Info($"keys {Game.Instance.data.keyCount.Value}"));
        Game.Instance.data.diam.On((_, _) => App.Log.Info($"diamonds {Game.Instance.data.diam.Value.ToNumString()}"));
        UBDA.Sender.Listen(true, msg =>
        {
            if (msg.lv2e == "chestOpen")
                App.Log.Info($"[UBDA] chestOpen {msg.lv3e}");
        });
    }

    private void OnShow(UISwitchEvent e)
    {
        if (e.showUiName == nameof(UIName.ChestPanel))
        {
            App.Log.Info("room shown");
            if (_opensChests)
                OpenChestsInTurn();
        }
        else if (e.showUiName?.StartsWith("Unlock", StringComparison.Ordinal) == true)
        {
            App.Log.Info($"popup shown {e.showUiName}");
        }
    }

    private void OnHide(UISwitchEvent e)
    {
        if (e.hideUiName?.StartsWith("Unlock", StringComparison.Ordinal) == true)
            App.Log.Info($"popup hidden {e.hideUiName}");
        // The fade also hides around stages, so only one that ends outside a stage counts as
        // reaching the lobby.
        if (e.hideUiName == nameof(UIMgr.CommonUIName.FadePanel) && !Game.Instance.data.isStage.Value)
            _isInLobby = true;
    }

    private static void OpenChestsInTurn()
    {
        for (int i = 0; i < 3; i++)
        {
            // Gives indices 0, 4 and 8, tapped after 1.5, 3 and 4.5 s, so the room needs at least
            // nine items. Each callback needs its own copy, since the loop has finished by then
            // and a captured i would be 3.
            int index = i * 4;
            Timer.SetTimeOut(() =>
            {
                if (ChestPanel.Instance is { } room)
                    room.OnItemTap(room.itemRoot.GetComponentsInChildren<ChestItem>()[index]);
            }, ChestInterval * (i + 1));
        }
    }
}
