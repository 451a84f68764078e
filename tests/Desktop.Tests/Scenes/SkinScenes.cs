namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The lobby with one of the skin views opened from code once the lobby shows: the skin panel, the trial offer, the
/// home page or the helicopter hand-over at the end of a short match. Prints "VIEW shown at frame N" as it opens.
/// </summary>
internal sealed class SkinScenes : Behaviour
{
    private UIName _view;
    private bool _isInLobby;
    private bool _hasShown;
    private bool _isListening;

    public static void Build(EngineHost host, string language, UIName view)
    {
        GameSetup.Install(host, language);
        var driver = new GameObject("SkinDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<SkinScenes>(scene => scene._view = view);
    }

    protected override void Update()
    {
        if (!_isListening)
            ListenWhenLaunched();
        if (_isInLobby && !_hasShown)
            ShowView();
    }

    private void ListenWhenLaunched()
    {
        if (Game.Instance is not { ui: { } ui } || !ui.root)
            return;
        _isListening = true;
        ui.On(UIMgr.Event.UI_HIDE, OnHide);
    }

    private void OnHide(UISwitchEvent e)
    {
        if (e.hideUiName == nameof(UIMgr.CommonUIName.FadePanel) && !Game.Instance.data.isStage.Value)
            _isInLobby = true;
    }

    private void ShowView()
    {
        _hasShown = true;
        if (_view == UIName.HomePage)
            Game.Instance.ui.NavigateTo(UIName.HomePage);
        else
            Game.Instance.ui.ShowPanel(_view);
        App.Log.Info($"{_view} shown at frame {App.Time.FrameCount}");
    }
}
