namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The lobby with its side panels: the shop, the sign-in, the wheel, the options and the missions, opened by their
/// buttons or, for a picture, at once, and the unlock pop-up of a start buff bought in the shop. Prints "lobby ready", "shown NAME", "hidden NAME", "diamonds N", "spins N" and "signed" as
/// they happen.
/// </summary>
internal sealed class ShopScenes : Behaviour
{
    private static readonly string[] Panels =
        [
            nameof(UIName.ShopPanel), nameof(UIName.SignInPanel), nameof(UIName.LotteryPanel), nameof(UIName.OptionPanel),
            nameof(UIName.MissionPanel), nameof(UIName.UnlockItemPanel),
        ];

    private UIName? _opens;
    private Action? _prepare;
    private bool _isListening;
    private bool _isInLobby;

    /// <param name="opens">The panel to open as soon as the lobby is up; none to leave it to the buttons.</param>
    /// <param name="prepare">Runs in the lobby, before "lobby ready" and before the panel opens.</param>
    public static void Build(EngineHost host, string language, UIName? opens = null, Action? prepare = null)
    {
        GameSetup.Install(host, language);
        var driver = new GameObject("ShopDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<ShopScenes>(scene => (scene._opens, scene._prepare) = (opens, prepare));
    }

    protected override void Update()
    {
        if (!_isListening)
            ListenWhenLaunched();
        if (_isInLobby && _opens is { } panel)
        {
            _opens = null;
            Game.Instance.ui.ShowPanel(panel);
        }
    }

    private void ListenWhenLaunched()
    {
        // Asking for the facade before the start-up component has would launch the game before its language is set.
        if (App.World.FindAll<Game>().Count == 0)
            return;
        if (Game.Instance is not { ui: { } ui } || !ui.root || SignInPanel.isSign is null)
            return;
        _isListening = true;
        ui.On(UIMgr.Event.UI_SHOW, e => Report("shown", e.showUiName));
        ui.On(UIMgr.Event.UI_HIDE, OnHide);
        Game.Instance.data.diam.On((nv, _) => App.Log.Info($"diamonds {nv}"));
        LotteryPanel.count.On((nv, _) => App.Log.Info($"spins {nv}"));
        SignInPanel.isSign.On((nv, _) => App.Log.Info(nv ? "signed" : "not signed"));
    }

    private void OnHide(UISwitchEvent e)
    {
        Report("hidden", e.hideUiName);

        // The fade ends the way from the loading page to the lobby.
        if (e.hideUiName == nameof(UIMgr.CommonUIName.FadePanel) && !_isInLobby)
        {
            _isInLobby = true;
            _prepare?.Invoke();
            App.Log.Info("lobby ready");
        }
    }

    private static void Report(string what, string? name)
    {
        if (Panels.Contains(name))
            App.Log.Info($"{what} {name}");
    }
}
